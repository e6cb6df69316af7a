namespace Mascota.Core;

/// <summary>
/// What one achievement pays (positive) or costs (negative), stat by stat. Rewards add up,
/// saturating, so a dig that finds treasure is <c>Dig + Treasure</c>.
/// </summary>
public readonly record struct Reward(int Experience = 0, int Happiness = 0, int Cleanliness = 0, int Gold = 0, int Platinum = 0)
{
    public static Reward None => default;

    public static Reward operator +(Reward a, Reward b) => new(
        Saturating.Add(a.Experience, b.Experience),
        Saturating.Add(a.Happiness, b.Happiness),
        Saturating.Add(a.Cleanliness, b.Cleanliness),
        Saturating.Add(a.Gold, b.Gold),
        Saturating.Add(a.Platinum, b.Platinum));

    /// <summary>The same reward <paramref name="times"/> over (a run paid by the second, a price by the unit).</summary>
    public Reward Times(int times) => new(
        Saturating.Multiply(Experience, times),
        Saturating.Multiply(Happiness, times),
        Saturating.Multiply(Cleanliness, times),
        Saturating.Multiply(Gold, times),
        Saturating.Multiply(Platinum, times));
}
