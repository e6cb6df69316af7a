/*
 * Converts engine colours for raylib and darkens them, leaving alpha as it was.
 */
namespace Mascota.Desktop.Rendering;

/// <summary>Engine colours (0..1 floats) to raylib's bytes.</summary>
internal static class Colors
{
    public static Raylib_cs.Color ToRaylib(Engine.Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public static Engine.Color Darken(Engine.Color c, float factor) => c with { R = c.R * factor, G = c.G * factor, B = c.B * factor };

    /// <summary>
    /// NaN is caught first because Clamp would let it through; 0.5 gives 127.5, which rounds to
    /// 128.
    /// </summary>
    private static byte Byte(float v) => float.IsNaN(v) ? (byte)0 : (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
