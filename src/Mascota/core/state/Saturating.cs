namespace Mascota.Core;

/// <summary>
/// Arithmetic on the numbers the game stores (experience, levels, coins, counts): a result past
/// the ends of a 32-bit integer stops at the end instead of wrapping round to the other sign.
/// Only a damaged or hand-edited save gets near the ends, but it must not lose a level for it.
/// </summary>
public static class Saturating
{
    public static int Add(int value, int amount) => Clamp((long)value + amount);

    public static int Multiply(int value, int times) => Clamp((long)value * times);

    private static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
