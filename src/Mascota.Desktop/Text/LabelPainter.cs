using System.Numerics;
using System.Runtime.CompilerServices;
using Mascota.Desktop.Rendering;
using Mascota.Engine;

namespace Mascota.Desktop.Text;

/// <summary>
/// Draws a label's text in its rectangle: shaped, laid out by <see cref="TextLayout"/>, placed by
/// the label's alignment, from glyphs drawn at the nearest size to the one on screen, through the
/// rectangle's full transform (so text turns and squashes with its panel). Unrotated lines start
/// on whole pixels to stay crisp. An outline is the text drawn around itself first, in passes
/// whose overlap adds up to the outline colour's opacity.
/// </summary>
internal sealed class LabelPainter
{
    private readonly ITextShaper? _shaper;
    private readonly GlyphAtlas _atlas;
    private readonly FontFace? _primary;
    private readonly ConditionalWeakTable<Label, TextLayout> _layouts = new();

    public LabelPainter(FontFaces? faces, GlyphAtlas atlas)
    {
        _shaper = faces == null ? null : new TextShaper(faces);
        _primary = faces?.Regular;
        _atlas = atlas;
    }

    public void Draw(Label label, in Engine.Affine2 m, Vector2 min, Vector2 size)
    {
        if (_shaper == null || label.FontSize <= 0 || !float.IsFinite(label.FontSize)) return;
        float pixelsPerUnit = m.ApplyVector(Vector2.UnitY).Length();
        if (pixelsPerUnit < 1e-4f) return;
        var layout = _layouts.GetOrCreateValue(label);
        layout.Build(label.Text, label.Bold, label.FontSize, size.X, size.Y, label.Wrap, _shaper);
        int pixelSize = GlyphAtlas.Bucket(layout.FontSize * pixelsPerUnit);

        if (label.Backing.A > 0) DrawBacking(label, layout, m, min, size);

        var outline = label.OutlineWidth;
        if (outline > 0 && float.IsFinite(outline))
        {
            int directions = outline * pixelsPerUnit <= 2f ? 8 : 16;
            // The passes overlap; each gets the share of opacity that adds up to the asked one.
            var c = label.OutlineColor;
            var outlineColor = Colors.ToRaylib(c with { A = 1f - MathF.Pow(1f - Math.Clamp(c.A, 0f, 1f), 1f / directions) });
            for (int d = 0; d < directions; d++)
            {
                float angle = d * MathF.Tau / directions;
                DrawText(label, layout, pixelSize, m, min, size, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * outline, outlineColor);
            }
        }
        DrawText(label, layout, pixelSize, m, min, size, Vector2.Zero, Colors.ToRaylib(label.Color));
    }

    private void DrawText(Label label, TextLayout layout, int pixelSize, in Engine.Affine2 m, Vector2 min, Vector2 size, Vector2 offset, Raylib_cs.Color color)
    {
        float fontSize = layout.FontSize;
        float leading = (layout.LineHeight - fontSize) * 0.5f;
        float ascent = _primary!.AscentPerSize * fontSize;
        // Glyph pictures are in pixels of the size they were drawn at; this takes them to the label's units.
        float unitsPerPixel = fontSize / pixelSize;
        var (column, row) = Placement(label.Alignment);
        float blockTop = row switch
        {
            0 => min.Y + size.Y,
            1 => min.Y + (size.Y + layout.Height) * 0.5f,
            _ => min.Y + layout.Height,
        };
        bool upright = m.B == 0 && m.C == 0;
        var glyphs = layout.Glyphs;
        for (int li = 0; li < layout.Lines.Count; li++)
        {
            var line = layout.Lines[li];
            float x = column switch
            {
                0 => min.X,
                1 => min.X + (size.X - line.Width) * 0.5f,
                _ => min.X + size.X - line.Width,
            } + offset.X;
            float baseline = blockTop - li * layout.LineHeight - leading - ascent + offset.Y;
            if (upright) (x, baseline) = SnapToPixel(m, x, baseline);
            for (int i = line.Start; i < line.End; i++)
            {
                var shaped = glyphs[i];
                if (shaped.Face != null && !shaped.Space)
                {
                    var glyph = _atlas.Get(shaped.Face, shaped.Glyph, pixelSize);
                    if (!glyph.Empty)
                    {
                        float x0 = x + shaped.OffsetX * fontSize + glyph.Left * unitsPerPixel;
                        float y1 = baseline + shaped.OffsetY * fontSize - glyph.Top * unitsPerPixel;
                        float x1 = x0 + glyph.Source.Width * unitsPerPixel;
                        float y0 = y1 - glyph.Source.Height * unitsPerPixel;
                        var rec = glyph.Source;
                        var quad = Quad.Map(m, x0, y0, x1, y1,
                            rec.X / GlyphAtlas.PageWidth, rec.Y / GlyphAtlas.PageHeight,
                            (rec.X + rec.Width) / GlyphAtlas.PageWidth, (rec.Y + rec.Height) / GlyphAtlas.PageHeight);
                        QuadBatch.Textured(glyph.Texture, quad, color);
                    }
                }
                x += layout.Advance(i);
            }
        }
    }

    /// <summary>
    /// The plate behind the text block: horizontal slices, each narrowed at the ends to round the
    /// corners, so a see-through plate is one even colour with no overlap darkening it.
    /// </summary>
    private static void DrawBacking(Label label, TextLayout layout, in Engine.Affine2 m, Vector2 min, Vector2 size)
    {
        float width = 0;
        for (int li = 0; li < layout.Lines.Count; li++) width = MathF.Max(width, layout.Lines[li].Width);
        if (width <= 0) return;
        float padX = layout.FontSize * BackingPadX, padY = layout.FontSize * BackingPadY;
        var (column, row) = Placement(label.Alignment);
        float left = column switch
        {
            0 => min.X,
            1 => min.X + (size.X - width) * 0.5f,
            _ => min.X + size.X - width,
        } - padX;
        float top = row switch
        {
            0 => min.Y + size.Y,
            1 => min.Y + (size.Y + layout.Height) * 0.5f,
            _ => min.Y + layout.Height,
        } + padY;
        float right = left + width + 2 * padX, bottom = top - layout.Height - 2 * padY;
        float radius = MathF.Min((top - bottom) * 0.5f, layout.FontSize * 0.6f);
        var color = Colors.ToRaylib(label.Backing);
        float sliceHeight = radius / BackingCornerSlices;
        for (int i = 0; i < BackingCornerSlices; i++)
        {
            // The inset at the slice's middle height follows the quarter circle of the corner.
            float dy = radius - (i + 0.5f) * sliceHeight;
            float inset = radius - MathF.Sqrt(MathF.Max(0, radius * radius - dy * dy));
            float upper = top - i * sliceHeight, lower = bottom + i * sliceHeight;
            QuadBatch.Solid(Quad.Map(m, left + inset, upper - sliceHeight, right - inset, upper), color);
            QuadBatch.Solid(Quad.Map(m, left + inset, lower, right - inset, lower + sliceHeight), color);
        }
        if (top - bottom > 2 * radius) QuadBatch.Solid(Quad.Map(m, left, bottom + radius, right, top - radius), color);
    }

    private const float BackingPadX = 0.55f, BackingPadY = 0.3f;
    private const int BackingCornerSlices = 6;

    /// <summary>Moves a line's start so it lands on a whole window pixel.</summary>
    private static (float X, float Y) SnapToPixel(in Engine.Affine2 m, float x, float y)
    {
        var p = m.Apply(new Vector2(x, y));
        float dx = MathF.Round(p.X) - p.X, dy = MathF.Round(p.Y) - p.Y;
        return (x + dx / m.A, y + dy / m.D);
    }

    /// <summary>Column (0 left, 1 centre, 2 right) and row (0 top, 1 middle, 2 bottom) of an alignment.</summary>
    private static (int Column, int Row) Placement(TextAlignment a) => ((int)a % 3, (int)a / 3);
}
