using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>Both coin balances at the top right, read from the saves every frame (the house, the mall and the shop show them).</summary>
public static class CoinPlates
{
    public static LogicaDinero Build(Transform canvas, GameObject owner)
    {
        var money = owner.AddComponent<LogicaDinero>();
        money.textoOro = Coin(canvas, "Oro", "coin_gold.svg", new Vector2(-374, -48));
        money.textoPlat = Coin(canvas, "Plat", "coin_plat.svg", new Vector2(-134, -48));
        return money;
    }

    private static Label Coin(Transform canvas, string name, string icon, Vector2 position)
    {
        var plate = UiKit.SvgPicture(canvas, "Monedas" + name, UiSvg.Panel(220, 64), UiKit.TopRight, position, new Vector2(220, 64), takesPointer: true);
        UiKit.Picture(plate.Transform, "Icono", UiKit.UiArt + icon, UiKit.Left, new Vector2(34, 0), new Vector2(52, 52));
        return UiKit.Text(plate.Transform, "Texto", "0", UiKit.Centre, new Vector2(26, 0), new Vector2(150, 50), 30, bold: true);
    }
}
