namespace Mascota.Activities;

/// <summary>Sums of stored numbers that stop at the ends of an int instead of wrapping round.</summary>
internal static class Saturating
{
    public static int Add(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);
}
