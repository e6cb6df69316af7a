using System.Numerics;
using Mascota.Engine;

namespace Mascota.Desktop.Art;

/// <summary>
/// Makes textures before they are needed. Before a run's first frame, the art that frame shows
/// is drawn on worker threads at the size it will be shown (while the window opens), and so is
/// small interface art switched off by itself under a shown parent (a lit tab, a selection ring):
/// an animation may switch it on in the first frame, and it costs little. After a
/// scene's first frame, every other picture of the scene (closed panels, hidden pages, things
/// that appear later) follows on one worker thread, so opening a panel finds its textures ready
/// (its large pictures ready in the disk cache);
/// closed panels (scale 0) count at the size they open to. World art out of view is left until
/// it comes into view: a wide room's backdrops are large and may never be seen.
/// </summary>
public static class ArtWarmer
{
    /// <summary>The art of what the first frame shows, made at once on the thread pool.</summary>
    public static void PrepareFirstFrame(Runtime runtime, ArtTextures art) =>
        Visit(runtime, (sprite, w, h) => art.Warm(sprite, w, h, urgent: true), firstFrame: true);

    /// <summary>The art of what the first frame shows and the size it is shown at, to be made later (on any thread: it only reads the scene).</summary>
    public static List<(Sprite Sprite, float Width, float Height)> FirstFrameArt(Runtime runtime)
    {
        var found = new List<(Sprite, float, float)>();
        Visit(runtime, (sprite, w, h) => found.Add((sprite, w, h)), firstFrame: true);
        return found;
    }

    /// <summary>The rest of the scene's interface, made one picture after the other in the background.</summary>
    public static void WarmScene(Runtime runtime, ArtTextures art) => Warm(SceneArt(runtime), art);

    /// <summary>
    /// The rest of the scene's interface art and the size it opens at, found on any thread (it only
    /// reads the scene): walking a large scene takes milliseconds, which its first frame need not spend.
    /// </summary>
    public static List<(Sprite Sprite, float Width, float Height)> SceneArt(Runtime runtime)
    {
        var found = new List<(Sprite, float, float)>();
        Visit(runtime, (sprite, w, h) => found.Add((sprite, w, h)), firstFrame: false);
        return found;
    }

    /// <summary>Sends art found by <see cref="SceneArt"/> to be made in the background, as a new scene's.</summary>
    public static void Warm(IReadOnlyList<(Sprite Sprite, float Width, float Height)> sceneArt, ArtTextures art)
    {
        art.StartWarming();
        foreach (var (sprite, width, height) in sceneArt) art.Warm(sprite, width, height);
    }

    private static void Visit(Runtime runtime, Action<Sprite, float, float> art, bool firstFrame)
    {
        var camera = runtime.MainCamera;
        float pixelsPerUnit = camera == null ? 0 : runtime.Screen.Height / camera.ViewHeight;
        float canvasScale = Math.Min(runtime.Screen.Width / (float)Screen.ReferenceWidth, runtime.Screen.Height / (float)Screen.ReferenceHeight) * runtime.Screen.UiScale;
        foreach (var go in runtime.AllObjects())
        {
            bool toggle = firstFrame && !go.ActiveSelf && (go.Transform.Parent?.GameObject.ActiveInHierarchy ?? true);
            if (firstFrame && !go.ActiveInHierarchy && !toggle) continue;
            if (go.GetComponent<Image>() is { Sprite: { } sprite, Enabled: true } && go.GetComponent<RectTransform>() is { } rect)
            {
                var size = rect.Size * Scale(go.Transform, firstFrame) * canvasScale;
                if (!toggle || MathF.Abs(size.X * size.Y) <= SmallTogglePixels) Send(art, sprite, size);
            }
            if (toggle) continue;
            // Of the world, only what is in view now: the rest of a wide room may never be seen, and its art is large.
            if (firstFrame && pixelsPerUnit > 0 && go.GetComponent<SpriteRenderer>() is { Sprite: { } worldSprite, Enabled: true } renderer)
            {
                var size = renderer.DrawSize * Scale(go.Transform, firstFrame) * pixelsPerUnit;
                if (!OnScreen(camera!, go.Transform.Position, renderer.DrawSize * Scale(go.Transform, true))) continue;
                Send(art, worldSprite, size);
            }
        }
    }

    /// <summary>Interface art switched off by itself is made for the first frame up to this many pixels (a 256-pixel square).</summary>
    private const float SmallTogglePixels = 256 * 256;

    private static void Send(Action<Sprite, float, float> art, Sprite sprite, Vector2 size)
    {
        float w = MathF.Abs(size.X), h = MathF.Abs(size.Y);
        if (w < 0.5f || h < 0.5f) return;
        art(sprite, w, h);
    }

    /// <summary>
    /// The scale along the chain. Looking ahead, a closed panel's 0 is taken as the 1 it opens
    /// to; for the first frame a 0 stays 0 (nothing of it is drawn).
    /// </summary>
    private static Vector2 Scale(Transform t, bool asShown)
    {
        var scale = Vector2.One;
        for (var p = t; p != null; p = p.Parent)
        {
            var s = p.LocalScale;
            scale *= asShown ? new Vector2(s.X, s.Y) : new Vector2(s.X == 0 ? 1 : s.X, s.Y == 0 ? 1 : s.Y);
        }
        return scale;
    }

    private static bool OnScreen(Camera camera, Vector3 position, Vector2 size)
    {
        var c = camera.Transform.Position;
        float reach = MathF.Max(MathF.Abs(size.X), MathF.Abs(size.Y));
        return MathF.Abs(position.X - c.X) <= camera.ViewWidth * 0.5f + reach && MathF.Abs(position.Y - c.Y) <= camera.ViewHeight * 0.5f + reach;
    }
}
