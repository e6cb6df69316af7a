using System.Text;

namespace Mascota.Desktop.Text;

/// <summary>
/// Shapes text through HarfBuzz, one run per stretch of the same face and direction. A character
/// the game's face lacks is drawn with the system's match for it; a right-to-left stretch inside
/// left-to-right text (a name in a sentence) reads right to left in its place, and a paragraph that
/// begins right to left lays its stretches out from the right. Spaces and punctuation at the end
/// of a stretch against the paragraph's direction go with the paragraph.
/// </summary>
public sealed class TextShaper : ITextShaper
{
    private readonly FontFaces _faces;
    private readonly List<Run> _runs = new();

    public TextShaper(FontFaces faces) => _faces = faces;

    public int Version => _faces.Version;

    private readonly record struct Run(int Start, int Length, FontFace Face, bool RightToLeft);

    public void Shape(string text, bool bold, List<ShapedGlyph> into)
    {
        var primary = bold ? _faces.Bold : _faces.Regular;
        int paragraph = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n') continue;
            ShapeParagraph(text, paragraph, i - paragraph, primary, into);
            if (i < text.Length) into.Add(new ShapedGlyph(null, 0, 0, 0, 0, i, Space: false, LineBreak: true));
            paragraph = i + 1;
        }
    }

    private void ShapeParagraph(string text, int start, int length, FontFace primary, List<ShapedGlyph> into)
    {
        if (length == 0) return;
        bool paragraphRtl = StartsRightToLeft(text, start, length);
        SplitRuns(text, start, length, primary, paragraphRtl);
        if (paragraphRtl) _runs.Reverse();
        foreach (var run in _runs) run.Face.Shape(text, run.Start, run.Length, run.RightToLeft, into);
    }

    private static bool StartsRightToLeft(string text, int start, int length)
    {
        for (int i = start; i < start + length;)
        {
            if (Rune.DecodeFromUtf16(text.AsSpan(i, start + length - i), out var rune, out int used) != System.Buffers.OperationStatus.Done) used = 1;
            var strength = TextDirection.Of(rune);
            if (strength != TextDirection.Strength.Neutral) return strength == TextDirection.Strength.RightToLeft;
            i += used;
        }
        return false;
    }

    private void SplitRuns(string text, int start, int length, FontFace primary, bool paragraphRtl)
    {
        _runs.Clear();
        int end = start + length;
        FontFace face = primary;
        bool rtl = paragraphRtl;
        int runStart = start, neutralStart = -1;
        for (int i = start; i < end;)
        {
            if (Rune.DecodeFromUtf16(text.AsSpan(i, end - i), out var rune, out int used) != System.Buffers.OperationStatus.Done)
                rune = Rune.ReplacementChar;
            var charFace = face;
            var strength = TextDirection.Strength.Neutral;
            if (i == runStart || !TextDirection.Attaches(rune))
            {
                charFace = primary.Covers(rune.Value) || rune.Value is ' ' ? primary : _faces.Fallback(rune.Value) ?? primary;
                strength = TextDirection.Of(rune);
            }
            bool charRtl = strength == TextDirection.Strength.Neutral ? rtl : strength == TextDirection.Strength.RightToLeft;
            if (i > runStart && (charFace != face || charRtl != rtl))
            {
                AddRun(runStart, i, face, rtl, neutralStart, paragraphRtl);
                runStart = i;
                neutralStart = -1;
            }
            face = charFace;
            rtl = charRtl;
            if (strength == TextDirection.Strength.Neutral) { if (neutralStart < 0) neutralStart = i; }
            else neutralStart = -1;
            i += used;
        }
        AddRun(runStart, end, face, rtl, neutralStart, paragraphRtl);
    }

    /// <summary>Adds text[start..end); neutrals that end a stretch against the paragraph's direction become a run of the paragraph's direction.</summary>
    private void AddRun(int start, int end, FontFace face, bool rtl, int neutralStart, bool paragraphRtl)
    {
        int split = rtl != paragraphRtl && neutralStart > start ? neutralStart : end;
        _runs.Add(new Run(start, split - start, face, rtl));
        if (split < end) _runs.Add(new Run(split, end - split, face, paragraphRtl));
    }
}
