using SkiaSharp;

namespace Mascota.Desktop.Art;

/// <summary>A picture drawn into pixels off the frame, waiting to become a texture.</summary>
public sealed class ArtRaster
{
    public required float ScaleX { get; init; }
    public required float ScaleY { get; init; }
    public required bool AtLimit { get; init; }
    public SKBitmap? Bitmap { get; init; }
    public bool Opaque { get; init; }
    public string? Problem { get; init; }

    /// <summary>No pixels here: the art was made ahead into the disk cache, to be read when it is first shown.</summary>
    public bool OnDisk { get; init; }

    /// <summary>The art's own size in SVG units, so a texture can be judged against its drawn size before the SVG is parsed.</summary>
    public SKSize ArtSize { get; init; }

    /// <summary>The same making, with these pixels.</summary>
    public ArtRaster WithBitmap(SKBitmap bitmap) =>
        new() { ScaleX = ScaleX, ScaleY = ScaleY, AtLimit = AtLimit, Opaque = Opaque, Problem = Problem, ArtSize = ArtSize, Bitmap = bitmap };
}
