using Raylib_cs;

namespace Mascota.Desktop.Rendering;

/// <summary>
/// Emits quads into raylib's batch the way its own texture drawing does, but with four free
/// corners, so any position, rotation, scale, skew or mirror of the transform chain is drawn exactly.
/// </summary>
internal static class QuadBatch
{
    /// <summary>While set (the window benchmark), every quad drawn is also noted here, in order.</summary>
    public static List<DrawStep>? Recorder;

    public static void Textured(Texture2D texture, in Quad q, Color tint)
    {
        Recorder?.Add(new DrawStep(texture.Id, q, tint, null));
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.Normal3f(0, 0, 1);
        Rlgl.TexCoord2f(q.U0, q.V0); Rlgl.Vertex2f(q.TopLeft.X, q.TopLeft.Y);
        Rlgl.TexCoord2f(q.U0, q.V1); Rlgl.Vertex2f(q.BottomLeft.X, q.BottomLeft.Y);
        Rlgl.TexCoord2f(q.U1, q.V1); Rlgl.Vertex2f(q.BottomRight.X, q.BottomRight.Y);
        Rlgl.TexCoord2f(q.U1, q.V0); Rlgl.Vertex2f(q.TopRight.X, q.TopRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static void Solid(in Quad q, Color color)
    {
        var white = new Texture2D { Id = Rlgl.GetTextureIdDefault() };
        var full = q;
        full.U0 = full.V0 = 0;
        full.U1 = full.V1 = 1;
        Textured(white, full, color);
    }

    /// <summary>A quad with a colour per corner (line segments fade along their length).</summary>
    public static void Gradient(System.Numerics.Vector2 a0, System.Numerics.Vector2 a1, System.Numerics.Vector2 b1, System.Numerics.Vector2 b0, Color from, Color to)
    {
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Normal3f(0, 0, 1);
        Rlgl.Color4ub(from.R, from.G, from.B, from.A);
        Rlgl.TexCoord2f(0, 0); Rlgl.Vertex2f(a0.X, a0.Y);
        Rlgl.TexCoord2f(0, 1); Rlgl.Vertex2f(a1.X, a1.Y);
        Rlgl.Color4ub(to.R, to.G, to.B, to.A);
        Rlgl.TexCoord2f(1, 1); Rlgl.Vertex2f(b1.X, b1.Y);
        Rlgl.TexCoord2f(1, 0); Rlgl.Vertex2f(b0.X, b0.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
