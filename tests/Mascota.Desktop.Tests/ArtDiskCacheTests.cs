using Mascota.Desktop.Art;
using Mascota.Desktop.Tests.Support;
using Mascota.Engine;
using SkiaSharp;

namespace Mascota.Desktop.Tests;

public class ArtDiskCacheTests : IDisposable
{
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

    /// <summary>Asked size; the kept one it is served from (kept: 40×20 and 36×18), or none.</summary>
    public static TheoryData<int, int, int> Near => new()
    {
        { 40, 20, 40 },
        { 38, 19, 40 },
        { 34, 17, 36 },
        { 29, 15, 36 },
        { 28, 14, 0 },
        { 44, 22, 0 },
        { 40, 10, 0 },
        { 20, 20, 0 },
    };

    [Theory]
    [MemberData(nameof(Near))]
    public void A_size_not_kept_is_served_by_the_smallest_drawing_kept_a_little_larger_and_never_by_a_smaller_one(int width, int height, int servedWidth)
    {
        ArtPicture picture = null!;
        foreach (var (w, h) in new[] { (40, 20), (36, 18) })
        {
            (picture, var raster) = Drawn(w, h);
            _cache.Write(picture, w, h, raster);
            raster.Bitmap!.Dispose();
        }

        using var served = _cache.TryRead(picture, width, height)?.Bitmap;
        Assert.Equal(servedWidth, served?.Width ?? 0);
        Assert.Equal(servedWidth > 0, _cache.Has(picture, width, height));
    }

    public static TheoryData<string> Damage => new() { "truncated", "pixel changed", "header changed", "empty" };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_never_shown_and_is_removed(string damage)
    {
        var (art, raster) = Drawn(40, 20);
        _cache.Write(art, 40, 20, raster);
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
        Assert.True(job.Wait(TimeSpan.FromSeconds(20)));
        var bitmap = job.Result.Bitmap!;
        art.Request(sprite, 40, 20).Job = null;
        return bitmap;
    }
}
