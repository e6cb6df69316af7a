using System.Text.Json;
using Mascota.Desktop.Tests.Support;

namespace Mascota.Desktop.Tests;

/// <summary>The shipped shopping trips (scripts/shop.txt, scripts/treats.txt) played headless on a save with coins to spend.</summary>
public class ShopScriptTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>Plays a shipped script headless from the given settings and reads the dump it leaves.</summary>
    private JsonDocument Play(string script, string settings)
    {
        File.WriteAllText(_dir.File("settings.json"), settings);
        return AppRun.PlayScript(_dir, RepositoryPaths.Script(script));
    }

    [Fact]
    public void The_shopping_trip_spends_both_coins_and_comes_home_with_the_furniture_panel_open()
    {
        using var json = Play("shop.txt", """{"PaseEstilista": 1, "MonedasGold": 500, "MonedasPlat": 50}""");
        var root = json.RootElement;
        Assert.Equal(2, root.GetProperty("scene").GetProperty("buildIndex").GetInt32());
        var settings = root.GetProperty("settings");
        Assert.Equal(500 - 2 * 90, settings.GetProperty("MonedasGold").GetInt32());
        Assert.Equal(50 - 12, settings.GetProperty("MonedasPlat").GetInt32());
        // The potted plant is one of the starter items, so it had one before the trip; the TV had none.
        Assert.Equal(1 + 2, settings.GetProperty("cantidadItemID6").GetInt32());
        Assert.Equal(1, settings.GetProperty("cantidadItemID13").GetInt32());
        var panel = root.GetProperty("objects").EnumerateArray().Single(o => o.GetProperty("path").GetString() == "Canvas/PanelMueblesGrande");
        Assert.Equal("[1, 1, 1]", panel.GetProperty("scale").GetRawText());
    }

    [Fact]
    public void The_treats_trip_buys_two_cookies_in_the_case_and_the_pet_eats_one_at_home()
    {
        using var json = Play("treats.txt", """{"PaseEstilista": 1, "MonedasGold": 500, "FelicidadActualGuardada": 40}""");
        var settings = json.RootElement.GetProperty("settings");
        Assert.Equal(500 - 2 * 50, settings.GetProperty("MonedasGold").GetInt32());
        Assert.Equal(1, settings.GetProperty("cantidadItemID33").GetInt32());
        Assert.Equal(40 + 10, settings.GetProperty("FelicidadActualGuardada").GetInt32());
    }
}
