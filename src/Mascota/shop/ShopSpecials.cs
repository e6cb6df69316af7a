using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Shop;

/// <summary>
/// The case past the clothes rack: treats, and the items sold only from a level on. An item the
/// pet's level does not reach yet stands there dimmed, with a padlock and its level on the tag
/// instead of a price, and cannot be bought.
/// </summary>
public static class ShopSpecials
{
    public const string SignText = "New arrivals";

    /// <summary>The case's stretch of room, right of the main room (which ends at x 16.4).</summary>
    public static readonly Vector2 RoomCentre = new(20.9f, 0f);
    public static readonly Vector2 RoomSize = new(9f, 10f);
    public static readonly Vector3 SignAt = new(21.1f, -1.25f, 0);
    private static readonly Color Dimmed = Color.Hex("#9A90A6");

    public static void BuildRoom(Runtime rt, Transform tags, Canvas canvas)
    {
        ShopPlace.Piece(rt, "FondoNovedades", ShopSalePanel.Art + "shop_specials.svg", RoomCentre, RoomSize);
        var size = new Vector2(250, 46);
        var plate = UiKit.SvgPicture(tags, "CartelNovedades", UiSvg.Panel((int)size.X, (int)size.Y, Palette.SignPlate, Palette.Experience), UiKit.BottomLeft, Vector2.Zero, size);
        UiKit.Text(plate.Transform, "Texto", SignText, UiKit.Centre, new Vector2(0, 1), size - new Vector2(16, 8), 24, Palette.Experience, bold: true);
        Follow(plate, canvas, SignAt);
    }

    /// <summary>An item below its level: its picture dimmed, a padlock on it, and "From level 5" under it; returns what answers a tap on it.</summary>
    public static ArticuloBloqueado Locked(GameObject item, ShopStock.Offer offer, ControladorTienda tienda, Transform tags, Canvas canvas, Transform ui)
    {
        item.GetComponent<SpriteRenderer>()!.Color = Dimmed;
        var rt = item.Runtime;
        ShopPlace.Piece(rt, "Candado" + item.Name, ShopSalePanel.Art + "padlock.svg",
            offer.Spot + new Vector2(offer.Size.X / 2 - 0.1f, offer.Size.Y * 0.55f), new Vector2(0.5f, 0.5f), order: 2, layer: SortingLayerNames.Furniture);
        var locked = item.AddComponent<ArticuloBloqueado>();
        locked.Wire(offer.Entry.Level, tienda, ui, ui.GameObject.GetComponent<Canvas>()!);

        var size = new Vector2(118, 48);
        var plate = UiKit.SvgPicture(tags, "Nivel" + item.Name, UiSvg.Panel((int)size.X, (int)size.Y, Palette.Disabled, Palette.MutedText), UiKit.BottomLeft, Vector2.Zero, size);
        var label = UiKit.Text(plate.Transform, "Texto", "", UiKit.Centre, new Vector2(0, 1), size - new Vector2(10, 4), 13, bold: true);
        int level = offer.Entry.Level;
        TranslatedLabel.Say(label, t => t.Format(ArticuloBloqueado.FromLevelText, ("level", level)));
        Follow(plate, canvas, new Vector3(offer.Spot.X, offer.Spot.Y - 0.3f, 0));
        return locked;
    }

    /// <summary>Keeps a plate of the tags' canvas under a point of the room as the view pans.</summary>
    public static void Follow(GameObject plate, Canvas canvas, Vector3 point)
    {
        var follow = plate.AddComponent<EtiquetaEnMundo>();
        follow.punto = point;
        follow.canvas = canvas;
    }
}
