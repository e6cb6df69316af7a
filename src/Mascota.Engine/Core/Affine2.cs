using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// A 2D affine map: x' = A·x + C·y + Tx, y' = B·x + D·y + Ty. Transforms compose these from
/// position, z rotation and scale; the renderer and the pointer tests use them.
/// </summary>
public readonly record struct Affine2(float A, float B, float C, float D, float Tx, float Ty)
{
    public static readonly Affine2 Identity = new(1, 0, 0, 1, 0, 0);

    public static Affine2 Trs(float x, float y, float degrees, float sx, float sy)
    {
        float r = degrees * (MathF.PI / 180f);
        float cos = MathF.Cos(r), sin = MathF.Sin(r);
        return new Affine2(cos * sx, sin * sx, -sin * sy, cos * sy, x, y);
    }

    public static Affine2 operator *(Affine2 m, Affine2 n) => new(
        m.A * n.A + m.C * n.B,
        m.B * n.A + m.D * n.B,
        m.A * n.C + m.C * n.D,
        m.B * n.C + m.D * n.D,
        m.A * n.Tx + m.C * n.Ty + m.Tx,
        m.B * n.Tx + m.D * n.Ty + m.Ty);

    public Vector2 Apply(Vector2 p) => new(A * p.X + C * p.Y + Tx, B * p.X + D * p.Y + Ty);

    public Vector2 ApplyVector(Vector2 v) => new(A * v.X + C * v.Y, B * v.X + D * v.Y);

    public float Determinant => A * D - B * C;

    /// <summary>The inverse map; a degenerate map (a panel closed to zero width) gives null.</summary>
    public Affine2? Inverse()
    {
        float det = Determinant;
        if (MathF.Abs(det) < 1e-12f) return null;
        float inv = 1f / det;
        float a = D * inv, b = -B * inv, c = -C * inv, d = A * inv;
        return new Affine2(a, b, c, d, -(a * Tx + c * Ty), -(b * Tx + d * Ty));
    }

    /// <summary>Rotation of the x axis in degrees.</summary>
    public float RotationDegrees => MathF.Atan2(B, A) * (180f / MathF.PI);
}
