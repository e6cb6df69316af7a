using Mascota.Desktop.Tests.Support;

namespace Mascota.Desktop.Tests;

/// <summary>The shipped digging and gym demos (scripts/digging.txt, scripts/rope.txt) played headless on --seed 7.</summary>
public class MinigameScriptTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    [Theory]
    // Seven digs, two of them treasures, the last one empty: the loss panel.
    [InlineData("digging.txt", 4, "Canvas/PanelPerdi", 10, -70, -35, 0)]
    // Five jumps (a second tap in one window pays nothing), then a missed turn: the end panel.
    [InlineData("rope.txt", 5, "Canvas/PanelPerdiSoga", 5, -5, -25, 50)]
    public void The_demo_pays_what_its_game_gives_and_ends_on_its_end_panel(
        string script, int scene, string endPanel, int experience, int happiness, int cleanliness, int gold)
    {
        using var json = AppRun.PlayScript(_dir, RepositoryPaths.Script(script), "--scene", scene.ToString());
        var settings = json.RootElement.GetProperty("settings");
        int Stored(string key) => settings.TryGetProperty(key, out var v) ? v.GetInt32() : 0;
        Assert.Equal(experience, Stored("ExpActualGuardada"));
        Assert.Equal(happiness, Stored("FelicidadActualGuardada"));
        Assert.Equal(cleanliness, Stored("LimpiezaActualGuardada"));
        Assert.Equal(gold, Stored("MonedasGold"));
        var panel = json.RootElement.GetProperty("objects").EnumerateArray().Single(o => o.GetProperty("path").GetString() == endPanel);
        Assert.True(panel.GetProperty("active").GetBoolean(), endPanel + " is not open at the end of " + script);
    }
}
