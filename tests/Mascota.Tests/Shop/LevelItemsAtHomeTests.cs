/*
 * Follows two level items from purchase to use at home. The test buys a bean bag and a flower
 * crown at the case, loads the house in the same game, places one and drags the other onto the
 * pet, then restarts to see that both were kept. It borrows AtTheCase from ShopLevelTests to reach
 * the items.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;
using Mascota.Tests.House;

namespace Mascota.Tests.Shop;

/// <summary>What the case sells goes to the chest like the rest: furniture is placed, a crown is worn, and both stay.</summary>
public sealed class LevelItemsAtHomeTests
{
    private const int BeanBag = 26, FlowerCrown = 27;

    [Fact]
    public void A_bean_bag_and_a_flower_crown_bought_at_level_five_are_placed_and_worn_at_home_and_kept()
    {
        using var game = ShopLevelTests.AtTheCase(level: 5, gold: 1000);
        foreach (var item in new[] { "VentaBeanBag", "VentaFlowerCrown" })
        {
            game.Open(item);
            game.Press("BotonComprar");
            // The sale panel has to be closed before the next round, because a tap on another item
            // is ignored while a sale is open.
            game.Press("BotonCerrarVenta");
            game.Step(2);
        }
        game.Settings.SetInt(SettingKeys.GuiaPrimerosPasos, 99);
        game.Load(SceneCatalog.House, frames: 3);

        game.OpenFurniture();
        var placed = game.TakeOut(BeanBag, new Vector2(3, -3.5f));
        Assert.Equal("house/art/items/bean_bag.svg", placed.GetComponent<SpriteRenderer>()!.Sprite!.Art);
        game.Press("BarraDerecha/BotonMuebles");
        game.Step(30);

        game.Press("BarraDerecha/BotonRopa");
        game.Step(30);
        // An item can have buttons that are not active, so the drag must start from one that is on
        // show.
        var button = game.Buttons(FlowerCrown).First(b => b.ActiveInHierarchy);
        var head = HouseGame.ColliderCentre(game.Pet.Transform.Find("cuerpoSup/cabeza")!.GameObject);
        game.Host.DragScreen(ObjectLocator.ScreenCenter(game.Runtime, button), game.Host.WorldToScreen(head));
        Assert.Equal(FlowerCrown, game.Settings.GetInt(SettingKeys.RopaCabeza));

        game.Restart().Load(SceneCatalog.House, frames: 3);
        Assert.Equal("house/art/clothes/flowercrown/head_front.svg", game.Pet.GetComponent<PetPartesRopa>()!.SRcabeza!.Sprite!.Art);
        Assert.Single(game.Placed(), o => o.GetComponent<ItemCasa>()!.item!.id == BeanBag);
        // One bean bag was bought and one taken out, so the stored count is 1 - 1 = 0 while the
        // placed one still stands in the house.
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.CantidadItem(BeanBag)));
    }
}
