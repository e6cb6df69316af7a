using System.Numerics;

namespace Mascota.Engine.Tests;

/// <summary>Rounds vectors for comparisons, so float noise from rotations does not fail a test.</summary>
public static class VectorRounding
{
    public static Vector3 Round(this Vector3 v, int digits = 4) =>
        new(MathF.Round(v.X, digits) + 0f, MathF.Round(v.Y, digits) + 0f, MathF.Round(v.Z, digits) + 0f);

    public static Vector2 Round(this Vector2 v, int digits = 4) =>
        new(MathF.Round(v.X, digits) + 0f, MathF.Round(v.Y, digits) + 0f);
}
