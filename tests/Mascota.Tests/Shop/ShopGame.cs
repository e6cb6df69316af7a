using Mascota.Core;
using Mascota.Engine;
using Mascota.House;
using Mascota.Shop;

namespace Mascota.Tests.Shop;

/// <summary>Helpers for driving the mall and the shop in tests.</summary>
public static class ShopGame
{
    /// <summary>The shop opened with these balances in the saves (the starter set counted as handed out).</summary>
    public static GameFixture InShop(int gold, int platinum = 0)
    {
        var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        game.Settings.SetInt(SettingKeys.MonedasGold, gold);
        game.Settings.SetInt(SettingKeys.MonedasPlat, platinum);
        return game.Load(SceneCatalog.Shop, frames: 2);
    }

    public static ControladorTienda Tienda(this GameFixture game) =>
        game.Runtime.FindWithTag(ShopTags.ControladorTienda)!.GetComponent<ControladorTienda>()!;

    public static ControladorPaseo Casa(this GameFixture game) => game.Manager<ControladorPaseo>();

    public static ObjetoVenta Venta(this GameFixture game, string name) => game.Runtime.Find(name)!.GetComponent<ObjetoVenta>()!;

    /// <summary>Taps an item on the shelves the way a player does.</summary>
    public static void Open(this GameFixture game, string name)
    {
        game.Host.Tap(game.Runtime.Find(name)!);
        game.Step();
    }

    public static int Stored(this GameFixture game, string key) => game.Settings.GetInt(key, 0);
}
