using Mascota.Desktop.Tests.Support;

namespace Mascota.Desktop.Tests;

/// <summary>The shipped keyboard tour (scripts/keyboard.txt): no pointer anywhere, from the creator to the lake.</summary>
public class KeyboardScriptTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void The_tour_uses_only_keys_and_takes_a_new_pet_home_to_spanish_and_out_to_the_lake()
    {
        var script = RepositoryPaths.Script("keyboard.txt");
        var actions = File.ReadAllLines(script).Where(l => l.Trim().Length > 0 && !l.TrimStart().StartsWith('#'))
            .Select(l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]).Distinct();
        Assert.Equal(new[] { "key" }, actions);

        using var json = AppRun.PlayScript(_dir, script);
        var root = json.RootElement;
        Assert.Equal(Mascota.Core.SceneCatalog.Fishing, root.GetProperty("scene").GetProperty("buildIndex").GetInt32());
        var settings = root.GetProperty("settings");
        Assert.Equal(1, settings.GetProperty("PaseEstilista").GetInt32());
        Assert.Equal("es", settings.GetProperty("ajusteIdioma").GetString());
    }

    /// <summary>The same walk over the map by keys and by pad: the last place in reading order, its panel, Yes, No and back to Yes; both reach the lake.</summary>
    [Theory]
    [InlineData("10 key Up\n15 key Up\n20 key Enter\n40 key Tab\n42 key Tab\n44 key Shift+Tab\n46 key Enter")]
    [InlineData("10 pad Up\n15 pad Up\n20 pad South\n40 pad Down\n42 pad Down\n44 pad Up\n46 pad South")]
    public void A_script_drives_the_pad_as_it_drives_the_keys(string moves)
    {
        var script = _dir.File("moves.txt");
        File.WriteAllText(script, moves + "\n");
        using var json = AppRun.PlayScript(_dir, script, "--scene", "6", "--frames", "300");
        Assert.Equal(Mascota.Core.SceneCatalog.Fishing, json.RootElement.GetProperty("scene").GetProperty("buildIndex").GetInt32());
    }
}
