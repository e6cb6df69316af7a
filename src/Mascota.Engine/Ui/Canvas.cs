using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// A screen-space canvas: its object's UI children are laid out in reference pixels over
/// <see cref="Screen.UiSize"/> (1280×720 at a UI scale of 1) and scaled to the view. Canvases draw at the sorting layer "Canvas", in <see cref="SortingOrder"/>,
/// children in hierarchy order (later siblings on top).
/// </summary>
public sealed class Canvas : Component
{
    public int SortingOrder;

    /// <summary>Pixels of the view per reference pixel, the player's UI scale included.</summary>
    public float ScaleFactor
    {
        get
        {
            var screen = Runtime.Screen;
            return Math.Min(screen.Width / (float)Screen.ReferenceWidth, screen.Height / (float)Screen.ReferenceHeight) * screen.UiScale;
        }
    }

    /// <summary>The height of the canvas's area in reference pixels (the top edge's y).</summary>
    public float Height => Runtime.Screen.UiSize.Y;

    /// <summary>Screen pixels (origin top-left, y down) to canvas reference pixels (origin bottom-left, y up).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        float k = ScaleFactor;
        return k <= 0 ? Vector2.Zero : new Vector2(screen.X / k, Height - screen.Y / k);
    }

    public Vector2 CanvasToScreen(Vector2 canvas)
    {
        float k = ScaleFactor;
        return new Vector2(canvas.X * k, (Height - canvas.Y) * k);
    }

    internal override void OnAddedToScene() => Runtime.CanvasList.Add(this);
    internal override void OnRemovedFromScene() => Runtime.CanvasList.Remove(this);
}
