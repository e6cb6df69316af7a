/*
 * Tests the case at the far end of the shop, where items wait for a player level. AtTheCase stores
 * level and balances, loads the shop and holds the right arrow until the view stops; other test
 * classes use it too. The sale tests then tap real objects, while the ordering test gives
 * ShopStock.Offers a made-up catalogue and needs no scene.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.Shop;

namespace Mascota.Tests.Shop;

/// <summary>The case past the clothes rack: treats for everyone, and items that wait for their level.</summary>
public sealed class ShopLevelTests
{
    private const int BeanBag = 26, BeanBagPrice = 260, BeanBagLevel = 3;

    /// <summary>The shop at a level, with the view panned to the case the way a player does it: holding the right arrow.</summary>
    internal static GameFixture AtTheCase(int level, int gold, int platinum = 0)
    {
        var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        game.Settings.SetInt(SettingKeys.Nivel, level);
        game.Settings.SetInt(SettingKeys.MonedasGold, gold);
        game.Settings.SetInt(SettingKeys.MonedasPlat, platinum);
        game.Load(SceneCatalog.Shop, frames: 2);
        game.Host.DownScreen(ObjectLocator.ScreenCenter(game.Runtime, game.Host.FindVisible("FlechaDer")));
        // The right arrow disappears when the view can go no further, which serves as the signal
        // that the case is in view. If that takes too long, the message names the cause instead of
        // leaving later taps to miss.
        Assert.True(game.Host.RunUntil(() => !game.Casa().flechaDerActiva!.ActiveSelf, 2400), "the view never reached the end of the shop");
        // The release happens in a corner, away from the arrow and the items, so that it does not
        // count as a tap on something for sale.
        game.Host.UpScreen(new Vector2(5, 5));
        game.Step(2);
        return game;
    }

    /// <summary>
    /// Matches the whole text of an active label, so a longer sentence that merely contains it does
    /// not count.
    /// </summary>
    private static bool Shown(GameFixture game, string text) =>
        game.Runtime.AllObjects().Any(o => o.ActiveInHierarchy && o.GetComponent<Label>()?.Text == text);

    /// <summary>
    /// The levels lie just below, exactly at and well above the required 3, so the limit itself
    /// must already allow the sale.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(BeanBagLevel, true)]
    [InlineData(10, true)]
    public void An_item_is_locked_with_its_level_below_it_and_sold_from_it(int level, bool sold)
    {
        using var game = AtTheCase(level, gold: 1000);
        Assert.Equal(!sold, Shown(game, "From level 3"));

        game.Open("VentaBeanBag");
        Assert.Equal(sold, game.Tienda().panelVenta!.ActiveSelf);
        if (sold) game.Press("BotonComprar");
        else Assert.True(Shown(game, "Reach level 3 to buy this!"));
        game.Step(2);

        // A sale leaves 1000 - 260 = 740 gold and one item; a refusal must leave both stored
        // values as they were.
        Assert.Equal(sold ? 1000 - BeanBagPrice : 1000, game.Stored(SettingKeys.MonedasGold));
        Assert.Equal(sold ? 1 : 0, game.Stored(SettingKeys.CantidadItem(BeanBag)));
    }

    [Fact]
    public void The_room_and_the_case_fill_the_view_from_one_camera_limit_to_the_other_without_a_gap()
    {
        using var game = ShopGame.InShop(gold: 0);
        (float Left, float Right) Span(string name)
        {
            var piece = game.Runtime.Find(name)!;
            float half = piece.GetComponent<SpriteRenderer>()!.DrawSize.X / 2;
            return (piece.Transform.Position.X - half, piece.Transform.Position.X + half);
        }
        var room = Span("Fondo");
        var inCase = Span("FondoNovedades");
        float halfView = game.Runtime.MainCamera!.ViewWidth / 2;

        Assert.True(inCase.Left <= room.Right + 0.01f, "a strip of nothing between the room and the case");
        // At the left limit the camera stands at x = 0, so the view reaches half its width to the
        // left of that.
        Assert.True(room.Left <= -halfView, "the view at the left limit passes the room's left edge");
        Assert.True(inCase.Right >= ShopScene.CameraMaxX + halfView, "the view at the right limit passes the case's right edge");
    }

    [Fact]
    public void The_case_holds_treats_first_then_items_by_level_and_leaves_the_shelves_and_the_rack_as_they_were()
    {
        // Level 0 stands for no level requirement: such furniture and garments belong on the
        // shelves and the rack, while a treat goes to the case even so.
        CatalogEntry Entry(int id, string kind = "furniture", int level = 0) => new() { Id = id, Name = "XX " + id, Kind = kind, PriceGold = 10, Level = level };
        var catalog = new CatalogEntry?[]
        {
            Entry(0), Entry(1, "garment"), Entry(2, level: 7), Entry(3, "garment", level: 4), Entry(4, level: 4), Entry(5, "treat"),
            Entry(6, level: 9), Entry(7, level: 5), Entry(8, level: 6), Entry(9, level: 8), Entry(10, level: 10), Entry(11, level: 12),
        };

        var offers = ShopStock.Offers(catalog);

        Assert.Equal(new Vector2(ShopStock.FurnitureLeft, ShopStock.TopShelf), offers.Single(o => o.Entry.Id == 0).Spot);
        Assert.Equal(new Vector2(ShopStock.RackLeft, ShopStock.TopShelf), offers.Single(o => o.Entry.Id == 1).Spot);
        var inCase = offers.Where(o => o.Spot.X >= ShopStock.SpecialsLeft).ToList();
        // The treat 5 comes first, then levels 4, 4, 5, 6, 7, 8 and 9. Entries 3 and 4 share level
        // 4 and keep their catalogue order, though one is a garment and the other furniture.
        // Entries 10 and 11, with the highest levels, are not among the eight.
        Assert.Equal(new[] { 5, 3, 4, 7, 8, 2, 9, 6 }, inCase.Select(o => o.Entry.Id));
        // Index SpecialsPerRow is the first offer after a full top row, so it starts the low shelf
        // at the left edge.
        Assert.Equal(new Vector2(ShopStock.SpecialsLeft, ShopStock.LowShelf), inCase[ShopStock.SpecialsPerRow].Spot);
        Assert.Equal(offers.Count, offers.Select(o => o.Spot).Distinct().Count());
    }
}
