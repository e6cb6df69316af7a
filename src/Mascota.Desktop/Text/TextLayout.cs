/*
 * Turns a label's string into codepoints and index ranges over them, which LabelPainter walks
 * glyph by glyph. Build decodes the text, splits it at newlines and hands each paragraph to
 * BreakParagraph, which emits lines through AddLine. The results stay here until a Build with
 * changed inputs replaces them, so Build must run before Advance.
 */
namespace Mascota.Desktop.Text;

/// <summary>
/// Breaks a label's text into lines: at every "\n", and with wrapping on, at the last space before
/// a line grows wider than the box (a word longer than the box is broken where it overflows).
/// Widths are in the same units as the font size. Rebuilt only when its inputs change.
/// </summary>
public sealed class TextLayout
{
    public const float LineSpacing = 1.2f;

    private readonly List<int> _codepoints = new();
    private readonly List<TextLine> _lines = new();
    private string? _text;
    private float _fontSize, _maxWidth;
    private bool _wrap;
    private IGlyphMetrics? _metrics;

    public IReadOnlyList<int> Codepoints => _codepoints;
    public IReadOnlyList<TextLine> Lines => _lines;
    public float LineHeight => _fontSize * LineSpacing;
    public float Height => _lines.Count * LineHeight;

    public void Build(string text, float fontSize, float maxWidth, bool wrap, IGlyphMetrics metrics)
    {
        // Metrics compare by reference, so a label that moves to another font atlas is laid out
        // again.
        if (string.Equals(text, _text, StringComparison.Ordinal) && fontSize == _fontSize && maxWidth == _maxWidth && wrap == _wrap && metrics == _metrics) return;
        _text = text;
        _fontSize = fontSize;
        _maxWidth = maxWidth;
        _wrap = wrap;
        _metrics = metrics;
        Decode(text);
        _lines.Clear();
        int start = 0;
        // Runs one step past the last codepoint to close the final paragraph: empty text gives one
        // empty line.
        for (int i = 0; i <= _codepoints.Count; i++)
        {
            if (i < _codepoints.Count && _codepoints[i] != '\n') continue;
            BreakParagraph(start, i);
            start = i + 1;
        }
    }

    public float Advance(int index) => _metrics!.Advance(_codepoints[index]) * _fontSize;

    private void Decode(string text)
    {
        _codepoints.Clear();
        // Runes join surrogate pairs, so line indices count codepoints, not chars of the string.
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            if (cp == '\r') continue;
            _codepoints.Add(cp == '\t' ? ' ' : cp);
        }
    }

    private void BreakParagraph(int start, int end)
    {
        int lineStart = start;
        int lastSpace = -1;
        float width = 0;
        for (int i = start; i < end; i++)
        {
            int cp = _codepoints[i];
            float advance = Advance(i);
            // A space never overflows, and a line keeps at least one codepoint even when that
            // alone is wider than the box.
            bool overflows = _wrap && cp != ' ' && width + advance > _maxWidth && i > lineStart;
            if (overflows)
            {
                int breakAt = lastSpace > lineStart ? lastSpace : i;
                AddLine(lineStart, breakAt);
                lineStart = breakAt;
                while (lineStart < end && _codepoints[lineStart] == ' ') lineStart++;
                lastSpace = -1;
                width = 0;
                // Measures the part carried down: with advances of 1 and a box of 5, "aa bbb"
                // overflows at the last b, emits "aa" and resumes at width 2.
                for (int j = lineStart; j < i; j++) width += Advance(j);
            }
            if (cp == ' ') lastSpace = i;
            width += advance;
        }
        AddLine(lineStart, end);
    }

    private void AddLine(int start, int end)
    {
        // Trailing spaces stay in the range but not in the width, so they don't shift centred or
        // right-aligned text.
        int visibleEnd = end;
        while (visibleEnd > start && _codepoints[visibleEnd - 1] == ' ') visibleEnd--;
        float width = 0;
        for (int i = start; i < visibleEnd; i++) width += Advance(i);
        _lines.Add(new TextLine(start, end, width));
    }
}
