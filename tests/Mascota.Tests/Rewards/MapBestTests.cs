/*
 * Opens a place panel on the world map by tapping world coordinates and checks its record plate,
 * which appears only where that place's game has a stored best.
 */
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Tests.Rewards;

public class MapBestTests
{
    [Theory]
    [InlineData(1.6f, -3.2f, "Best: 3 fish")]
    [InlineData(2.4f, 2.0f, "")]
    public void A_place_panel_shows_the_best_mark_of_its_game_or_no_plate_before_one(float x, float y, string shown)
    {
        using var game = new GameFixture();
        game.Settings.SetInt(BestScore.FishInAVisit.Key, 3);
        game.Load(SceneCatalog.WorldMap, 10);
        game.TapWorld(x, y);
        game.Step(30);

        Assert.True(game.Runtime.Find("PanelLugar")!.ActiveInHierarchy);
        var plate = game.Runtime.Find("PlacaRecord")!;
        // An empty expected text doubles as the sign that the plate must exist but stay hidden.
        Assert.Equal(shown.Length > 0, plate.ActiveInHierarchy);
        if (shown.Length > 0) Assert.Equal(shown, plate.Transform.Find("TextoRecordLugar")!.GameObject.GetComponent<Label>()!.Text);
    }
}
