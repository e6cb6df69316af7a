using HarfBuzzSharp;
using SkiaSharp;

namespace Mascota.Desktop.Text;

/// <summary>
/// One font file, ready to shape (HarfBuzz) and to draw (Skia). Sizes are in ems; <see
/// cref="EmPerSize"/> turns a label's font size (the height from the highest ascender to the lowest
/// descender, as the game's sizes have always meant) into ems of this face.
/// </summary>
public sealed class FontFace : IDisposable
{
    private static int _nextId;

    private readonly Blob _blob;
    private readonly Face _face;
    private readonly HarfBuzzSharp.Font _font;
    private readonly float _unitsPerEm;

    private FontFace(string path, SKTypeface typeface)
    {
        Id = Interlocked.Increment(ref _nextId);
        Path = path;
        Typeface = typeface;
        _blob = Blob.FromFile(path);
        _face = new Face(_blob, 0);
        _font = new HarfBuzzSharp.Font(_face);
        _font.SetFunctionsOpenType();
        _unitsPerEm = Math.Max(1, _face.UnitsPerEm);
        using var probe = new SKFont(typeface, 1f);
        var metrics = probe.Metrics;
        float extent = metrics.Descent - metrics.Ascent;
        EmPerSize = extent > 0.1f ? 1f / extent : 1f;
        AscentPerSize = -metrics.Ascent * EmPerSize;
    }

    public int Id { get; }
    public string Path { get; }
    public SKTypeface Typeface { get; }

    /// <summary>Ems in one unit of label font size.</summary>
    public float EmPerSize { get; }

    /// <summary>From the top of a line to its baseline, in label font sizes.</summary>
    public float AscentPerSize { get; }

    /// <summary>The face in a TTF/OTF file, or null when it cannot be read as one.</summary>
    public static FontFace? Open(string path)
    {
        try
        {
            var typeface = SKTypeface.FromFile(path);
            return typeface == null ? null : new FontFace(path, typeface);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public bool Covers(int codepoint) => _font.TryGetGlyph((uint)codepoint, out _);

    /// <summary>
    /// Shapes text[start..start+length) in one direction; glyphs come out in visual order (right to
    /// left runs reversed), with advances and offsets in label font sizes and each glyph's first character.
    /// </summary>
    public void Shape(string text, int start, int length, bool rightToLeft, List<ShapedGlyph> into)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        _font.Shape(buffer);
        var infos = buffer.GlyphInfos;
        var positions = buffer.GlyphPositions;
        float toSize = EmPerSize / _unitsPerEm;
        for (int i = 0; i < infos.Length; i++)
        {
            int cluster = (int)infos[i].Cluster;
            into.Add(new ShapedGlyph(this, (ushort)infos[i].Codepoint,
                positions[i].XAdvance * toSize, positions[i].XOffset * toSize, positions[i].YOffset * toSize,
                cluster, text[cluster] == ' '));
        }
    }

    public void Dispose()
    {
        _font.Dispose();
        _face.Dispose();
        _blob.Dispose();
        Typeface.Dispose();
    }
}
