/*
 * Builds the wardrobe as two separate panels on the canvas: the main one with the garment grid,
 * chest and toggle, and a lower strip with a second grid. Only the main panel is returned; the
 * strip and the toggle's pictures are left on the controller, and both grids on the inventory. All
 * of those fields are set here, so this must run before the controller or inventory uses them.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The clothes panel right of the zoomed-in pet (which stands a third of the way in):
/// the owned garments to drag onto the pet and a chest to put them back, and the extra lower
/// panel that its toggle shows. Both open and close by activation.
/// </summary>
public static class HouseWardrobePanels
{
    public static readonly Vector2 PanelSize = new(420, 460);

    public static GameObject Build(Transform canvas, ControladorCasa casa, BaseDeDatosMuebles inventory)
    {
        var panel = HousePanelFrame.Build(canvas, "PanelRopa", "Wardrobe", UiKit.Centre, new Vector2(100, 20), PanelSize,
            casa, static c => c.reducirPaneles());
        var p = panel.Transform;
        UiKit.Text(p, "Ayuda", "Drag clothes onto your pet. To take one off,\ndrag it off your pet and drop it on the chest.", UiKit.Top, new Vector2(0, -86), new Vector2(400, 56), 19);
        // Three columns by two rows of 90 cells make a page 298 by 198, so arrows at -222 sit just
        // below it.
        var (_, clothesGrid) = InventoryPage.Build(p, "PaginaRopa1", new Vector2(46, -122), 3, 2, new Vector2(112, -222));
        inventory.pestañaRopa1 = clothesGrid;

        // The chest is a picture, not a button, so it asks for the pointer explicitly to notice a
        // garment dropped on it.
        var chest = UiKit.SvgPicture(p, "BaulRopa", UiSvg.Slot(92), UiKit.BottomRight, new Vector2(-62, 62), new Vector2(92, 92), takesPointer: true);
        chest.AddComponent<RopaInventario>();
        UiKit.Picture(chest.Transform, "Icono", UiKit.UiArt + "icon_chest.svg", UiKit.Centre, new Vector2(0, 4), new Vector2(64, 64));

        var up = new Sprite("icon_clothes_extra_up", UiKit.UiArt + "icon_clothes_extra_up.svg", new Vector2(44, 44));
        var down = new Sprite("icon_clothes_extra_down", UiKit.UiArt + "icon_clothes_extra_down.svg", new Vector2(44, 44));
        var toggle = UiKit.IconButton(p, "BotonRopaExtra", "icon_clothes_extra_down", UiKit.BottomLeft, new Vector2(62, 62), 72, UiKit.SecondaryFill);
        toggle.Click(casa, static x => x.activarPanelExtraRopa());
        // Relies on IconButton naming its picture child "Icon"; under another name Find would give
        // null and this line would throw. The toggle starts with the down icon.
        casa.imagenBotonExtraRopa = toggle.GameObject.Transform.Find("Icon")!.GameObject.GetComponent<Image>();
        casa.botonPanelRopaExtraArriba = up;
        casa.botonPanelRopaExtraAbajo = down;

        // Parented to the canvas, not to the wardrobe panel, so hiding that panel does not hide
        // this one.
        var lower = UiKit.Panel(canvas, "PanelRopaInferior", UiKit.Bottom, new Vector2(230, 80), new Vector2(700, 120), Palette.PanelCream);
        UiKit.Text(lower.Transform, "Titulo", "More\nclothes", UiKit.Left, new Vector2(70, 0), new Vector2(120, 70), 22, bold: true);
        // One row of four is 398 wide and 98 high, which puts the arrows to its right at half its
        // height.
        var (_, extraGrid) = InventoryPage.Build(lower.Transform, "PaginaRopa3", new Vector2(140, -8), 4, 1, new Vector2(424, -49));
        inventory.pestañaRopa3 = extraGrid;
        // The message is shifted 60 right, away from the title on the left.
        EmptyState.Build(lower.Transform, extraGrid.Transform, "No more clothes yet. New ones from the shop land here.", new Vector2(420, 60), 19)
            .message!.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(60, 0);
        casa.panelInferiorRopa = lower;
        return panel;
    }
}
