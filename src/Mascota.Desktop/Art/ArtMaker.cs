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

    /// <summary>
    /// From the disk cache when an earlier run drew the art at this size (or one it may stand for:
    /// see <see cref="ArtDiskCache.TryRead"/>), else drawn and kept there.
    /// </summary>
    public ArtRaster Cached(ArtPicture picture, float width, float height, float least = 1f)
    {
        if (_cache?.TryRead(picture, width, height, least) is { } cached) return cached;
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
        var (scaleX, scaleY, atLimit) = Plan(picture, width, height);
        try
        {
            var bitmap = _source.Rasterize(picture, scaleX, scaleY);
            return new ArtRaster { ScaleX = scaleX, ScaleY = scaleY, AtLimit = atLimit, Bitmap = bitmap, Opaque = bitmap != null && IsOpaque(bitmap, 0, bitmap.Height, bitmap.Width, bitmap.Height), ArtSize = picture.Size };
        }
        catch (Exception e)
        {
            return new ArtRaster { ScaleX = scaleX, ScaleY = scaleY, AtLimit = atLimit, Problem = $"{e.GetType().Name}: {e.Message}" };
        }
    }

    /// <summary>The pixels per SVG unit a loaded picture is drawn at for this size: within the texture limit, a few pixels for flat art.</summary>
    private (float ScaleX, float ScaleY, bool AtLimit) Plan(ArtPicture picture, float width, float height)
    {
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
        return (scaleX, scaleY, atLimit);
    }

    /// <summary>
    /// Makes the art at about this size a band of rows at a time, handing each band to
    /// <paramref name="bands"/> as it is done: read from the disk cache when an earlier run kept
    /// it, else drawn from the SVG and kept there as it goes. The picture is never whole in memory
    /// outside where the bands go. Returns how it was made, without pixels (a problem, or no scale,
    /// when it could not be).
    /// </summary>
    public unsafe ArtRaster MakeInBands(ArtPicture picture, float width, float height, BandedUpload bands, float least = 1f)
    {
        if (_cache?.OpenRows(picture, width, height, least) is { } kept)
        {
            using (kept)
            {
                bands.Begin(kept.Width, kept.Height);
                bool read = true;
                for (int top = 0; top < kept.Height && read; top += bands.RowsPerBand)
                {
                    int rows = Math.Min(bands.RowsPerBand, kept.Height - top);
                    var band = bands.Rent();
                    read = kept.Read((byte*)band.GetPixels(), band.RowBytes, rows);
                    bands.Deliver(band, top, rows);
                }
                if (read && kept.Finish()) return kept.Kept;
            }
            // Damaged (and now removed): drawn afresh below, over the rows already sent.
        }
        if (_closing) return new ArtRaster { ScaleX = 0, ScaleY = 0, AtLimit = true };
        _source.EnsureLoaded(picture);
        if (picture.IsBroken) return new ArtRaster { ScaleX = 0, ScaleY = 0, AtLimit = true, Problem = picture.Problem };
        var (scaleX, scaleY, atLimit) = Plan(picture, width, height);
        var (w, h) = ArtSource.PixelSize(picture, scaleX, scaleY);
        bands.Begin(w, h);
        using var keep = _cache?.CreateRows(picture, width, height, w, h);
        bool opaque = w >= 3 && h >= 3;
        for (int top = 0; top < h; top += bands.RowsPerBand)
        {
            if (_closing) return new ArtRaster { ScaleX = 0, ScaleY = 0, AtLimit = true };
            int rows = Math.Min(bands.RowsPerBand, h - top);
            var band = bands.Rent();
            _source.RasterizeRows(picture, band, top, rows, w, h);
            opaque = opaque && IsOpaque(band, top, rows, w, h);
            keep?.Write((byte*)band.GetPixels(), band.RowBytes, rows);
            bands.Deliver(band, top, rows);
        }
        var made = new ArtRaster { ScaleX = scaleX, ScaleY = scaleY, AtLimit = atLimit, Opaque = opaque, ArtSize = picture.Size };
        keep?.Finish(made);
        return made;
    }

    /// <summary>
    /// Fully covered inside, for rows top..top+rows (held from the bitmap's first row) of a picture
    /// <paramref name="width"/> by <paramref name="height"/>. The outermost pixels may be partly
    /// covered where the art's size is not a whole number of pixels; drawn opaque they differ by
    /// less than a pixel of edge softness.
    /// </summary>
    private static unsafe bool IsOpaque(SKBitmap bitmap, int top, int rows, int width, int height)
    {
        if (width < 3 || height < 3) return false;
        byte* pixels = (byte*)bitmap.GetPixels();
        for (int y = Math.Max(top, 1); y < Math.Min(top + rows, height - 1); y++)
        {
            byte* row = pixels + (long)(y - top) * bitmap.RowBytes;
            for (int x = 1; x < width - 1; x++)
                if (row[x * 4 + 3] != 255) return false;
        }
        return true;
    }
}
