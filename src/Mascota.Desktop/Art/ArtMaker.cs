using SkiaSharp;

namespace Mascota.Desktop.Art;

/// <summary>
/// Turns pictures into pixels at a drawn size, on any thread, through the disk cache when there
/// is one: a drawing an earlier run kept at that size is read back, anything else is drawn from
/// its SVG and kept. A run whose art all comes from the cache never parses an SVG, so the SVG
/// reader is not even loaded.
/// </summary>
public sealed class ArtMaker
{
    private readonly ArtSource _source;
    private readonly ArtDiskCache? _cache;
    private volatile bool _closing;

    /// <summary>No pixels: the art is in the disk cache, to be read when it is first shown.</summary>
    public static readonly ArtRaster OnDisk = new() { ScaleX = 0, ScaleY = 0, AtLimit = false, OnDisk = true };

    public ArtMaker(ArtSource source, ArtDiskCache? cache)
    {
        _source = source;
        _cache = cache;
    }

    public bool HasCache => _cache != null;

    /// <summary>The game is closing: pictures still waiting their turn are not drawn for nothing.</summary>
    public void Close() => _closing = true;

    /// <summary>From the disk cache when an earlier run drew the art at this size, else drawn and kept there.</summary>
    public ArtRaster Cached(ArtPicture picture, float width, float height)
    {
        if (_cache?.TryRead(picture, width, height) is { } cached) return cached;
        var raster = Draw(picture, width, height);
        _cache?.Write(picture, width, height, raster);
        return raster;
    }

    /// <summary>
    /// Art a frame wanted and found missing, made on a worker: read where it was made ahead as far
    /// as the disk (at that size), else as <see cref="Cached"/> at the size drawn.
    /// </summary>
    public ArtRaster Missing(ArtPicture picture, float onDiskWidth, float onDiskHeight, float width, float height)
    {
        if (onDiskWidth > 0 && Read(picture, onDiskWidth, onDiskHeight) is { } kept) return kept;
        return Cached(picture, width, height);
    }

    /// <summary>The drawing an earlier run kept at this size, or null (also with no cache).</summary>
    public ArtRaster? Read(ArtPicture picture, float width, float height) => _cache?.TryRead(picture, width, height);

    /// <summary>Sees that the disk cache has the art at this size (<see cref="OnDisk"/>); the art itself when it could not be kept there.</summary>
    public ArtRaster OnDiskOnly(ArtPicture picture, float width, float height)
    {
        if (_cache == null) return Draw(picture, width, height);
        if (_closing || _cache.Has(picture, width, height)) return OnDisk;
        var raster = Draw(picture, width, height);
        if (!_cache.Write(picture, width, height, raster)) return raster;
        raster.Bitmap?.Dispose();
        return OnDisk;
    }

    /// <summary>Writes art drawn in a frame to the disk cache on a worker (the frame does not wait for the disk), then lets its pixels go.</summary>
    public void KeepInBackground(ArtPicture picture, float width, float height, ArtRaster raster)
    {
        var cache = _cache!;
        _ = Task.Run(() =>
        {
            try { cache.Write(picture, width, height, raster); }
            finally { raster.Bitmap!.Dispose(); }
        });
    }

    /// <summary>Rasterises a picture to be drawn at about this many pixels (a limit of the texture size, the flat art's few pixels aside).</summary>
    public ArtRaster Draw(ArtPicture picture, float width, float height)
    {
        if (_closing) return new ArtRaster { ScaleX = 0, ScaleY = 0, AtLimit = true };
        _source.EnsureLoaded(picture);
        if (picture.IsBroken) return new ArtRaster { ScaleX = 0, ScaleY = 0, AtLimit = true };
        var size = picture.Size;
        float scaleX = width / size.Width;
        float scaleY = height / size.Height;
        float limitX = ArtTextures.MaxTextureSize / size.Width, limitY = ArtTextures.MaxTextureSize / size.Height;
        bool atLimit = scaleX >= limitX && scaleY >= limitY;
        scaleX = Math.Clamp(scaleX, 1f / size.Width, limitX);
        scaleY = Math.Clamp(scaleY, 1f / size.Height, limitY);
        if (_source.IsFlat(picture))
        {
            // One colour all over (a dimming veil): a few pixels stretched look the same as a screenful.
            scaleX = ArtSource.FlatPixels / size.Width;
            scaleY = ArtSource.FlatPixels / size.Height;
            atLimit = true;
        }
        try
        {
            var bitmap = _source.Rasterize(picture, scaleX, scaleY);
            return new ArtRaster { ScaleX = scaleX, ScaleY = scaleY, AtLimit = atLimit, Bitmap = bitmap, Opaque = bitmap != null && IsOpaque(bitmap), ArtSize = size };
        }
        catch (Exception e)
        {
            return new ArtRaster { ScaleX = scaleX, ScaleY = scaleY, AtLimit = atLimit, Problem = $"{e.GetType().Name}: {e.Message}" };
        }
    }

    /// <summary>
    /// Fully covered inside. The outermost pixels may be partly covered where the art's size is not
    /// a whole number of pixels; drawn opaque they differ by less than a pixel of edge softness.
    /// </summary>
    private static unsafe bool IsOpaque(SKBitmap bitmap)
    {
        int w = bitmap.Width, h = bitmap.Height;
        if (w < 3 || h < 3) return false;
        byte* pixels = (byte*)bitmap.GetPixels();
        for (int y = 1; y < h - 1; y++)
        {
            byte* row = pixels + (long)y * bitmap.RowBytes;
            for (int x = 1; x < w - 1; x++)
                if (row[x * 4 + 3] != 255) return false;
        }
        return true;
    }
}
