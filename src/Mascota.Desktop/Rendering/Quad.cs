using System.Numerics;

namespace Mascota.Desktop.Rendering;

/// <summary>
/// Four screen points of a drawn rectangle (bottom-left, bottom-right, top-right, top-left of the
/// picture) and the part of the texture they show (U0,V0 is the picture's top-left).
/// </summary>
internal struct Quad
{
    public Vector2 BottomLeft, BottomRight, TopRight, TopLeft;
    public float U0, V0, U1, V1;

    public static Quad Map(in Engine.Affine2 m, float x0, float y0, float x1, float y1, float u0 = 0, float v0 = 0, float u1 = 1, float v1 = 1) => new()
    {
        BottomLeft = m.Apply(new Vector2(x0, y0)),
        BottomRight = m.Apply(new Vector2(x1, y0)),
        TopRight = m.Apply(new Vector2(x1, y1)),
        TopLeft = m.Apply(new Vector2(x0, y1)),
        U0 = u0,
        V0 = v0,
        U1 = u1,
        V1 = v1,
    };

    public readonly float Width => Vector2.Distance(BottomLeft, BottomRight);
    public readonly float Height => Vector2.Distance(BottomLeft, TopLeft);

    public readonly bool Misses(float left, float top, float right, float bottom)
    {
        float minX = MathF.Min(MathF.Min(BottomLeft.X, BottomRight.X), MathF.Min(TopRight.X, TopLeft.X));
        float maxX = MathF.Max(MathF.Max(BottomLeft.X, BottomRight.X), MathF.Max(TopRight.X, TopLeft.X));
        float minY = MathF.Min(MathF.Min(BottomLeft.Y, BottomRight.Y), MathF.Min(TopRight.Y, TopLeft.Y));
        float maxY = MathF.Max(MathF.Max(BottomLeft.Y, BottomRight.Y), MathF.Max(TopRight.Y, TopLeft.Y));
        return maxX < left || minX > right || maxY < top || minY > bottom;
    }
}
