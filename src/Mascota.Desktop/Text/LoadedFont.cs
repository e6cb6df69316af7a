using Raylib_cs;

namespace Mascota.Desktop.Text;

/// <summary>A raylib font atlas at one pixel size, with a fast codepoint → glyph lookup.</summary>
public sealed unsafe class LoadedFont : IGlyphMetrics
{
    private readonly Dictionary<int, int> _glyphIndex = new();
    private readonly int _fallbackIndex;

    internal LoadedFont(Font font, bool owned)
    {
        Font = font;
        Owned = owned;
        for (int i = 0; i < font.GlyphCount; i++) _glyphIndex.TryAdd(font.Glyphs[i].Value, i);
        _fallbackIndex = _glyphIndex.TryGetValue('?', out int q) ? q : 0;
        // raylib's built-in font is drawn with a gap of a tenth of its size between letters.
        LetterSpacing = owned ? 0f : 0.1f;
    }

    public Font Font { get; }
    public bool Owned { get; }

    /// <summary>Extra space after each glyph, in ems.</summary>
    public float LetterSpacing { get; }

    public int IndexOf(int codepoint) => _glyphIndex.TryGetValue(codepoint, out int i) ? i : _fallbackIndex;

    public float Advance(int codepoint)
    {
        int i = IndexOf(codepoint);
        var glyph = Font.Glyphs[i];
        float advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : Font.Recs[i].Width;
        return advance / Font.BaseSize + LetterSpacing;
    }
}
