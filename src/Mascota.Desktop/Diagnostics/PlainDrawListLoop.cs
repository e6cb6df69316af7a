using Mascota.Desktop.Rendering;
using Raylib_cs;

namespace Mascota.Desktop.Diagnostics;

/// <summary>
/// The yardstick for the window benchmark: one frame the engine drew, replayed by a bare raylib
/// loop (clear, the same textured quads in the same order with the same blending, present) with
/// no engine, no scene walk, no sorting and no text layout.
/// </summary>
public sealed class PlainDrawListLoop
{
    private readonly DrawStep[] _steps;
    private readonly Platform.Viewport _view;
    private readonly Color _background;

    private PlainDrawListLoop(DrawStep[] steps, Platform.Viewport view, Color background)
    {
        _steps = steps;
        _view = view;
        _background = background;
    }

    public int Quads => _steps.Count(s => s.Blend == null);

    /// <summary>Draws one engine frame with <paramref name="frame"/> and keeps what it drew.</summary>
    public static PlainDrawListLoop Record(Action frame, Platform.Viewport view, Engine.Color background)
    {
        var steps = new List<DrawStep>();
        QuadBatch.Recorder = steps;
        try { frame(); }
        finally { QuadBatch.Recorder = null; }
        return new PlainDrawListLoop(steps.ToArray(), view, Colors.ToRaylib(background));
    }

    public void DrawFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginScissorMode(_view.X, _view.Y, _view.Width, _view.Height);
        Raylib.ClearBackground(_background);
        bool blending = true;
        foreach (ref readonly var s in _steps.AsSpan())
        {
            if (s.Blend is bool on)
            {
                if (on == blending) continue;
                Rlgl.DrawRenderBatchActive();
                if (on) Rlgl.EnableColorBlend(); else Rlgl.DisableColorBlend();
                blending = on;
                continue;
            }
            var q = s.Quad;
            Rlgl.SetTexture(s.TextureId);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(s.Tint.R, s.Tint.G, s.Tint.B, s.Tint.A);
            Rlgl.Normal3f(0, 0, 1);
            Rlgl.TexCoord2f(q.U0, q.V0); Rlgl.Vertex2f(q.TopLeft.X, q.TopLeft.Y);
            Rlgl.TexCoord2f(q.U0, q.V1); Rlgl.Vertex2f(q.BottomLeft.X, q.BottomLeft.Y);
            Rlgl.TexCoord2f(q.U1, q.V1); Rlgl.Vertex2f(q.BottomRight.X, q.BottomRight.Y);
            Rlgl.TexCoord2f(q.U1, q.V0); Rlgl.Vertex2f(q.TopRight.X, q.TopRight.Y);
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
        if (!blending) { Rlgl.DrawRenderBatchActive(); Rlgl.EnableColorBlend(); }
        Raylib.EndScissorMode();
        Raylib.EndDrawing();
    }
}
