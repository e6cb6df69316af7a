/*
 * Tests which catalogue entries ShopStock.Offers turns into offers, where they are put and which
 * currency they cost. Those rules are checked on small invented catalogues without a scene. The
 * remaining tests load the shop to see a platinum price charged to the right balance and the sign
 * that points to the clothes give way once they are in view.
 */
using Mascota.Core;
using Mascota.Engine;
using Mascota.Shop;

namespace Mascota.Tests.Shop;

/// <summary>What the shelves offer, where, and which coins pay for it.</summary>
public sealed class ShopStockTests
{
    /// <summary>
    /// Gives every entry a price by default, so a test spells out only the price that matters to
    /// it.
    /// </summary>
    private static CatalogEntry Furniture(int id, int gold = 10, int plat = 0) => new() { Id = id, Name = "FN " + id, PriceGold = gold, PricePlat = plat };
    private static CatalogEntry Garment(int id, int gold = 10) => new() { Id = id, Name = "GR " + id, Kind = "garment", Slot = "head", PriceGold = gold };

    [Fact]
    public void Unpriced_entries_and_those_past_the_shelves_room_are_not_offered_and_each_offer_has_its_own_spot()
    {
        // The catalogue opens with a null and with prices of zero and below; none of them may
        // become an offer or take up a spot.
        var catalog = new List<CatalogEntry?> { null, Furniture(1, gold: 0), Furniture(2, gold: -5), Garment(3, gold: 0) };
        // Adds three pieces of furniture more than two shelves hold, and the next loop two
        // garments more than two rows hold, so both limits are exceeded.
        for (int id = 4; id < 4 + 2 * ShopStock.FurniturePerShelf + 3; id++) catalog.Add(Furniture(id));
        for (int id = 100; id < 100 + 2 * ShopStock.GarmentsPerRow + 2; id++) catalog.Add(Garment(id));

        var offers = ShopStock.Offers(catalog.ToArray());

        Assert.DoesNotContain(offers, o => o.Entry.Id is 1 or 2 or 3);
        Assert.Equal(2 * ShopStock.FurniturePerShelf, offers.Count(o => !o.Entry.IsGarment));
        Assert.Equal(2 * ShopStock.GarmentsPerRow, offers.Count(o => o.Entry.IsGarment));
        // Ids run on from 4 without a gap, so the shelves fill in catalogue order and it is the
        // last entries that drop out.
        Assert.Equal(Enumerable.Range(4, 2 * ShopStock.FurniturePerShelf), offers.Where(o => !o.Entry.IsGarment).Select(o => o.Entry.Id));
        Assert.Equal(offers.Count, offers.Select(o => o.Spot).Distinct().Count());
    }

    /// <summary>
    /// The middle case has both prices, 30 gold and 7 platinum, and must cost 7 platinum; gold
    /// counts only when the platinum price is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 7, true, 7)]
    [InlineData(30, 7, true, 7)]
    [InlineData(30, 0, false, 30)]
    public void A_platinum_price_wins_over_a_gold_one(int gold, int plat, bool platinum, int price)
    {
        var offer = Assert.Single(ShopStock.Offers(new CatalogEntry?[] { null, Furniture(1, gold, plat) }));
        Assert.Equal((platinum, price), (offer.Platinum, offer.Price));
    }

    /// <summary>
    /// The price is 12 platinum. With 11 the sale is refused despite 500 gold, and with 12 it
    /// succeeds with no gold, so one currency does not stand in for the other.
    /// </summary>
    [Theory]
    [InlineData(500, 12, true)]
    [InlineData(500, 11, false)]
    [InlineData(0, 12, true)]
    public void A_platinum_item_is_paid_from_platinum_and_refused_without_enough(int gold, int platinum, bool sold)
    {
        using var game = ShopGame.InShop(gold, platinum);
        game.Open("VentaRetroTV");

        game.Press("BotonComprar");

        Assert.Equal(sold ? platinum - 12 : platinum, game.Stored(SettingKeys.MonedasPlat));
        // Gold must be unchanged in all cases, whether the sale goes through or not.
        Assert.Equal(gold, game.Stored(SettingKeys.MonedasGold));
        Assert.Equal(sold ? 1 : 0, game.Stored(SettingKeys.CantidadItem(13)));
    }

    [Fact]
    public void A_sign_by_the_right_arrow_says_the_clothes_lie_that_way_until_the_view_reaches_them()
    {
        using var game = ShopGame.InShop(gold: 0);
        var sign = game.Host.Get<Label>("PistaRopa");
        Assert.True(sign.GameObject.ActiveInHierarchy);
        Assert.Equal(ShopScene.ClothesThisWay, sign.Text);

        var right = game.Host.FindVisible("FlechaDer");
        game.Host.DownScreen(ObjectLocator.ScreenCenter(game.Runtime, right));
        // The arrow is held until it disappears at the end of the shop, which is where the clothes
        // should be in view.
        Assert.True(game.Host.RunUntil(() => !game.Casa().flechaDerActiva!.ActiveSelf, 1200), "the view never reached the end of the shop");
        game.Host.UpScreen(new System.Numerics.Vector2(5, 5));
        game.Step();

        Assert.False(sign.GameObject.ActiveInHierarchy);
        var garment = ShopStock.Offers(ItemCatalog.Load(game.Runtime.Log)).First(o => o.Entry.Kind == "garment");
        // The first garment must lie within 8.9 units to either side of the camera, so the sign
        // does not vanish before the clothes can be seen.
        Assert.InRange(garment.Spot.X, game.Casa().camara!.Transform.Position.X - 8.9f, game.Casa().camara!.Transform.Position.X + 8.9f);
    }
}
