using System.Collections.Concurrent;
using Mascota.Engine;

namespace Mascota.Desktop.Text;

/// <summary>
/// The faces text is drawn with: the game's own (regular and bold) and, for characters they do not
/// cover, the face the system's font manager matches for that character. Asking the system takes a
/// moment, so it happens off the frame, once per character; until the answer comes the character
/// shows as the game face's missing-glyph box, and <see cref="Version"/> moves when it does.
/// </summary>
public sealed class FontFaces : IDisposable
{
    private readonly Func<int, string?> _match;
    private readonly DebugLog? _log;
    private readonly List<FontFace> _fallbacks = new();
    private readonly Dictionary<int, FontFace?> _byCodepoint = new();
    private readonly HashSet<int> _asked = new();
    private readonly ConcurrentQueue<(int Codepoint, string? Path)> _answers = new();
    private readonly bool _matchOnCaller;

    /// <param name="match">The system's font file for a character, or null (fontconfig by default).</param>
    /// <param name="matchOnCaller">Ask on the calling thread (tests) instead of a worker.</param>
    public FontFaces(FontFace regular, FontFace bold, Func<int, string?>? match = null, DebugLog? log = null, bool matchOnCaller = false)
    {
        Regular = regular;
        Bold = bold;
        _match = match ?? SystemFontMatch.FileFor;
        _log = log;
        _matchOnCaller = matchOnCaller;
    }

    public FontFace Regular { get; }
    public FontFace Bold { get; }
    public int Version { get; private set; }

    /// <summary>The game's faces from the located files, or null when the regular one cannot be read.</summary>
    public static FontFaces? Open(FontFiles files, DebugLog? log)
    {
        var regular = files.Regular == null ? null : FontFace.Open(files.Regular);
        if (regular == null) return null;
        var bold = files.Bold == null || files.Bold == files.Regular ? null : FontFace.Open(files.Bold);
        return new FontFaces(regular, bold ?? regular, log: log);
    }

    /// <summary>
    /// Shapes and draws a line of text once, off the frame: the first shaping and the first
    /// glyph drawn set up the font libraries' tables (and the runtime compiles their code), which
    /// would otherwise fall in the game's first frame.
    /// </summary>
    public void WarmUp()
    {
        var shaper = new TextShaper(this);
        var layout = new TextLayout();
        // Each build replaces the layout's glyphs, so each face is drawn from its own.
        layout.Build(WarmUpText, bold: false, 24, 400, 100, wrap: true, shaper);
        GlyphAtlas.WarmUp(Regular, layout.Glyphs);
        layout.Build(WarmUpText, bold: true, 24, 400, 100, wrap: true, shaper);
        if (Bold != Regular) GlyphAtlas.WarmUp(Bold, layout.Glyphs);
    }

    private const string WarmUpText = "Level 0123456789";

    /// <summary>The face to draw a character with, when the game's face lacks it.</summary>
    public FontFace? Fallback(int codepoint)
    {
        TakeAnswers();
        if (_byCodepoint.TryGetValue(codepoint, out var known)) return known;
        foreach (var face in _fallbacks)
        {
            if (!face.Covers(codepoint)) continue;
            _byCodepoint[codepoint] = face;
            return face;
        }
        if (_asked.Add(codepoint))
        {
            if (_matchOnCaller) Answer(codepoint, _match(codepoint));
            else Task.Run(() => _answers.Enqueue((codepoint, _match(codepoint))));
        }
        return _matchOnCaller ? Fallback(codepoint) : null;
    }

    private void TakeAnswers()
    {
        while (_answers.TryDequeue(out var answer)) Answer(answer.Codepoint, answer.Path);
    }

    private void Answer(int codepoint, string? path)
    {
        FontFace? face = null;
        if (path != null)
        {
            face = _fallbacks.Find(f => f.Path == path) ?? FontFace.Open(path);
            if (face != null && !face.Covers(codepoint)) face = null;
            if (face != null && !_fallbacks.Contains(face)) _fallbacks.Add(face);
        }
        if (face == null) _log?.Info($"No font on this system draws the character U+{codepoint:X4}; it shows as a box.");
        _byCodepoint[codepoint] = face;
        Version++;
    }

    public void Dispose()
    {
        foreach (var face in _fallbacks) face.Dispose();
        if (Bold != Regular) Bold.Dispose();
        Regular.Dispose();
    }
}
