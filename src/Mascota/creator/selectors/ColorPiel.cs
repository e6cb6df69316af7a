using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>A skin colour as stored in the scene: one byte per channel.</summary>
public readonly record struct ColorPiel(byte R, byte G, byte B, byte A = 255)
{
    public Color ComoColor => new(R / 255f, G / 255f, B / 255f, A / 255f);

    public static ColorPiel Hex(string hex)
    {
        var c = Color.Hex(hex);
        static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
        return new ColorPiel(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));
    }
}
