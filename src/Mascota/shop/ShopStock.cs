using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Shop;

/// <summary>
/// What the shop sells and where it stands: every catalogue entry with a price, furniture on the
/// two long shelves, garments on the clothes rack. Prices come from the catalogue; an item costs
/// platinum when it has a platinum price. The catalogue records are made afresh for each shop
/// visit, like the house's, so nothing bought here waits in a stale record.
/// </summary>
public static class ShopStock
{
    /// <summary>Most units of one item a single sale may take.</summary>
    public const int MaxQuantity = 5;

    public const float TopShelf = 2.3f;
    public const float LowShelf = 0.2f;
    public const float FurnitureLeft = -4.4f;
    public const float FurnitureStep = 1.75f;
    public const int FurniturePerShelf = 9;
    public const float RackLeft = 11.6f;
    public const float RackStep = 1.2f;
    public const int GarmentsPerRow = 4;
    public static readonly Vector2 FurnitureBox = new(1.5f, 1.55f);
    public static readonly Vector2 GarmentBox = new(1.1f, 1.1f);

    public sealed record Offer(CatalogEntry Entry, int Price, bool Platinum, Vector2 Spot, Vector2 Size);

    /// <summary>The catalogue's records for the shop's name look-ups: name, id and icon of every entry.</summary>
    public static Item?[] Records(CatalogEntry?[] catalog)
    {
        var items = new Item?[catalog.Length];
        for (int i = 0; i < catalog.Length; i++)
            if (catalog[i] is { } e) items[i] = new Item { nombre = e.Name, id = e.Id, sprite = new Sprite(e.Name, e.Art, Vector2.One) };
        return items;
    }

    /// <summary>The offers in shelf order; entries without a price, and any past the shelves' room, are not sold.</summary>
    public static List<Offer> Offers(CatalogEntry?[] catalog)
    {
        var offers = new List<Offer>();
        int furniture = 0, garments = 0;
        foreach (var e in catalog)
        {
            if (e == null) continue;
            bool platinum = e.PricePlat > 0;
            int price = platinum ? e.PricePlat : e.PriceGold;
            if (price <= 0) continue;
            if (e.IsGarment)
            {
                if (garments >= 2 * GarmentsPerRow) continue;
                var spot = new Vector2(RackLeft + garments % GarmentsPerRow * RackStep, garments < GarmentsPerRow ? TopShelf : LowShelf);
                offers.Add(new Offer(e, price, platinum, spot, Fit(e, GarmentBox)));
                garments++;
            }
            else
            {
                if (furniture >= 2 * FurniturePerShelf) continue;
                var spot = new Vector2(FurnitureLeft + furniture % FurniturePerShelf * FurnitureStep, furniture < FurniturePerShelf ? TopShelf : LowShelf);
                offers.Add(new Offer(e, price, platinum, spot, Fit(e, FurnitureBox)));
                furniture++;
            }
        }
        return offers;
    }

    /// <summary>The item's picture scaled into its shelf box, keeping its proportions.</summary>
    private static Vector2 Fit(CatalogEntry e, Vector2 box)
    {
        float w = e.IsGarment ? 1 : Math.Max(e.Width, 0.01f), h = e.IsGarment ? 1 : Math.Max(e.Height, 0.01f);
        float k = Math.Min(box.X / w, box.Y / h);
        return new Vector2(w * k, h * k);
    }
}
