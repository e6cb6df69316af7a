/*
 * Walks the UI items in list order and appends to the caller's command list, so that order carries
 * over to the commands. Emit joins each item's matrix with its canvas's window mapping. AddImage
 * then fits, crops and shades the image before choosing a solid or a textured quad, while labels
 * are passed on with only their matrix and rectangle.
 */
using System.Numerics;
using Mascota.Desktop.Art;
using Mascota.Engine;

namespace Mascota.Desktop.Rendering;

/// <summary>
/// Turns the UI part of the frame's draw list (every live canvas in draw order, closed panels
/// already left out) into draw commands for its images and labels.
/// </summary>
internal sealed class CanvasGatherer
{
    /// <summary>A button's picture darkens this much while it is held (when it has no pressed picture of its own).</summary>
    public const float HeldShade = 0.85f;

    private readonly ArtTextures _art;

    public CanvasGatherer(ArtTextures art) => _art = art;

    public void Emit(DrawList list, Platform.Viewport view, List<DrawCommand> commands)
    {
        var ui = list.Ui;
        Canvas? canvas = null;
        Affine2 canvasToWindow = Affine2.Identity;
        for (int i = 0; i < ui.Count; i++)
        {
            var item = ui[i];
            // Recomputed only when the canvas differs from the previous item's, so a run of items
            // on one canvas shares a single mapping.
            if (!ReferenceEquals(item.Canvas, canvas))
            {
                canvas = item.Canvas!;
                canvasToWindow = ViewMapping.CanvasToWindow(canvas, view);
            }
            var m = canvasToWindow * item.Matrix;
            Vector2 min = item.RectMin, size = item.RectSize;
            if (item.Image != null) AddImage(item.Image, m, min, size, commands);
            if (item.Label != null)
                commands.Add(new DrawCommand { Kind = DrawKind.Label, Source = item.Label, Matrix = m, RectMin = min, RectSize = size });
        }
    }

    private void AddImage(Image image, in Affine2 m, Vector2 min, Vector2 size, List<DrawCommand> commands)
    {
        var sprite = image.Sprite;
        // Fitting comes before the fill, so the fill crops the fitted picture and not the whole
        // element.
        if (sprite != null && image.PreserveAspect) (min, size) = FitAspect(min, size, sprite.Size);
        float fill = image.FillMethod == FillMethod.None ? 1f : image.FillAmount;
        if (fill <= 0f || size.X <= 0 || size.Y <= 0) return;
        float x1 = min.X + size.X, y1 = min.Y + size.Y, v0 = 0, u1 = 1;
        if (image.FillMethod == FillMethod.Horizontal) { x1 = min.X + size.X * fill; u1 = fill; }
        // Edge and texture coordinate are cut together so the picture is cropped, not squashed:
        // height 100 with fill 0.25 gives y1 = min.Y + 25 and v from 0.75 to 1.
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
        // Measured from the full size, not the filled part, so a moving fill bar keeps requesting
        // the same art size.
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
        // The smaller ratio makes both sides fit: a 200×100 sprite in a 100×100 element scales by
        // 0.5 to 100×50, and min.Y moves by 25.
        float scale = MathF.Min(size.X / spriteSize.X, size.Y / spriteSize.Y);
        var fitted = spriteSize * scale;
        return (min + (size - fitted) * 0.5f, fitted);
    }
}
