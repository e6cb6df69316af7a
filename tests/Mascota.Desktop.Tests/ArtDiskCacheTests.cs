/*
 * Checks that drawings kept on disk come back pixel for pixel, that a near size may stand in for
 * one not kept, that damaged files are dropped, and that a later run can use them without parsing
 * the SVG. Tests draw a small SVG through an `ArtSource`, hand the raster to the cache and read it
 * back, or let `ArtTextures` do both in a background job. xUnit makes a new instance for each test
 * case, so each starts with its own temporary directory and an empty cache.
 */
using Mascota.Desktop.Art;
using Mascota.Desktop.Tests.Support;
using Mascota.Engine;
using SkiaSharp;

namespace Mascota.Desktop.Tests;

public class ArtDiskCacheTests : IDisposable
{
    /// <summary>
    /// Only the right half is painted: at 40 by 20 pixels the red starts at x 20, so (30, 10) is
    /// red and (5, 10) stays transparent. A shifted, mirrored or flattened copy would fail one of
    /// those two checks.
    /// </summary>
    private const string Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><rect x="10" width="10" height="10" fill="#FF0000"/></svg>""";

    private readonly TempDirectory _dir = new();
    private readonly ArtSource _source;
    private readonly ArtDiskCache _cache;

    public ArtDiskCacheTests()
    {
        _source = new ArtSource(_dir.Path, new DebugLog());
        _cache = new ArtDiskCache(_dir.File("cache"));
    }

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Scales are pixels over the viewBox's 20 by 10, so 40 by 20 gives 2 and 2. The caller owns
    /// the bitmap.
    /// </summary>
    private (ArtPicture Art, ArtRaster Raster) Drawn(float width, float height)
    {
        var art = _source.Get(Sprite.FromSvg("half", Square, new System.Numerics.Vector2(2, 1)));
        _source.EnsureLoaded(art);
        var bitmap = _source.Rasterize(art, width / 20, height / 10)!;
        return (art, new ArtRaster { ScaleX = width / 20, ScaleY = height / 10, AtLimit = false, Bitmap = bitmap, ArtSize = art.Size });
    }

    [Fact]
    public void A_drawing_comes_back_as_it_was_for_the_same_art_at_the_same_size_only()
    {
        var (art, raster) = Drawn(40, 20);
        _cache.Write(art, 40, 20, raster);

        using var back = _cache.TryRead(art, 40, 20)!.Bitmap!;
        Assert.Equal((40, 20), (back.Width, back.Height));
        Assert.Equal(new SKColor(255, 0, 0, 255), back.GetPixel(30, 10));
        Assert.Equal(new SKColor(0, 0, 0, 0), back.GetPixel(5, 10));
        Assert.Equal(new SKSize(20, 10), _cache.TryRead(art, 40, 20)!.ArtSize);
        Assert.Null(_cache.TryRead(art, 80, 40));
    }

    /// <summary>
    /// Asked size, and how much smaller a drawing may be (1: as the cache is asked for art to
    /// draw; 0.8: art made again with a quarter's headroom, down to the size it is drawn at); the
    /// kept one it is served from (kept: 40×20 and 36×18, small; 800×400, large), or none.
    /// </summary>
    public static TheoryData<int, int, float, int> Near => new()
    {
        { 40, 20, 1f, 40 },
        { 38, 19, 1f, 40 },
        { 34, 17, 1f, 36 },
        { 28, 14, 1f, 36 },
        { 22, 11, 1f, 0 },
        { 44, 22, 1f, 40 },
        { 46, 23, 1f, 0 },
        { 46, 23, 0.8f, 40 },
        { 40, 10, 1f, 0 },
        { 700, 350, 1f, 800 },
        { 600, 300, 1f, 0 },
        { 840, 420, 1f, 0 },
        { 1000, 500, 0.8f, 800 },
    };

    [Theory]
    [MemberData(nameof(Near))]
    public void A_size_not_kept_is_served_by_the_drawing_kept_nearest_it_within_reach_and_a_large_one_only_by_one_as_large(int width, int height, float least, int servedWidth)
    {
        // All three sizes are kept before the one read, so the cache has to choose. For 46 by 23
        // the nearest is 40 wide, about 0.87 of the size asked: refused with `least` 1, served
        // with 0.8. 40 by 10 gets none, as its proportions differ.
        ArtPicture picture = null!;
        foreach (var (w, h) in new[] { (40, 20), (36, 18), (800, 400) })
        {
            (picture, var raster) = Drawn(w, h);
            _cache.Write(picture, w, h, raster);
            raster.Bitmap!.Dispose();
        }

        using var served = _cache.TryRead(picture, width, height, least)?.Bitmap;
        Assert.Equal(servedWidth, served?.Width ?? 0);
        // `Has` takes no `least`, so its answer is comparable only in the rows that ask with 1.
        if (least == 1f) Assert.Equal(servedWidth > 0, _cache.Has(picture, width, height));
    }

    public static TheoryData<string> Damage => new() { "truncated", "pixel changed", "header changed", "empty" };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_never_shown_and_is_removed(string damage)
    {
        var (art, raster) = Drawn(40, 20);
        _cache.Write(art, 40, 20, raster);
        // `Single` also requires that one write leaves exactly one file.
        var file = Directory.GetFiles(_cache.Directory).Single();
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "truncated": bytes = bytes[..(bytes.Length - 100)]; break;
            case "pixel changed": bytes[bytes.Length - 300] ^= 0x40; break;
            case "header changed": bytes[60] ^= 0x01; break;
            case "empty": bytes = Array.Empty<byte>(); break;
        }
        File.WriteAllBytes(file, bytes);

        Assert.Null(_cache.TryRead(art, 40, 20));
        // The read itself must delete the file, not just refuse it.
        Assert.False(File.Exists(file));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Art_made_ahead_on_a_later_run_comes_from_the_cache_without_parsing_the_svg(bool firstFrame)
    {
        Assert.False(_cache.HasDrawings);
        var sprite = Sprite.FromSvg("half", Square, new System.Numerics.Vector2(2, 1));
        MadeAhead(new ArtSource(_dir.Path, new DebugLog()), sprite, firstFrame).Dispose();
        Assert.True(_cache.HasDrawings);

        // A fresh source has parsed nothing, so `Loaded` still being false at the end shows that
        // the pixels came from disk.
        var laterRun = new ArtSource(_dir.Path, new DebugLog());
        using var raster = MadeAhead(laterRun, sprite, firstFrame);
        Assert.Equal(new SKColor(255, 0, 0, 255), raster.GetPixel(30, 10));
        Assert.False(laterRun.Get(sprite).Loaded);
    }

    /// <summary>The bitmap a run makes ahead for the sprite at 40 by 20 pixels.</summary>
    private SKBitmap MadeAhead(ArtSource source, Sprite sprite, bool firstFrame)
    {
        using var art = new ArtTextures(source, _cache);
        art.Warm(sprite, 40, 20, urgent: firstFrame);
        var job = art.Request(sprite, 40, 20).Job!;
        // The limit turns a stuck job into a failed test instead of a hang.
        Assert.True(job.Wait(TimeSpan.FromSeconds(20)));
        var bitmap = job.Result.Bitmap!;
        // Taking the job off its entry before `art` is disposed leaves the bitmap to the caller,
        // who reads and disposes it afterwards.
        art.Request(sprite, 40, 20).Job = null;
        return bitmap;
    }
}
