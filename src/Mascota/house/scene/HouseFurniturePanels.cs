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
    public static readonly Vector2 LargeSize = new(400, 440);
    private static readonly string[] TabNames = { "Furniture", "Favourites" };

    /// <summary>The large panel, its minimised strip and the item toolbar, in that order.</summary>
    public static (GameObject Large, GameObject Minimised, GameObject Toolbar) Build(Transform canvas, ControladorCasa casa, BaseDeDatosMuebles inventory)
    {
        var large = BuildLarge(canvas, casa, inventory);
        var minimised = BuildMinimised(canvas, casa);
        return (large, minimised, HouseItemToolbar.Build(canvas, casa));
    }

    private static GameObject BuildLarge(Transform canvas, ControladorCasa casa, BaseDeDatosMuebles inventory)
    {
        // Beside the side bar, clear of the floor, so placed items stay in reach while it is open.
        var panel = HousePanelFrame.Build(canvas, "PanelMueblesGrande", "Furniture", UiKit.Right, new Vector2(-330, 0), LargeSize,
            casa, static c => c.reducirPanelesMuebleGrande(), cornerButtons: 2);
        var p = panel.Transform;
        UiKit.IconButton(p, "BotonMinimizar", "icon_minimize", UiKit.TopRight, new Vector2(-84, -10), 64, UiKit.SecondaryFill)
            .Click(casa, static x => x.abrirPanelMuebleMinimizado());

        var (all, allGrid) = InventoryPage.Build(p, "PaginaMuebles1", new Vector2(16, -112), 4, 2, new Vector2(320, 34), 84);
        var (favourites, favouritesGrid) = InventoryPage.Build(p, "PaginaMuebles4", new Vector2(16, -112), 4, 2, new Vector2(320, 34), 84);
        inventory.pestañaMueble1 = allGrid;
        inventory.pestañaMueble4 = favouritesGrid;
        EmptyState.Build(favourites.Transform, favouritesGrid.Transform, "No favourites yet.\nSpecial items from the shop\nshow up here.", new Vector2(340, 120));
        Tabs(p, new[] { all, favourites }, TabNames, new Vector2(96, -78));

        var chest = UiKit.SvgPicture(p, "Baul", UiSvg.Panel(300, 96, Palette.PanelShade, Palette.PanelShadeBorder), UiKit.Bottom, new Vector2(0, 64), new Vector2(300, 96), takesPointer: true);
        chest.Tag = HouseTags.PanelMuebles;
        chest.AddComponent<MuebleAInventario>();
        UiKit.Picture(chest.Transform, "Icono", UiKit.UiArt + "icon_chest.svg", UiKit.Left, new Vector2(60, 0), new Vector2(76, 76));
        UiKit.Text(chest.Transform, "Texto", "Drop here\nto store", UiKit.Centre, new Vector2(40, 0), new Vector2(170, 70), 20, bold: true);
        return panel;
    }

    /// <summary>Tab heads along the top edge of a panel, switching its pages with a raised chosen head.</summary>
    public static CambiarPestañas Tabs(Transform panel, GameObject[] pages, string[] names, Vector2 firstAt)
    {
        var switcher = panel.GameObject.AddComponent<CambiarPestañas>();
        switcher.paneles = pages;
        switcher.pestañaAnim = new Animator[pages.Length];
        var size = new Vector2(140, 46);
        for (int i = 0; i < pages.Length; i++)
        {
            var at = firstAt + new Vector2(i * (size.X + 8), 0);
            var head = UiKit.Group(panel, "Pestana" + names[i], UiKit.TopLeft, at, size);
            head.AddComponent<Image>().Sprite = Sprite.FromSvg("tab" + i, UiSvg.Tab((int)size.X, (int)size.Y, true, Palette.TabOn), size);
            UiKit.Text(head.Transform, "Texto", names[i], UiKit.Centre, new Vector2(0, -2), size, 22, bold: true);
            int page = i;
            head.AddComponent<Button>()
                .Click(switcher, x => x.CambiarPestaña(page))
                .Click(switcher, x => x.AnimarPestaña(page));
            var animator = head.AddComponent<Animator>();
            animator.Controller = TabAnimation.For(at.Y);
            switcher.pestañaAnim[i] = animator;
            head.Transform.SetSiblingIndex(0);
        }
        return switcher;
    }

    private static GameObject BuildMinimised(Transform canvas, ControladorCasa casa)
    {
        // Icon, label and the two buttons each in their own stretch of the bar, so the label never runs into a button.
        var panel = UiKit.Panel(canvas, "PanelMueblesMinimizado", UiKit.Top, new Vector2(-35, -62), new Vector2(380, 96));
        UiKit.Picture(panel.Transform, "Icono", UiKit.UiArt + "icon_furniture.svg", UiKit.Left, new Vector2(50, 0), new Vector2(60, 60));
        UiKit.Text(panel.Transform, "Titulo", "Furniture", UiKit.Left, new Vector2(160, 0), new Vector2(120, 50), 26, bold: true);
        UiKit.IconButton(panel.Transform, "BotonAbrir", "icon_expand", UiKit.Right, new Vector2(-116, 0), 68, UiKit.PrimaryFill)
            .Click(casa, static x => x.abrirPanelMuebleGrande());
        UiKit.IconButton(panel.Transform, "BotonCerrar", "icon_close", UiKit.Right, new Vector2(-44, 0), 68, Palette.Close)
            .Click(casa, static x => x.reducirPanelesMuebleGrande());
        return panel;
    }
}
