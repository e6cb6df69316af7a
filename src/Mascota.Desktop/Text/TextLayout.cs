namespace Mascota.Desktop.Text;

/// <summary>
/// Lays a label's text out in its box by the game's one rule: lines break at every "\n" and, with
/// wrapping on, at the last space before the box's edge, never inside a word; when a word or a
/// line is still wider than the box, or the lines taller than it, the whole text shrinks (down to
/// half its size) until it fits. Widths are in the same units as the font size. Rebuilt only when
/// its inputs change.
/// </summary>
public sealed class TextLayout
{
    public const float LineSpacing = 1.2f;
    public const float SmallestScale = 0.5f;
    private const float ShrinkStep = 0.92f;
    private const float Slack = 0.01f;

    private readonly List<ShapedGlyph> _glyphs = new();
    private readonly List<TextLine> _lines = new();
    private string? _text;
    private float _requestedSize, _maxWidth, _maxHeight;
    private bool _wrap, _bold;
    private ITextShaper? _shaper;
    private int _version;

    public IReadOnlyList<ShapedGlyph> Glyphs => _glyphs;
    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>The size the text is drawn at: the label's, or smaller to fit.</summary>
    public float FontSize { get; private set; }

    public float LineHeight => FontSize * LineSpacing;
    public float Height => _lines.Count * LineHeight;

    /// <param name="maxWidth">The box's width; 0 or less for no limit.</param>
    /// <param name="maxHeight">The box's height; 0 or less for no limit.</param>
    public void Build(string text, bool bold, float fontSize, float maxWidth, float maxHeight, bool wrap, ITextShaper shaper)
    {
        if (string.Equals(text, _text, StringComparison.Ordinal) && bold == _bold && fontSize == _requestedSize && maxWidth == _maxWidth
            && maxHeight == _maxHeight && wrap == _wrap && shaper == _shaper && shaper.Version == _version) return;
        if (!string.Equals(text, _text, StringComparison.Ordinal) || bold != _bold || shaper != _shaper || shaper.Version != _version)
        {
            _glyphs.Clear();
            shaper.Shape(Clean(text), bold, _glyphs);
        }
        _text = text;
        _bold = bold;
        _requestedSize = fontSize;
        _maxWidth = maxWidth;
        _maxHeight = maxHeight;
        _wrap = wrap;
        _shaper = shaper;
        _version = shaper.Version;

        float scale = 1f;
        while (true)
        {
            FontSize = fontSize * scale;
            BreakLines();
            if (Fits() || scale * ShrinkStep < SmallestScale) return;
            scale *= ShrinkStep;
        }
    }

    public float Advance(int index) => _glyphs[index].Advance * FontSize;

    /// <summary>Carriage returns go (Windows line ends are one break) and tabs are spaces.</summary>
    private static string Clean(string text) =>
        text.Contains('\r') || text.Contains('\t') ? text.Replace("\r", "").Replace('\t', ' ') : text;

    private bool Fits()
    {
        if (_maxWidth > 0)
            foreach (var line in _lines)
                if (line.Width > _maxWidth * (1 + Slack)) return false;
        // The last line needs only the glyphs' own height, not the gap under it.
        float inked = (_lines.Count - 1) * LineHeight + FontSize;
        return _maxHeight <= 0 || inked <= _maxHeight * (1 + Slack);
    }

    private void BreakLines()
    {
        _lines.Clear();
        int start = 0;
        for (int i = 0; i <= _glyphs.Count; i++)
        {
            if (i < _glyphs.Count && !_glyphs[i].LineBreak) continue;
            BreakParagraph(start, i);
            start = i + 1;
        }
    }

    private void BreakParagraph(int start, int end)
    {
        int lineStart = start;
        int lastSpace = -1;
        float width = 0;
        for (int i = start; i < end; i++)
        {
            bool space = _glyphs[i].Space;
            float advance = Advance(i);
            if (_wrap && _maxWidth > 0 && !space && width + advance > _maxWidth && lastSpace > lineStart)
            {
                AddLine(lineStart, lastSpace);
                lineStart = lastSpace;
                while (lineStart < end && _glyphs[lineStart].Space) lineStart++;
                lastSpace = -1;
                width = 0;
                for (int j = lineStart; j < i; j++) width += Advance(j);
            }
            if (space) lastSpace = i;
            width += advance;
        }
        AddLine(lineStart, end);
    }

    private void AddLine(int start, int end)
    {
        int visibleEnd = end;
        while (visibleEnd > start && _glyphs[visibleEnd - 1].Space) visibleEnd--;
        float width = 0;
        for (int i = start; i < visibleEnd; i++) width += Advance(i);
        _lines.Add(new TextLine(start, end, width));
    }
}
