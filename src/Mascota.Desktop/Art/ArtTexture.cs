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

    /// <summary>The art's own size in SVG units (known from the texture's making, even when it came from the disk cache).</summary>
    internal SkiaSharp.SKSize ArtSize;

    /// <summary>Every pixel fully covered (a backdrop): it can be drawn without blending.</summary>
    public bool Opaque { get; internal set; }

    /// <summary>True when the texture is as large as textures go (or cannot be made); asking for more changes nothing.</summary>
    internal bool AtLimit;

    internal long LastUsedFrame = -1;
    internal bool OwnsTexture;

    /// <summary>The largest size it was drawn at this frame, in pixels.</summary>
    internal float FrameWidth, FrameHeight;

    /// <summary>Since when it has been drawn well under its texture's size (-1: it is not), and the largest size in that time.</summary>
    internal long SmallSince = -1;
    internal float SmallWidth, SmallHeight;

    /// <summary>A new texture being made off the frame; the old one is drawn until it is ready.</summary>
    internal Task<ArtRaster>? Job;

    /// <summary>The size it was made ahead at, so kept in the disk cache (0: it was not).</summary>
    internal float OnDiskWidth, OnDiskHeight;

    /// <summary>The scene its job makes it ahead for (see <see cref="ArtTextures.LeaveScene"/>); null for a job that is no making ahead.</summary>
    internal int? MadeAheadFor;

    /// <summary>A large new texture going up in bands; the old one is drawn until it is complete.</summary>
    internal BandedUpload? Uploading;
}
