namespace Mascota.Engine;

/// <summary>A seedable random source with the game's two ranges.</summary>
public sealed class RandomSource
{
    private Random _random;

    public RandomSource(int? seed = null) => _random = seed.HasValue ? new Random(seed.Value) : new Random();

    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>A whole number in [a, b); gives a when the range is empty.</summary>
    public int Range(int a, int b) => b <= a ? a : _random.Next(a, b);

    /// <summary>A number in [a, b], both ends included.</summary>
    public float Range(float a, float b)
    {
        if (!(b > a)) return a;
        double t = _random.Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
        return (float)Math.Min(b, a + (b - a) * t);
    }

    /// <summary>A number in [0, 1].</summary>
    public float Value => Range(0f, 1f);
}
