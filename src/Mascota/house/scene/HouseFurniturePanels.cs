using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The three furniture panels: the large inventory panel with its chest, the minimised bar that
/// brings it back, and the item toolbar shown while a placed item is picked up.
/// </summary>
public static class HouseFurniturePanels
{
    public static readonly Vector2 LargeSize = new(1160, 300);

    public static void Build(Transform canvas, ControladorCasa casa)
    {
        casa.panelSistemaMueblesGrande = BuildLarge(canvas, casa);
        casa.panelSistemaMueblesMinimizado = BuildMinimised(canvas, casa);
        casa.panelSistemaMueblesOpciones = BuildToolbar(canvas, casa);
    }

    private static GameObject BuildLarge(Transform canvas, ControladorCasa casa)
    {
        var panel = HousePanelFrame.Build(canvas, "PanelMueblesGrande", "Furniture", UiKit.Bottom, new Vector2(-40, 166), LargeSize,
            casa, nameof(ControladorCasa.reducirPanelesMuebleGrande));
        UiKit.IconButton(panel.Transform, "BotonMinimizar", "icon_minimize", UiKit.TopRight, new Vector2(-84, -10), 64, UiKit.SecondaryFill)
            .Click(casa, nameof(ControladorCasa.abrirPanelMuebleMinimizado));

        var chest = UiKit.SvgPicture(panel.Transform, "Baul", UiSvg.Slot(170), UiKit.Right, new Vector2(-110, -20), new Vector2(170, 170), takesPointer: true);
        chest.Tag = HouseTags.PanelMuebles;
        UiKit.Picture(chest.Transform, "Icono", UiKit.UiArt + "icon_chest.svg", UiKit.Centre, new Vector2(0, 12), new Vector2(110, 110));
        UiKit.Text(chest.Transform, "Texto", "Drop here to store", UiKit.Bottom, new Vector2(0, 18), new Vector2(160, 40), 17, bold: true);
        return panel;
    }

    private static GameObject BuildMinimised(Transform canvas, ControladorCasa casa)
    {
        var panel = UiKit.Panel(canvas, "PanelMueblesMinimizado", UiKit.Bottom, new Vector2(0, 64), new Vector2(440, 96));
        UiKit.Picture(panel.Transform, "Icono", UiKit.UiArt + "icon_furniture.svg", UiKit.Left, new Vector2(52, 0), new Vector2(64, 64));
        UiKit.Text(panel.Transform, "Titulo", "Furniture", UiKit.Centre, new Vector2(-40, 0), new Vector2(200, 50), 30, bold: true);
        UiKit.IconButton(panel.Transform, "BotonAbrir", "icon_expand", UiKit.Right, new Vector2(-116, 0), 68, UiKit.PrimaryFill)
            .Click(casa, nameof(ControladorCasa.abrirPanelMuebleGrande));
        UiKit.IconButton(panel.Transform, "BotonCerrar", "icon_close", UiKit.Right, new Vector2(-44, 0), 68, "#FF7A7A")
            .Click(casa, nameof(ControladorCasa.reducirPanelesMuebleGrande));
        return panel;
    }

    private static GameObject BuildToolbar(Transform canvas, ControladorCasa casa)
    {
        var panel = UiKit.Panel(canvas, "PanelMueblesOpciones", UiKit.Bottom, new Vector2(0, 66), new Vector2(960, 104));
        panel.Tag = HouseTags.ControladorItem;
        UiKit.IconButton(panel.Transform, "BotonListo", "icon_check", UiKit.Right, new Vector2(-52, 0), 76, "#8ED16F")
            .Click(casa, nameof(ControladorCasa.reducirPanelesMueblesOpciones));
        return panel;
    }
}
