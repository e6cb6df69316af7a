/*
 * Drives the mall scene and the ways in and out of it: the door and its panel, the information
 * board, the timed passage into the shop and the button back to the map. One long test carries
 * purchases from the shop to the house inventory through all the scenes between. Scene changes
 * take several frames, so the tests wait with RunUntil on the active build index, and step once
 * more before touching the new scene.
 */
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;
using Mascota.Shop;
using Mascota.Tests.House;
using Mascota.Tests.Map;

namespace Mascota.Tests.Shop;

public class MallTests
{
    /// <summary>
    /// The build index is compared with the SceneCatalog constants to tell which scene is active.
    /// </summary>
    private static int Scene(GameFixture game) => game.Runtime.Scenes.ActiveBuildIndex;

    [Fact]
    public void The_pet_starts_at_the_marker_and_tapping_the_door_asks_to_go_in()
    {
        using var game = new GameFixture().Load(SceneCatalog.Mall, frames: 2);
        var tienda = game.Tienda();
        Assert.Equal(MallScene.PetStart, game.Pet.Transform.Position);
        Assert.True(game.Casa().enTiendaBasica);
        Assert.Equal(ShopSounds.Music, game.Runtime.Audio.CurrentMusic);

        game.Press("PuertaTienda");
        game.Step();
        Assert.True(tienda.panelPuerta!.ActiveInHierarchy);
        // clickEnCanvas goes up with the panel and down when it closes; while it is set, a tap
        // belongs to the panel and not to walking.
        Assert.True(game.Casa().clickEnCanvas);
        Assert.Contains("Mouse is over " + ShopTags.Puerta, game.Host.LogLines);

        game.Press("BotonSalirPuerta");
        Assert.False(tienda.panelPuerta.ActiveSelf);
        Assert.False(game.Casa().clickEnCanvas);
    }

    [Fact]
    public void An_information_board_only_notes_the_tap()
    {
        using var game = new GameFixture().Load(SceneCatalog.Mall, frames: 2);
        game.Press("InfoMall");
        game.Step();
        Assert.Contains("Mouse is over " + ShopTags.Info, game.Host.LogLines);
        Assert.False(game.Tienda().panelPuerta!.ActiveSelf);
    }

    [Fact]
    public void Going_in_shows_the_cover_for_two_seconds_and_then_opens_the_shop()
    {
        using var game = new GameFixture().Load(SceneCatalog.Mall, frames: 2);
        game.Press("PuertaTienda");
        game.Step();
        game.Press("BotonEntrar");
        Assert.True(game.Tienda().panelCarga!.ActiveInHierarchy);
        // The two waits bracket the delay: at 1.9 seconds the mall must still be active, and at
        // 2.1 seconds, plus one frame, the shop must be.
        game.Host.StepSeconds(1.9f);
        Assert.Equal(SceneCatalog.Mall, Scene(game));
        game.Host.StepSeconds(0.2f);
        game.Step();
        Assert.Equal(SceneCatalog.Shop, Scene(game));
        Assert.Equal(ShopScene.PetStart, game.Pet.Transform.Position);
    }

    [Fact]
    public void Leaving_the_mall_before_the_door_delay_is_over_cancels_the_shop()
    {
        using var game = new GameFixture().Load(SceneCatalog.Mall, frames: 2);
        game.Press("PuertaTienda");
        game.Step();
        game.Press("BotonEntrar");
        // The map is requested while the door's two-second delay is still running, so two scene
        // changes compete.
        game.Runtime.FindObjectOfType<LevelLoader>()!.CargarNivel(SceneCatalog.WorldMap);
        Assert.True(game.Host.RunUntil(() => Scene(game) == SceneCatalog.WorldMap, 20));
        // Three seconds outlast the whole door delay; a shop load that had survived the scene
        // change would have replaced the map by now.
        game.Host.StepSeconds(3f);
        Assert.Equal(SceneCatalog.WorldMap, Scene(game));
    }

    [Theory]
    [InlineData(SceneCatalog.Mall)]
    [InlineData(SceneCatalog.Shop)]
    public void The_map_button_leads_back_to_the_map(int scene)
    {
        using var game = new GameFixture().Load(scene, frames: 2);
        game.Press("BotonMapa");
        Assert.True(game.Host.RunUntil(() => Scene(game) == SceneCatalog.WorldMap, 20));
    }

    [Fact]
    public void A_bought_item_reaches_the_house_inventory_with_its_count_through_the_map_mall_and_shop()
    {
        // The house starts with one of item 6 and none of item 13, so the final labels show both
        // an added count and a new entry.
        using var game = HouseGame.WithCounts((6, 1));
        game.Settings.SetInt(SettingKeys.MonedasGold, 500);
        game.Settings.SetInt(SettingKeys.MonedasPlat, 50);
        Assert.Equal("x1", HouseGame.Label(game.Buttons(6).Single()));
        Assert.Empty(game.Buttons(13));

        game.Press("BarraDerecha/BotonMapa");
        Assert.True(game.Host.RunUntil(() => Scene(game) == SceneCatalog.WorldMap, 20));
        game.Step();
        game.TapPlace("Mall");
        game.Settle();
        game.Press("BotonSi");
        Assert.True(game.Host.RunUntil(() => Scene(game) == SceneCatalog.Mall, 20));
        game.Step();
        game.Press("PuertaTienda");
        game.Step();
        game.Press("BotonEntrar");
        // The limit is 200 here, against 20 for the other changes, because the cover stays up for
        // two seconds before the shop loads.
        Assert.True(game.Host.RunUntil(() => Scene(game) == SceneCatalog.Shop, 200));
        game.Step();

        game.Open("VentaPottedPlant");
        game.Press("BotonAumentar");
        game.Press("BotonComprar");
        game.Press("BotonCerrarVenta");
        game.Open("VentaRetroTV");
        game.Press("BotonComprar");
        game.Press("BotonCerrarVenta");
        // Two plants at 90 gold cost 180, so 500 - 180 = 320. The television costs 12 platinum, so
        // 50 - 12 = 38.
        Assert.Equal(320, game.Stored(SettingKeys.MonedasGold));
        Assert.Equal(38, game.Stored(SettingKeys.MonedasPlat));

        game.Press("BotonMapa");
        Assert.True(game.Host.RunUntil(() => Scene(game) == SceneCatalog.WorldMap, 20));
        game.Step();
        game.TapPlace("Casa");
        game.Settle();
        game.Press("BotonSi");
        Assert.True(game.Host.RunUntil(() => Scene(game) == SceneCatalog.House, 20));
        game.Step();
        game.OpenFurniture();
        // One plant owned before plus two bought gives x3. The label and the inventory's cantidad
        // are both checked, as the first is only what the player sees.
        Assert.Equal("x3", HouseGame.Label(game.Buttons(6).Single()));
        Assert.Equal("x1", HouseGame.Label(game.Buttons(13).Single()));
        Assert.Equal(3, game.Inventory().items[6]!.cantidad);
        Assert.Equal(1, game.Inventory().items[13]!.cantidad);
    }

    [Fact]
    public void Escape_closes_the_door_panel_and_the_sale_panel_and_taps_walk_again()
    {
        using var game = new GameFixture().Load(SceneCatalog.Mall, frames: 2);
        game.Press("PuertaTienda");
        game.Step();
        game.Host.PressKey(Key.Escape);
        Assert.False(game.Tienda().panelPuerta!.ActiveSelf);
        Assert.False(game.Casa().clickEnCanvas);

        // The sale panel belongs to the shop scene, so its half of the test runs in a second game
        // of its own.
        using var shop = ShopGame.InShop(gold: 100);
        shop.Open("VentaPottedPlant");
        shop.Host.PressKey(Key.Escape);
        var tienda = shop.Tienda();
        Assert.False(tienda.panelVenta!.ActiveSelf);
        Assert.False(tienda.comprando);
        Assert.False(shop.Casa().clickEnCanvas);
    }
}
