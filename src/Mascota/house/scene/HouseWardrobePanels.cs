using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The clothes panel beside the zoomed-in pet (which stands at the left third of the screen), and the extra lower panel its toggle shows. Both
/// open and close by activation.
/// </summary>
public static class HouseWardrobePanels
{
    public static readonly Vector2 PanelSize = new(420, 460);

    public static void Build(Transform canvas, ControladorCasa casa)
    {
        var panel = HousePanelFrame.Build(canvas, "PanelRopa", "Wardrobe", UiKit.Centre, new Vector2(-10, 20), PanelSize,
            casa, nameof(ControladorCasa.reducirPaneles));
        var p = panel.Transform;
        UiKit.Text(p, "Ayuda", "Drag clothes onto your pet.\nTap what it wears to take it off.", UiKit.Top, new Vector2(0, -92), new Vector2(420, 64), 21);

        var up = new Sprite("icon_clothes_extra_up", UiKit.UiArt + "icon_clothes_extra_up.svg", new Vector2(44, 44));
        var down = new Sprite("icon_clothes_extra_down", UiKit.UiArt + "icon_clothes_extra_down.svg", new Vector2(44, 44));
        var toggle = UiKit.IconButton(p, "BotonRopaExtra", "icon_clothes_extra_down", UiKit.Bottom, new Vector2(0, 46), 72, UiKit.SecondaryFill);
        toggle.Click(casa, nameof(ControladorCasa.activarPanelExtraRopa));
        casa.imagenBotonExtraRopa = toggle.GameObject.Transform.Find("Icon")!.GameObject.GetComponent<Image>();
        casa.botonPanelRopaExtraArriba = up;
        casa.botonPanelRopaExtraAbajo = down;

        var lower = UiKit.Panel(canvas, "PanelRopaInferior", UiKit.Bottom, new Vector2(130, 80), new Vector2(700, 120), "#FFF1DE");
        UiKit.Text(lower.Transform, "Titulo", "More clothes", UiKit.Left, new Vector2(110, 0), new Vector2(200, 40), 24, bold: true);
        casa.panelInferiorRopa = lower;
        casa.panelSistemaRopa = panel;
    }
}
