using Mascota.Desktop.Platform;
using Mascota.Engine;

namespace Mascota.Desktop.Rendering;

/// <summary>Maps world units (through a camera) and canvas reference pixels to window pixels (origin top-left, y down).</summary>
internal static class ViewMapping
{
    /// <summary>The same mapping as <see cref="Camera.WorldToScreenPoint"/>, shifted into the letterboxed view.</summary>
    public static Affine2 WorldToWindow(Camera camera, Viewport view)
    {
        float k = view.Height / camera.ViewHeight;
        var c = camera.Transform.Position;
        return new Affine2(k, 0, 0, -k, view.X + view.Width * 0.5f - c.X * k, view.Y + view.Height * 0.5f + c.Y * k);
    }

    /// <summary>The same mapping as <see cref="Canvas.CanvasToScreen"/>, shifted into the letterboxed view.</summary>
    public static Affine2 CanvasToWindow(Canvas canvas, Viewport view)
    {
        float k = canvas.ScaleFactor;
        return new Affine2(k, 0, 0, -k, view.X, view.Y + canvas.Height * k);
    }

    public static readonly Affine2 MirrorX = new(-1, 0, 0, 1, 0, 0);
    public static readonly Affine2 MirrorY = new(1, 0, 0, -1, 0, 0);
}
