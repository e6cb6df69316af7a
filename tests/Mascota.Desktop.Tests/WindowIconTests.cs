/*
 * Checks that WindowIcon.Draw renders the shipped icon, gives null for a file it cannot draw, and
 * can answer from an ArtDiskCache. Each test works in its own temporary directory, since xUnit
 * creates the class anew for every test and disposes it afterwards.
 */
using Mascota.Desktop.Art;
using Mascota.Desktop.Platform;

namespace Mascota.Desktop.Tests;

public class WindowIconTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void The_shipped_icon_draws_the_pet_on_a_square_with_see_through_corners()
    {
        using var icon = WindowIcon.Draw(WindowIcon.DefaultPath);

        Assert.NotNull(icon);
        Assert.Equal((WindowIcon.Size, WindowIcon.Size), (icon.Width, icon.Height));
        Assert.Equal(0, icon.GetPixel(0, 0).Alpha);
        Assert.Equal(255, icon.GetPixel(WindowIcon.Size / 2, WindowIcon.Size / 2).Alpha);
    }

    [Theory]
    [InlineData("missing.svg", null)]
    [InlineData("broken.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\"><rect")]
    public void An_icon_file_that_is_missing_or_cannot_be_drawn_leaves_the_default_icon(string name, string? contents)
    {
        // Null contents leave the file unwritten, which is the missing case.
        if (contents != null) File.WriteAllText(_dir.File(name), contents);

        Assert.Null(WindowIcon.Draw(_dir.File(name)));
    }

    [Fact]
    public void A_later_start_takes_the_icon_from_the_art_cache_without_reading_the_svg()
    {
        var svg = _dir.File("icon.svg");
        File.Copy(WindowIcon.DefaultPath, svg);
        var cache = new ArtDiskCache(_dir.File("cache"));
        // This first draw fills the cache, so it must come before the file is overwritten.
        using var first = WindowIcon.Draw(svg, cache)!;

        // Same length and date, but no longer an SVG: only the cache can give the icon now.
        var written = File.GetLastWriteTimeUtc(svg);
        File.WriteAllBytes(svg, new byte[new FileInfo(svg).Length]);
        // Writing the zeros changed the file's date, so it is put back for the cache to still
        // recognise the file.
        File.SetLastWriteTimeUtc(svg, written);
        using var later = WindowIcon.Draw(svg, cache);

        Assert.NotNull(later);
        Assert.Equal(first.Bytes, later.Bytes);
        // Without the cache the same file gives null, which proves the later icon was not drawn
        // from it.
        Assert.Null(WindowIcon.Draw(svg));
    }
}
