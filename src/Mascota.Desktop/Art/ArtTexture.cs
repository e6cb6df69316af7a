using Raylib_cs;

namespace Mascota.Desktop.Art;

/// <summary>The texture made from one piece of art, and the resolution it was made at.</summary>
public sealed class ArtTexture
{
    internal ArtTexture(ArtPicture picture) => Picture = picture;

    public ArtPicture Picture { get; }

    /// <summary>Valid once <see cref="HasTexture"/>; the shared placeholder for broken art.</summary>
    public Texture2D Texture { get; internal set; }

    public bool HasTexture { get; internal set; }

    /// <summary>Texture pixels per SVG unit, across and down.</summary>
    public float ScaleX { get; internal set; }

    public float ScaleY { get; internal set; }

    /// <summary>Every pixel fully covered (a backdrop): it can be drawn without blending.</summary>
    public bool Opaque { get; internal set; }

    /// <summary>True when the texture is as large as textures go (or cannot be made); asking for more changes nothing.</summary>
    internal bool AtLimit;

    internal long LastUsedFrame;
    internal bool OwnsTexture;
    internal bool HasMipmaps;
    internal bool MipmapsQueued;
    internal bool Pending;
    internal bool InFlight;
    internal float WantedWidth;
    internal float WantedHeight;
    internal SkiaSharp.SKBitmap? Bitmap;
    internal string? RasterProblem;
}
