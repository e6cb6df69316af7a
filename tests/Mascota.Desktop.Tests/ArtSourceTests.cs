/*
 * Tests how ArtSource turns a sprite's SVG, inline or from a file, into a bitmap. In each test Get
 * supplies the art object for a sprite, and Rasterize or IsFlat then works on that object. The
 * cases cover texture sizes, uneven scales, detection of single-colour art, sharing of equal
 * inline text, and art that cannot be drawn. The source writes to a log held by the test, so a
 * test can also check what was reported and how often.
 */
using Mascota.Desktop.Art;
using Mascota.Desktop.Tests.Support;
using Mascota.Engine;
using SkiaSharp;

namespace Mascota.Desktop.Tests;

public class ArtSourceTests : IDisposable
{
    private const string Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><rect x="10" width="10" height="10" fill="#FF0000"/></svg>""";

    private readonly TempDirectory _dir = new();
    /// <summary>
    /// Kept in a field, unlike a log made on the spot, because some tests read its lines
    /// afterwards.
    /// </summary>
    private readonly DebugLog _log = new();
    private readonly ArtSource _source;

    public ArtSourceTests() => _source = new ArtSource(_dir.Path, _log);

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// A power of two loses one pixel (64 becomes 63) and other sizes stay as they are (100). Sizes
    /// 1 and 2 go up to 3 instead, since 1 is itself a power of two and 2 less one would be 1.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    [InlineData(4, 3)]
    [InlineData(5, 5)]
    [InlineData(64, 63)]
    [InlineData(100, 100)]
    [InlineData(4096, 4095)]
    public void Textures_are_made_no_power_of_two_in_size(int asked, int made)
    {
        Assert.Equal(made, ArtSource.AvoidPowerOfTwo(asked));
        // At scale 1 an SVG of the asked width would give a bitmap of just that width, so this
        // shows that Rasterize applies the rule too. The height of 10 is no power of two and plays
        // no part.
        var art = _source.Get(Sprite.FromSvg("square", $"<svg xmlns='http://www.w3.org/2000/svg' width='{asked}' height='10'><rect width='{asked}' height='10' fill='#FF0000'/></svg>", System.Numerics.Vector2.One));
        using var bitmap = _source.Rasterize(art, 1, 1)!;
        Assert.Equal(made, bitmap.Width);
    }

    /// <summary>
    /// The second and third cases scale the axes differently: 1.5 by 6 makes the 20 by 10 drawing
    /// 30 by 60 pixels. The third gives 2400 by 1500, large enough to be drawn in bands. None of
    /// these sizes is a power of two, so the size rule does not alter them.
    /// </summary>
    [Theory]
    [InlineData(3f, 3f)]
    [InlineData(1.5f, 6f)]
    [InlineData(120f, 150f)]
    public void Art_is_rasterised_at_the_scale_asked_keeping_its_layout(float scaleX, float scaleY)
    {
        // Read from a file here, while most other tests pass the SVG as inline text.
        File.WriteAllText(_dir.File("half.svg"), Square);
        var art = _source.Get(new Sprite("half", "half.svg", new System.Numerics.Vector2(2, 1)));
        using var bitmap = _source.Rasterize(art, scaleX, scaleY)!;
        Assert.Equal(((int)(20 * scaleX), (int)(10 * scaleY)), (bitmap.Width, bitmap.Height));
        Assert.Equal(SKAlphaType.Unpremul, bitmap.AlphaType);
        // Every row, including those where the large picture's bands meet.
        for (int y = 0; y < bitmap.Height; y++)
        {
            // A quarter and three quarters of the width are the middles of the clear and the red
            // half, far from the edge where blended pixels could appear.
            Assert.Equal(new SKColor(0, 0, 0, 0), bitmap.GetPixel(bitmap.Width / 4, y));
            Assert.Equal(new SKColor(255, 0, 0, 255), bitmap.GetPixel(bitmap.Width * 3 / 4, y));
        }
    }

    /// <summary>
    /// The first case is flat although translucent, since what counts is one colour everywhere, not
    /// opacity. The others fail through a clear half, rounded corners, a stripe only 2 units wide
    /// that sparse sampling could miss, and text that is not valid SVG, which must give false
    /// rather than throw.
    /// </summary>
    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="1280" height="720"><rect width="1280" height="720" fill="#3B2A4A" opacity="0.45"/></svg>""", true)]
    [InlineData(Square, false)]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="1280" height="720"><rect width="1280" height="720" rx="24" fill="#FFF7EC"/></svg>""", false)]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="1280" height="720"><rect width="1280" height="720" fill="#FFF7EC"/><rect x="640" width="2" height="720" fill="#3B2A4A"/></svg>""", false)]
    [InlineData("<svg <<", false)]
    public void Only_art_of_one_colour_all_over_counts_as_flat(string svg, bool flat)
    {
        var art = _source.Get(Sprite.FromSvg("veil", svg, System.Numerics.Vector2.One));
        Assert.Equal(flat, _source.IsFlat(art));
    }

    [Fact]
    public void Inline_art_is_shared_by_equal_text()
    {
        var a = _source.Get(Sprite.FromSvg("a", Square, System.Numerics.Vector2.One));
        var b = _source.Get(Sprite.FromSvg("b", Square, System.Numerics.Vector2.One));
        // The sprite names differ, so the shared object must come from the SVG text alone.
        Assert.Same(a, b);
        using var bitmap = _source.Rasterize(a, 1f, 1f);
        Assert.NotNull(bitmap);
        Assert.Empty(_log.Lines);
    }

    /// <summary>
    /// A null content means that no file is written, which covers both the missing file and the
    /// sprite without a file name.
    /// </summary>
    [Theory]
    [InlineData("gone.svg", null, "no file")]
    [InlineData("bad.svg", "<svg <<", "not valid XML")]
    [InlineData("page.svg", "<html/>", "not an SVG picture")]
    [InlineData("", null, "names no art")]
    public void Broken_art_gives_no_bitmap_and_one_log_line_however_often_it_is_asked_for(string file, string? content, string reason)
    {
        if (content != null) File.WriteAllText(_dir.File(file), content);
        // Three full rounds of asking, drawing and reporting; a line for each report would make
        // the Assert.Single below fail.
        for (int i = 0; i < 3; i++)
        {
            var art = _source.Get(new Sprite("x", file, System.Numerics.Vector2.One));
            Assert.Null(_source.Rasterize(art, 1f, 1f));
            Assert.True(art.IsBroken);
            _source.ReportProblem(art);
        }
        var line = Assert.Single(_log.Lines);
        Assert.Contains($"Art '{file}' cannot be drawn", line);
        Assert.Contains(reason, line);
    }
}
