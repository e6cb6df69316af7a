/*
 * Calls FontLocator.Locate with a shipped folder, a system folder and a lookup callback, and
 * checks which paths come back. The tests move down the chain of fallbacks: shipped fonts, then
 * the system, then nothing. The callbacks in the first two tests record what they are asked, so a
 * needless question to the system shows up.
 */
using Mascota.Desktop.Text;

namespace Mascota.Desktop.Tests;

public class FontLocatorTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void The_game_draws_with_the_fonts_it_ships_and_never_asks_the_system()
    {
        var asked = new List<string>();
        var found = FontLocator.Locate(Path.Combine(AppContext.BaseDirectory, FontLocator.BundledFolder), _dir.Path, p => { asked.Add(p); return null; });

        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "fonts", "DejaVuSans.ttf"), found.Regular);
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "fonts", "DejaVuSans-Bold.ttf"), found.Bold);
        // The size check catches an empty or stub file shipped under the right name.
        Assert.True(new FileInfo(found.Regular!).Length > 100_000);
        Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, "fonts", "LICENSE-DejaVu.txt")));
        Assert.Empty(asked);
    }

    [Fact]
    public void Without_the_shipped_fonts_the_system_is_searched_and_a_missing_bold_face_falls_back_to_the_regular_one()
    {
        var system = Directory.CreateDirectory(_dir.File("system")).FullName;
        File.WriteAllText(Path.Combine(system, FontLocator.RegularFile), "font");
        var asked = new List<string>();

        // The regular face is in the system folder, so the bold one alone is asked for, and the
        // answer names a file that was not created.
        var found = FontLocator.Locate(_dir.File("missing"), system, p => { asked.Add(p); return p.EndsWith(":bold") ? _dir.File("not-there.ttf") : null; });

        Assert.Equal(Path.Combine(system, FontLocator.RegularFile), found.Regular);
        Assert.Equal(found.Regular, found.Bold);
        Assert.Equal(new[] { "DejaVu Sans:bold" }, asked);
    }

    [Fact]
    public void No_font_anywhere_leaves_both_faces_empty_for_the_built_in_font()
    {
        var found = FontLocator.Locate(_dir.File("missing"), _dir.File("also-missing"), _ => _dir.File("picture.png"));

        Assert.Null(found.Regular);
        Assert.Null(found.Bold);
    }
}
