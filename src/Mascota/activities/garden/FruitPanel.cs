/*
 * Builds the window where a picked fruit is sold or eaten, and wires it to the garden's
 * LogicaJardin. HouseGarden.Build calls it once that component exists, and Build leaves the panel
 * and picture in its fields. From then on LogicaJardin drives the window: Recoger sets the picture
 * and opens it, and the buttons call Vender or Consumir, which close it again.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Activities;

/// <summary>
/// The panel a picked fruit opens, on the garden's own canvas above the HUD: the fruit's picture,
/// "Sell" for 50 gold and "Eat". The dimmed backdrop keeps taps off the room while it is open.
/// </summary>
public static class FruitPanel
{
    public const int CanvasOrder = 5;

    public static void Build(Runtime rt, LogicaJardin jardin)
    {
        var canvas = UiKit.Canvas(rt, "CanvasJardin", CanvasOrder);
        canvas.AddComponent<CanvasJardin>();

        var panel = UiKit.WholeView(canvas.Transform, "PanelFruta");
        var dim = panel.AddComponent<Image>();
        dim.Sprite = Sprite.FromSvg("atenuar", "<svg xmlns='http://www.w3.org/2000/svg' width='16' height='16'><rect width='16' height='16' fill='#3B2A4A' fill-opacity='0.45'/></svg>", new Vector2(1280, 720));

        var card = UiKit.Panel(panel.Transform, "Tarjeta", UiKit.Centre, new Vector2(0, 10), new Vector2(560, 420));
        UiKit.Text(card.Transform, "Titulo", "Fresh from the tree!", UiKit.Top, new Vector2(0, -52), new Vector2(500, 56), 36, bold: true);
        var picture = UiKit.Group(card.Transform, "ImagenFruta", UiKit.Centre, new Vector2(0, 30), new Vector2(140, 150));
        var image = picture.AddComponent<Image>();
        image.RaycastTarget = false;
        // The 50 here and on the button is plain text, while Vender pays RewardTable.FruitSold, so
        // a new price has to be changed in both places.
        UiKit.Text(card.Transform, "Pregunta", "Sell it for 50 gold, or let your pet eat it?", UiKit.Centre, new Vector2(0, -74), new Vector2(500, 40), 24);

        var sell = UiKit.TextButton(card.Transform, "BotonVender", "Sell +50", UiKit.Bottom, new Vector2(-130, 62), new Vector2(220, 76));
        UiKit.Picture(sell.Transform, "Moneda", UiKit.UiArt + "coin_gold.svg", UiKit.Left, new Vector2(36, 2), new Vector2(40, 40));
        // Shifts the caption 20 to the right to make room for the coin; the lookup needs a child
        // named "Caption".
        sell.Transform.Find("Caption")!.GameObject.GetComponent<RectTransform>()!.AnchoredPosition += new Vector2(20, 0);
        sell.Click(jardin, static x => x.Vender());
        UiKit.TextButton(card.Transform, "BotonComer", "Eat", UiKit.Bottom, new Vector2(130, 62), new Vector2(220, 76), UiKit.SecondaryFill)
            .Click(jardin, static x => x.Consumir());

        HouseScene.ForbidWalkingUnder(panel);
        jardin.panelFruta = panel;
        jardin.imagenFrutaPanel = image;
        // Starts closed, and Vender and Consumir pay nothing while the panel is inactive.
        panel.SetActive(false);
    }
}
