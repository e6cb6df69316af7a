using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The three furniture panels: the large inventory panel (tab pages of item buttons and the
/// chest), the minimised bar that brings it back, and the item toolbar shown while a placed item
/// is picked up.
/// </summary>
public static class HouseFurniturePanels
{
    public static readonly Vector2 LargeSize = new(1160, 300);
    private static readonly string[] TabNames = { "Furniture", "Favourites" };

    public static void Build(Transform canvas, ControladorCasa casa, BaseDeDatosMuebles inventory)
    {
        casa.panelSistemaMueblesGrande = BuildLarge(canvas, casa, inventory);
        casa.panelSistemaMueblesMinimizado = BuildMinimised(canvas, casa);
        casa.panelSistemaMueblesOpciones = HouseItemToolbar.Build(canvas, casa);
    }

    private static GameObject BuildLarge(Transform canvas, ControladorCasa casa, BaseDeDatosMuebles inventory)
    {
        var panel = HousePanelFrame.Build(canvas, "PanelMueblesGrande", "Furniture", UiKit.Bottom, new Vector2(-40, 166), LargeSize,
            casa, nameof(ControladorCasa.reducirPanelesMuebleGrande));
        var p = panel.Transform;
        UiKit.IconButton(p, "BotonMinimizar", "icon_minimize", UiKit.TopRight, new Vector2(-84, -10), 64, UiKit.SecondaryFill)
            .Click(casa, nameof(ControladorCasa.abrirPanelMuebleMinimizado));

        var (all, allGrid) = InventoryPage.Build(p, "PaginaMuebles1", new Vector2(30, -74), 7, 2, new Vector2(830, -108));
        var (favourites, favouritesGrid) = InventoryPage.Build(p, "PaginaMuebles4", new Vector2(30, -74), 7, 2, new Vector2(830, -108));
        inventory.pestañaMueble1 = allGrid;
        inventory.pestañaMueble4 = favouritesGrid;
        Tabs(p, new[] { all, favourites }, TabNames, new Vector2(110, 6));

        var chest = UiKit.SvgPicture(p, "Baul", UiSvg.Slot(170), UiKit.Right, new Vector2(-110, -20), new Vector2(170, 170), takesPointer: true);
        chest.Tag = HouseTags.PanelMuebles;
        chest.AddComponent<MuebleAInventario>();
        UiKit.Picture(chest.Transform, "Icono", UiKit.UiArt + "icon_chest.svg", UiKit.Centre, new Vector2(0, 12), new Vector2(110, 110));
        UiKit.Text(chest.Transform, "Texto", "Drop here to store", UiKit.Bottom, new Vector2(0, 18), new Vector2(160, 40), 17, bold: true);
        return panel;
    }

    /// <summary>Tab heads along the top edge of a panel, switching its pages with a raised chosen head.</summary>
    public static CambiarPestañas Tabs(Transform panel, GameObject[] pages, string[] names, Vector2 firstAt)
    {
        var switcher = panel.GameObject.AddComponent<CambiarPestañas>();
        switcher.paneles = pages;
        switcher.pestañaAnim = new Animator[pages.Length];
        var size = new Vector2(170, 52);
        for (int i = 0; i < pages.Length; i++)
        {
            var at = firstAt + new Vector2(i * (size.X + 8), 0);
            var head = UiKit.Group(panel, "Pestana" + names[i], UiKit.TopLeft, at, size);
            head.AddComponent<Image>().Sprite = Sprite.FromSvg("tab" + i, UiSvg.Tab((int)size.X, (int)size.Y, true, "#FFD9A8"), size);
            UiKit.Text(head.Transform, "Texto", names[i], UiKit.Centre, new Vector2(0, -2), size, 22, bold: true);
            head.AddComponent<Button>()
                .Click(switcher, nameof(CambiarPestañas.CambiarPestaña), i)
                .Click(switcher, nameof(CambiarPestañas.AnimarPestaña), i);
            var animator = head.AddComponent<Animator>();
            animator.Controller = TabAnimation.For(at.Y);
            switcher.pestañaAnim[i] = animator;
            head.Transform.SetSiblingIndex(0);
        }
        return switcher;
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
}
