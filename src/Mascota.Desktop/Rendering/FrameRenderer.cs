using Mascota.Desktop.Art;
using Mascota.Desktop.Platform;
using Mascota.Desktop.Text;
using Mascota.Engine;
using Raylib_cs;

namespace Mascota.Desktop.Rendering;

/// <summary>
/// Draws one frame of a runtime into the letterboxed view from the engine's draw list: the
/// camera's background, world layers up to "Canvas", the canvases, then the world layers above
/// them ("Canvas+1"). Commands are made first, the textures the frame needs are made in one go,
/// then it is all emitted.
/// Must be called between BeginDrawing and EndDrawing.
/// </summary>
public sealed class FrameRenderer
{
    private static readonly Engine.Color NoCameraBackground = Engine.Color.Hex("#BFE6FF");

    private readonly List<DrawCommand> _commands = new();
    private readonly WorldGatherer _world;
    private readonly CanvasGatherer _canvas;
    private readonly LabelPainter _labels;
    private readonly ArtTextures _art;
    private bool _blending = true;

    internal FrameRenderer(ArtTextures art, LabelPainter labels)
    {
        _art = art;
        _world = new WorldGatherer(art);
        _canvas = new CanvasGatherer(art);
        _labels = labels;
    }

    /// <summary>Milliseconds the last frame spent putting its textures in place (for the benchmark's report).</summary>
    public double LastTexturesMs { get; private set; }

    /// <summary>Commands drawn in the last frame (for the benchmark's report).</summary>
    public int LastCommandCount { get; private set; }

    public void Draw(Runtime runtime, Viewport view)
    {
        _commands.Clear();
        // The runtime gathered the frame's draw list just before calling the host's drawing.
        var list = runtime.DrawList;
        var camera = list.Camera;
        if (camera != null)
        {
            var worldToWindow = ViewMapping.WorldToWindow(camera, view);
            _world.Emit(list, 0, list.WorldUnderCanvas, worldToWindow, view, _commands);
            _canvas.Emit(list, view, _commands);
            _world.Emit(list, list.WorldUnderCanvas, list.World.Count, worldToWindow, view, _commands);
        }
        else
        {
            _canvas.Emit(list, view, _commands);
        }
        long resolving = System.Diagnostics.Stopwatch.GetTimestamp();
        _art.ResolvePending();
        LastTexturesMs = System.Diagnostics.Stopwatch.GetElapsedTime(resolving).TotalMilliseconds;

        // Clearing respects the scissor: black bars around the view, the camera's colour inside,
        // without a full-screen blended quad (software GL pays for every blended pixel).
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginScissorMode(view.X, view.Y, view.Width, view.Height);
        Raylib.ClearBackground(Colors.ToRaylib(camera?.BackgroundColor ?? NoCameraBackground));
        int first = FirstVisible(view);
        foreach (ref readonly var command in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_commands)[first..]) Emit(command);
        Blend(true);
        Raylib.EndScissorMode();
        _art.EndFrame();
        LastCommandCount = _commands.Count;
        LastHiddenCount = first;
    }

    /// <summary>Commands of the last frame left out, as a picture without see-through pixels covered the whole view over them.</summary>
    public int LastHiddenCount { get; private set; }

    /// <summary>
    /// Where drawing starts: at the last opaque picture or plate that covers the whole view (a
    /// loading screen's backdrop), since nothing under it shows. Software GL pays for every pixel
    /// drawn, and a loading screen over its scene would otherwise be drawn on top of all of it.
    /// </summary>
    private int FirstVisible(Viewport view)
    {
        var commands = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_commands);
        for (int i = commands.Length - 1; i > 0; i--)
        {
            ref readonly var c = ref commands[i];
            bool opaque = c.Tint.A == 255 && (c.Kind == DrawKind.Solid || (c.Kind == DrawKind.Textured && c.Art is { HasTexture: true, Opaque: true }));
            if (opaque && Covers(c.Quad, view)) return i;
        }
        return 0;
    }

    /// <summary>An upright rectangle over every pixel of the view.</summary>
    private static bool Covers(in Quad q, Viewport view)
    {
        const float Slack = 0.01f;
        bool upright = MathF.Abs(q.TopLeft.X - q.BottomLeft.X) < Slack && MathF.Abs(q.TopRight.X - q.BottomRight.X) < Slack
            && MathF.Abs(q.TopLeft.Y - q.TopRight.Y) < Slack && MathF.Abs(q.BottomLeft.Y - q.BottomRight.Y) < Slack;
        if (!upright) return false;
        float left = MathF.Min(q.TopLeft.X, q.TopRight.X), right = MathF.Max(q.TopLeft.X, q.TopRight.X);
        float top = MathF.Min(q.TopLeft.Y, q.BottomLeft.Y), bottom = MathF.Max(q.TopLeft.Y, q.BottomLeft.Y);
        return left <= view.X && right >= view.X + view.Width && top <= view.Y && bottom >= view.Y + view.Height;
    }

    private void Emit(in DrawCommand c)
    {
        switch (c.Kind)
        {
            case DrawKind.Textured:
                // Art still being made is left out of this frame rather than waited for.
                if (!c.Art!.HasTexture) break;
                Blend(!(c.Art!.Opaque && c.Tint.A == 255));
                QuadBatch.Textured(_art.TextureOf(c.Art), c.Quad, c.Tint);
                break;
            case DrawKind.Solid:
                Blend(c.Tint.A != 255);
                QuadBatch.Solid(c.Quad, c.Tint);
                break;
            case DrawKind.Label:
                Blend(true);
                _labels.Draw((Label)c.Source!, c.Matrix, c.RectMin, c.RectSize);
                break;
            case DrawKind.Line:
                Blend(true);
                LinePainter.Draw((LineRenderer)c.Source!, c.Matrix);
                break;
        }
    }

    /// <summary>
    /// Opaque art (backdrops) is drawn with blending off: software GL then skips reading back
    /// every pixel it covers. Switching flushes the batch, so runs of opaque art switch once.
    /// </summary>
    private void Blend(bool on)
    {
        if (on == _blending) return;
        QuadBatch.Recorder?.Add(new DrawStep(0, default, default, on));
        Rlgl.DrawRenderBatchActive();
        if (on) Rlgl.EnableColorBlend(); else Rlgl.DisableColorBlend();
        _blending = on;
    }
}
