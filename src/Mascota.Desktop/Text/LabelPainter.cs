using System.Numerics;
using System.Runtime.CompilerServices;
using Mascota.Desktop.Rendering;
using Mascota.Engine;


namespace Mascota.Desktop.Text;

/// <summary>
/// Draws a label's text in its rectangle: laid out by <see cref="TextLayout"/>, placed by the
/// label's alignment, from the font atlas nearest the size it appears on screen, glyph by glyph
/// through the rectangle's full transform (so text turns and squashes with its panel). Unrotated
/// lines start on whole pixels to stay crisp. An outline is the text drawn around itself first,
/// in passes whose overlap adds up to the outline colour's opacity.
/// </summary>
internal sealed class LabelPainter
{
    private readonly FontCache _fonts;
    private readonly ConditionalWeakTable<Label, TextLayout> _layouts = new();

    public LabelPainter(FontCache fonts) => _fonts = fonts;

    public unsafe void Draw(Label label, in Engine.Affine2 m, Vector2 min, Vector2 size)
    {
        if (label.FontSize <= 0 || !float.IsFinite(label.FontSize)) return;
        float pixelsPerUnit = m.ApplyVector(Vector2.UnitY).Length();
        if (pixelsPerUnit < 1e-4f) return;
        var font = _fonts.Get(label.Bold, label.FontSize * pixelsPerUnit);
        var layout = _layouts.GetOrCreateValue(label);
        layout.Build(label.Text, label.FontSize, size.X, label.Wrap, font);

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
                DrawText(label, layout, font, m, min, size, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * outline, outlineColor);
            }
        }
        DrawText(label, layout, font, m, min, size, Vector2.Zero, Colors.ToRaylib(label.Color));
    }

    private static unsafe void DrawText(Label label, TextLayout layout, LoadedFont font, in Engine.Affine2 m, Vector2 min, Vector2 size, Vector2 offset, Raylib_cs.Color color)
    {
        var f = font.Font;
        float glyphScale = label.FontSize / f.BaseSize;
        float pad = f.GlyphPadding;
        float texW = f.Texture.Width, texH = f.Texture.Height;
        float leading = (layout.LineHeight - label.FontSize) * 0.5f;
        var (column, row) = Placement(label.Alignment);
        float blockTop = row switch
        {
            0 => min.Y + size.Y,
            1 => min.Y + (size.Y + layout.Height) * 0.5f,
            _ => min.Y + layout.Height,
        };
        bool upright = m.B == 0 && m.C == 0;
        var codepoints = layout.Codepoints;
        for (int li = 0; li < layout.Lines.Count; li++)
        {
            var line = layout.Lines[li];
            float x = column switch
            {
                0 => min.X,
                1 => min.X + (size.X - line.Width) * 0.5f,
                _ => min.X + size.X - line.Width,
            } + offset.X;
            float top = blockTop - li * layout.LineHeight + offset.Y;
            if (upright) (x, top) = SnapToPixel(m, x, top);
            for (int i = line.Start; i < line.End; i++)
            {
                int cp = codepoints[i];
                float advance = layout.Advance(i);
                if (cp != ' ')
                {
                    int g = font.IndexOf(cp);
                    var glyph = f.Glyphs[g];
                    var rec = f.Recs[g];
                    float x0 = x + (glyph.OffsetX - pad) * glyphScale;
                    float y1 = top - leading - (glyph.OffsetY - pad) * glyphScale;
                    float x1 = x0 + (rec.Width + 2 * pad) * glyphScale;
                    float y0 = y1 - (rec.Height + 2 * pad) * glyphScale;
                    var quad = Quad.Map(m, x0, y0, x1, y1,
                        (rec.X - pad) / texW, (rec.Y - pad) / texH, (rec.X + rec.Width + pad) / texW, (rec.Y + rec.Height + pad) / texH);
                    QuadBatch.Textured(f.Texture, quad, color);
                }
                x += advance;
            }
        }
    }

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
