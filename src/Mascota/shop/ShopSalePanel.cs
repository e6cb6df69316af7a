using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Shop;

/// <summary>
/// The sale panel of the shop: the item's picture, the question, the quantity between a minus and
/// a plus button, the total with the coin of its currency, and the buy button. The three buttons
/// have an enabled and a disabled look, which the shop controller swaps.
/// </summary>
public static class ShopSalePanel
{
    /// <summary>
    /// Public because ShopScene takes the room's background picture from the same folder.
    /// </summary>
    public const string Art = "shop/art/";
    private const string Disabled = Palette.Disabled;
    private static readonly Vector2 CardSize = new(760, 450);
    private const int RoundSize = 76;
    private static readonly Vector2 BuySize = new(250, 82);

    public static ShopSaleParts Build(Transform canvas, ControladorTienda tienda)
    {
        var root = canvas.GameObject.Runtime.Create("PanelVenta", canvas);
        root.AddComponent<RectTransform>().Stretch();
        UiKit.Shade(root.Transform, "Sombra");
        var card = UiKit.Panel(root.Transform, "Tarjeta", UiKit.Centre, new Vector2(0, -20), CardSize).Transform;
        UiKit.SvgPicture(card, "Cinta", UiSvg.Ribbon(400, 78, Palette.Primary), UiKit.Top, new Vector2(0, 10), new Vector2(400, 78));
        var title = UiKit.Text(card, "Titulo", "For sale", UiKit.Top, new Vector2(0, 14), new Vector2(300, 54), 34, Palette.White, bold: true);
        title.OutlineWidth = 2;
        UiKit.IconButton(card, "BotonCerrarVenta", "icon_close", UiKit.TopRight, new Vector2(-44, -44), 64, Palette.Coral)
            .Click(tienda, static x => x.SalirPanelVenta());

        var slot = UiKit.SvgPicture(card, "Marco", UiSvg.Slot(240), UiKit.Left, new Vector2(160, -10), new Vector2(240, 240));
        var picture = UiKit.Group(slot.Transform, "ImagenProducto", UiKit.Centre, Vector2.Zero, new Vector2(190, 190)).AddComponent<Image>();
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;

        var question = UiKit.Text(card, "Pregunta", "", UiKit.Centre, new Vector2(130, 110), new Vector2(440, 84), 28, bold: true);

        var minus = RoundButton(card, "BotonReducir", "icon_minus", new Vector2(30, 20), tienda, static t => t.ReducirProducto());
        var quantity = UiKit.Text(card, "Cantidad", "1", UiKit.Centre, new Vector2(130, 20), new Vector2(100, 60), 40, bold: true);
        var plus = RoundButton(card, "BotonAumentar", "icon_plus", new Vector2(230, 20), tienda, static t => t.AumentarProducto());

        var total = UiKit.SvgPicture(card, "Total", UiSvg.Panel(230, 64, Palette.White), UiKit.Centre, new Vector2(130, -62), new Vector2(230, 64));
        var gold = new Sprite("coin_gold", UiKit.UiArt + "coin_gold.svg", new Vector2(48, 48));
        var platinum = new Sprite("coin_plat", UiKit.UiArt + "coin_plat.svg", new Vector2(48, 48));
        var coin = UiKit.Group(total.Transform, "Moneda", UiKit.Left, new Vector2(40, 0), new Vector2(48, 48)).AddComponent<Image>();
        coin.Sprite = gold;
        coin.RaycastTarget = false;
        var price = UiKit.Text(total.Transform, "PrecioTotal", "0", UiKit.Centre, new Vector2(24, 0), new Vector2(150, 52), 32, bold: true);

        var buy = UiKit.TextButton(card, "BotonComprar", "Buy", UiKit.Centre, new Vector2(130, -150), BuySize, fontSize: 34);
        buy.PressedSprite = null;
        buy.Click(tienda, static x => x.Comprar());
        var buyOff = Sprite.FromSvg("BotonComprarOff", UiSvg.Button((int)BuySize.X, (int)BuySize.Y, Disabled), BuySize);

        root.SetActive(false);
        return new ShopSaleParts
        {
            Panel = root,
            Question = question,
            Picture = picture,
            Quantity = quantity,
            Total = price,
            Minus = minus,
            Plus = plus,
            Buy = new ShopButtonLooks(buy.TargetImage!, buy.TargetImage!.Sprite!, buyOff),
            Coin = coin,
            GoldCoin = gold,
            PlatinumCoin = platinum,
        };
    }

    /// <summary>A round plus or minus button; its enabled face is the secondary colour, its disabled one grey.</summary>
    private static ShopButtonLooks RoundButton(Transform card, string name, string icon, Vector2 at, ControladorTienda tienda, Action<ControladorTienda> method)
    {
        var size = new Vector2(RoundSize, RoundSize);
        var go = UiKit.Group(card, name, UiKit.Centre, at, size);
        var image = go.AddComponent<Image>();
        var enabled = Sprite.FromSvg(name + "On", UiSvg.RoundButton(RoundSize, UiKit.SecondaryFill), size);
        var disabled = Sprite.FromSvg(name + "Off", UiSvg.RoundButton(RoundSize, Disabled), size);
        image.Sprite = enabled;
        var button = go.AddComponent<Button>();
        button.Sound = Sounds.Button;
        button.Click(tienda, method);
        UiKit.Picture(go.Transform, "Icon", Art + icon + ".svg", UiKit.Centre, new Vector2(0, 3), size * 0.56f);
        return new ShopButtonLooks(image, enabled, disabled);
    }
}
