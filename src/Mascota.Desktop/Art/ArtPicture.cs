using SkiaSharp;

namespace Mascota.Desktop.Art;

/// <summary>
/// One piece of vector art, parsed once: its picture and natural size, or why it could not be
/// used. Loading happens at most once, on whichever thread asks first.
/// </summary>
public sealed class ArtPicture
{
    internal ArtPicture(string key, string? svgText, string? filePath)
    {
        Key = key;
        SvgText = svgText;
        FilePath = filePath;
    }

    public string Key { get; }
    internal string? SvgText { get; }
    internal string? FilePath { get; }

    internal readonly object Gate = new();
    internal bool Loaded;
    internal SKPicture? Picture;

    /// <summary>One colour all over; null until judged.</summary>
    internal bool? Flat;

    /// <summary>Natural size in SVG units (its viewBox or width/height).</summary>
    public SKSize Size { get; internal set; }

    /// <summary>Why the art cannot be drawn; null when it is fine (or not loaded yet).</summary>
    public string? Problem { get; internal set; }

    public bool IsBroken => Loaded && Picture == null;

    /// <summary>Set once the problem has been logged, so a broken file costs one log line, not one per frame.</summary>
    internal bool ProblemReported;
}
