using System.Globalization;
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Shop;

/// <summary>
/// Builds the shop (build index 8, "Tienda"): furniture on two long shelves and garments on a
/// rack, each tagged with its price, treats and the items of later levels in the case past the
/// rack (<see cref="ShopSpecials"/>), and the sale panel a tapped item opens.
/// </summary>
public static class ShopScene
{
    /// <summary>The view's right edge reaches the end of the specials' case (x 25.4).</summary>
    public const float CameraMaxX = 16.5f;
    public static readonly Vector3 PetStart = new(-6.2f, -3.9f, 1f);
    /// <summary>The room spans x -9.4..16.4 and the case past it (<see cref="ShopSpecials"/>) reaches 25.4, so the view stays inside both at either camera limit.</summary>
    public static readonly Vector2 RoomCentre = new(3.5f, 0f);
    public static readonly Vector2 RoomSize = new(25.8f, 10f);

    public const string ClothesThisWay = "More this way: clothes";

    public static void Build(Runtime rt)
    {
        var catalog = ItemCatalog.Load(rt.Log);
        var place = ShopPlace.Build(rt, PetStart, CameraMaxX, longWalk: false);
        SceneMusic.Add(rt, ShopSounds.Music);
        // The clothes rack lies past the shelves: a player who never pans would not know it is
        // there. The sign rides on the lit right arrow, so it goes when the view reaches the rack.
        UiKit.Hint(place.Casa.flechaDerActiva!.Transform, "PistaRopa", ClothesThisWay, UiKit.Centre, new Vector2(-80, 74), new Vector2(260, 34), 22);
        ShopPlace.Piece(rt, "Fondo", ShopSalePanel.Art + "shop.svg", RoomCentre, RoomSize);

        var tienda = place.Tienda;
        tienda.items = ShopStock.Records(catalog);
        var sale = ShopSalePanel.Build(place.Ui, tienda);
        tienda.Wire(sale);
        place.Shell.Panels.RegisterActive(sale.Panel, tienda.SalirPanelVenta);

        // Price tags stand on the shelves, under the panels.
        var tags = UiKit.Canvas(rt, "CanvasPrecios", order: -1);
        var tagCanvas = tags.GetComponent<Canvas>()!;
        ShopSpecials.BuildRoom(rt, tags.Transform, tagCanvas);
        int level = PetProgress.Of(rt).Level;
        foreach (var offer in ShopStock.Offers(catalog))
        {
            var item = ShopPlace.Piece(rt, ObjectName(offer.Entry), offer.Entry.Art, offer.Spot + new Vector2(0, offer.Size.Y / 2), offer.Size,
                order: 1, layer: SortingLayerNames.Furniture);
            var spot = item.AddComponent<BoxCollider2D>();
            spot.Size = new Vector2(Math.Max(offer.Size.X, 0.9f), Math.Max(offer.Size.Y, 0.9f));
            if (offer.Entry.Level > level)
            {
                var locked = ShopSpecials.Locked(item, offer, tienda, tags.Transform, tagCanvas, place.Ui);
                KeyboardTarget.Add(item, locked, static x => x.Elegir()).BroughtIntoViewBy(place.Casa, c => c.Mirar(spot));
                continue;
            }
            var venta = item.AddComponent<ObjetoVenta>();
            KeyboardTarget.Add(item, venta, static x => x.Elegir()).BroughtIntoViewBy(place.Casa, c => c.Mirar(spot));
            venta.itemID = offer.Entry.Id;
            venta.precio = offer.Price;
            venta.cuestaPlatinum = offer.Platinum;
            venta.Wire(tienda, sale.Panel, sale.Question, sale.Picture);
            PriceTag(tags.Transform, tagCanvas, item.Name, offer);
        }
        place.Finish();
    }

    /// <summary>"Venta" and the item's name in one word: "PP Potted plant" gives VentaPottedPlant.</summary>
    public static string ObjectName(CatalogEntry entry)
    {
        var words = (entry.Name.Length > 3 ? entry.Name[3..] : entry.Name).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var name = "Venta";
        foreach (var w in words) name += char.ToUpperInvariant(w[0]) + w[1..];
        return name;
    }

    private static void PriceTag(Transform tags, Canvas canvas, string item, ShopStock.Offer offer)
    {
        var size = new Vector2(84, 32);
        var plate = UiKit.SvgPicture(tags, "Precio" + item, UiSvg.Panel((int)size.X, (int)size.Y, Palette.White, Palette.Wood), UiKit.BottomLeft, Vector2.Zero, size);
        UiKit.Picture(plate.Transform, "Moneda", UiKit.UiArt + (offer.Platinum ? "coin_plat.svg" : "coin_gold.svg"), UiKit.Left, new Vector2(17, 1), new Vector2(22, 22));
        UiKit.Text(plate.Transform, "Texto", offer.Price.ToString(CultureInfo.InvariantCulture), UiKit.Centre, new Vector2(10, 1), new Vector2(58, 28), 19, bold: true);
        ShopSpecials.Follow(plate, canvas, new Vector3(offer.Spot.X, offer.Spot.Y - 0.3f, 0));
    }
}
