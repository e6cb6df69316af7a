using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Shop;

/// <summary>
/// What the shop sells and where it stands: every catalogue entry with a price, furniture on the
/// two long shelves, garments on the clothes rack, and treats and the items sold from a level on
/// in the case past the rack (treats first, then by level). Prices come from the catalogue; an item costs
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
    public const float SpecialsLeft = 18f;
    public const float SpecialsStep = 1.75f;
    public const int SpecialsPerRow = 4;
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
        var specials = new List<CatalogEntry>();
        int furniture = 0, garments = 0;
        foreach (var e in catalog)
        {
            if (e == null || Price(e) <= 0) continue;
            if (e.IsTreat || e.Level > 0)
            {
                specials.Add(e);
            }
            else if (e.IsGarment)
            {
                if (garments >= 2 * GarmentsPerRow) continue;
                offers.Add(Sale(e, new Vector2(RackLeft + garments % GarmentsPerRow * RackStep, garments < GarmentsPerRow ? TopShelf : LowShelf)));
                garments++;
            }
            else
            {
                if (furniture >= 2 * FurniturePerShelf) continue;
                offers.Add(Sale(e, new Vector2(FurnitureLeft + furniture % FurniturePerShelf * FurnitureStep, furniture < FurniturePerShelf ? TopShelf : LowShelf)));
                furniture++;
            }
        }
        var ordered = specials.OrderBy(static e => e.Level).ThenBy(static e => e.Id).Take(2 * SpecialsPerRow).ToList();
        for (int i = 0; i < ordered.Count; i++)
            offers.Add(Sale(ordered[i], new Vector2(SpecialsLeft + i % SpecialsPerRow * SpecialsStep, i < SpecialsPerRow ? TopShelf : LowShelf)));
        return offers;
    }

    private static int Price(CatalogEntry e) => e.PricePlat > 0 ? e.PricePlat : e.PriceGold;

    private static Offer Sale(CatalogEntry e, Vector2 spot) =>
        new(e, Price(e), e.PricePlat > 0, spot, Fit(e, e.IsGarment || e.IsTreat ? GarmentBox : FurnitureBox));

    /// <summary>The item's picture scaled into its shelf box, keeping its proportions.</summary>
    private static Vector2 Fit(CatalogEntry e, Vector2 box)
    {
        bool square = e.IsGarment || e.IsTreat;
        float w = square ? 1 : Math.Max(e.Width, 0.01f), h = square ? 1 : Math.Max(e.Height, 0.01f);
        float k = Math.Min(box.X / w, box.Y / h);
        return new Vector2(w * k, h * k);
    }
}
