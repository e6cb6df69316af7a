using System.Numerics;
using Mascota.Desktop.Art;
using Mascota.Engine;

namespace Mascota.Desktop.Rendering;

/// <summary>
/// Walks each live canvas (in sorting order, then creation order) depth-first, parents before
/// children and earlier siblings before later ones, and turns its images and labels into draw
/// commands. An element whose rectangle has no area (a panel closed to scale 0) is skipped with
/// everything under it. A canvas nested in another is drawn in its own turn, not twice.
/// </summary>
internal sealed class CanvasGatherer
{
    /// <summary>A button's picture darkens this much while it is held (when it has no pressed picture of its own).</summary>
    public const float HeldShade = 0.85f;

    private readonly List<Canvas> _canvases = new();
    private readonly ArtTextures _art;

    public CanvasGatherer(ArtTextures art) => _art = art;

    public void Emit(Runtime runtime, Platform.Viewport view, List<DrawCommand> commands)
    {
        _canvases.Clear();
        var canvases = runtime.Canvases;
        for (int i = 0; i < canvases.Count; i++)
            if (canvases[i].IsActiveAndEnabled) _canvases.Add(canvases[i]);
        _canvases.Sort(static (a, b) => a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.Sequence.CompareTo(b.Sequence));
        foreach (var canvas in _canvases)
            Walk(canvas.GameObject, ViewMapping.CanvasToWindow(canvas, view), commands, isRoot: true);
    }

    private void Walk(GameObject go, in Affine2 canvasToWindow, List<DrawCommand> commands, bool isRoot)
    {
        if (!go.ActiveSelf) return;
        if (!isRoot && go.GetComponent<Canvas>() != null) return;
        var rect = go.GetComponent<RectTransform>();
        if (rect != null)
        {
            var m = canvasToWindow * rect.CanvasMatrix;
            if (MathF.Abs(m.Determinant) < 1e-9f) return;
            var (min, size) = rect.LocalRect;
            var image = go.GetComponent<Image>();
            if (image != null && image.Enabled) AddImage(image, m, min, size, commands);
            var label = go.GetComponent<Label>();
            if (label != null && label.Enabled && label.Text.Length > 0)
                commands.Add(new DrawCommand { Kind = DrawKind.Label, Source = label, Matrix = m, RectMin = min, RectSize = size });
        }
        var children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i].GameObject, canvasToWindow, commands, isRoot: false);
    }

    private void AddImage(Image image, in Affine2 m, Vector2 min, Vector2 size, List<DrawCommand> commands)
    {
        var sprite = image.Sprite;
        if (sprite != null && image.PreserveAspect) (min, size) = FitAspect(min, size, sprite.Size);
        float fill = image.FillMethod == FillMethod.None ? 1f : image.FillAmount;
        if (fill <= 0f || size.X <= 0 || size.Y <= 0) return;
        float x1 = min.X + size.X, y1 = min.Y + size.Y, v0 = 0, u1 = 1;
        if (image.FillMethod == FillMethod.Horizontal) { x1 = min.X + size.X * fill; u1 = fill; }
        if (image.FillMethod == FillMethod.Vertical) { y1 = min.Y + size.Y * fill; v0 = 1 - fill; }
        var color = image.Color;
        var button = image.GameObject.GetComponent<Button>();
        if (button != null && button.IsHeld && button.PressedSprite == null) color = Colors.Darken(color, HeldShade);
        var quad = Quad.Map(m, min.X, min.Y, x1, y1, 0, v0, u1, 1);
        if (sprite == null)
        {
            commands.Add(new DrawCommand { Kind = DrawKind.Solid, Quad = quad, Tint = Colors.ToRaylib(color) });
            return;
        }
        float w = m.ApplyVector(new Vector2(size.X, 0)).Length(), h = m.ApplyVector(new Vector2(0, size.Y)).Length();
        commands.Add(new DrawCommand
        {
            Kind = DrawKind.Textured,
            Quad = quad,
            Tint = Colors.ToRaylib(color),
            Art = _art.Request(sprite, w, h),
        });
    }

    /// <summary>The largest rectangle of the sprite's proportions centred in the element's rectangle.</summary>
    public static (Vector2 Min, Vector2 Size) FitAspect(Vector2 min, Vector2 size, Vector2 spriteSize)
    {
        if (spriteSize.X <= 0 || spriteSize.Y <= 0 || size.X <= 0 || size.Y <= 0) return (min, size);
        float scale = MathF.Min(size.X / spriteSize.X, size.Y / spriteSize.Y);
        var fitted = spriteSize * scale;
        return (min + (size - fitted) * 0.5f, fitted);
    }
}
