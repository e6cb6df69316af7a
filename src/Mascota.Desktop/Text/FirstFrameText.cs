using Mascota.Desktop.Platform;
using Mascota.Desktop.Rendering;
using Mascota.Engine;

namespace Mascota.Desktop.Text;

/// <summary>
/// A window's text drawing (its glyph atlas and label painter) with the first frame's labels laid
/// out and their glyphs drawn already, by the worker that builds the first scene while the window
/// opens: the first frame then only puts those glyphs on the graphics card.
/// </summary>
internal sealed class FirstFrameText
{
    private FirstFrameText(GlyphAtlas atlas, LabelPainter painter)
    {
        Atlas = atlas;
        Painter = painter;
    }

    public GlyphAtlas Atlas { get; }
    public LabelPainter Painter { get; }

    /// <summary>The canvas labels of the runtime's draw list, as its last gathering left it, rehearsed for a window of <paramref name="view"/>.</summary>
    public static FirstFrameText Rehearse(Runtime runtime, FontFaces? faces, Viewport view)
    {
        var atlas = new GlyphAtlas();
        var painter = new LabelPainter(faces, atlas);
        var ui = runtime.DrawList.Ui;
        Canvas? canvas = null;
        var canvasToWindow = Affine2.Identity;
        for (int i = 0; i < ui.Count; i++)
        {
            var item = ui[i];
            if (item.Label == null) continue;
            if (!ReferenceEquals(item.Canvas, canvas))
            {
                canvas = item.Canvas!;
                canvasToWindow = ViewMapping.CanvasToWindow(canvas, view);
            }
            painter.Rehearse(item.Label, canvasToWindow * item.Matrix, item.RectSize);
        }
        return new FirstFrameText(atlas, painter);
    }
}
