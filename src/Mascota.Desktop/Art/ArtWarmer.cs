using System.Numerics;
using Mascota.Engine;

namespace Mascota.Desktop.Art;

/// <summary>
/// After a scene's first frame, sends every picture of the scene that is not on screen yet
/// (closed panels, hidden pages, things that appear later) to be made on a worker thread at the
/// size it will be drawn, so opening a panel finds its textures ready. Closed panels (scale 0)
/// count at the size they open to.
/// </summary>
public static class ArtWarmer
{
    public static void WarmScene(Runtime runtime, ArtTextures art)
    {
        var camera = runtime.MainCamera;
        float pixelsPerUnit = camera == null ? 0 : runtime.Screen.Height / camera.ViewHeight;
        float canvasScale = Math.Min(runtime.Screen.Width / (float)Screen.ReferenceWidth, runtime.Screen.Height / (float)Screen.ReferenceHeight);
        foreach (var go in runtime.AllObjects())
        {
            if (go.GetComponent<Image>() is { Sprite: { } sprite } image && image.GameObject.GetComponent<RectTransform>() is { } rect)
            {
                var size = rect.Size * OpenScale(go.Transform) * canvasScale;
                art.Warm(sprite, MathF.Abs(size.X), MathF.Abs(size.Y));
            }
            if (pixelsPerUnit > 0 && go.GetComponent<SpriteRenderer>() is { Sprite: { } worldSprite } renderer)
            {
                var size = renderer.DrawSize * OpenScale(go.Transform) * pixelsPerUnit;
                art.Warm(worldSprite, MathF.Abs(size.X), MathF.Abs(size.Y));
            }
        }
    }

    /// <summary>The scale along the chain, a closed panel's 0 taken as the 1 it opens to.</summary>
    private static Vector2 OpenScale(Transform t)
    {
        var scale = Vector2.One;
        for (var p = t; p != null; p = p.Parent)
        {
            var s = p.LocalScale;
            scale *= new Vector2(s.X == 0 ? 1 : s.X, s.Y == 0 ? 1 : s.Y);
        }
        return scale;
    }
}
