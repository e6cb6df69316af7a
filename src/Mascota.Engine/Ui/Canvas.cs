using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// A screen-space canvas: its object's UI children are laid out in 1280×720 reference pixels and
/// scaled to the view. Canvases draw at the sorting layer "Canvas", in <see cref="SortingOrder"/>,
/// children in hierarchy order (later siblings on top).
/// </summary>
public sealed class Canvas : Component
{
    public int SortingOrder;

    /// <summary>Pixels of the view per reference pixel.</summary>
    public float ScaleFactor => Math.Min(Runtime.Screen.Width / (float)Screen.ReferenceWidth, Runtime.Screen.Height / (float)Screen.ReferenceHeight);

    /// <summary>Screen pixels (origin top-left, y down) to canvas reference pixels (origin bottom-left, y up).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        float k = ScaleFactor;
        return k <= 0 ? Vector2.Zero : new Vector2(screen.X / k, Screen.ReferenceHeight - screen.Y / k);
    }

    public Vector2 CanvasToScreen(Vector2 canvas)
    {
        float k = ScaleFactor;
        return new Vector2(canvas.X * k, (Screen.ReferenceHeight - canvas.Y) * k);
    }

    internal override void OnAddedToScene() => Runtime.CanvasList.Add(this);
    internal override void OnRemovedFromScene() => Runtime.CanvasList.Remove(this);
}
