using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The side bar on the right: furniture, clothes and map always at hand; the expand button slides
/// out a row with friends, photos, the hide/show-pet pair and the mirror (back to the creator to
/// change the pet's looks; the house, its furniture and the chest stay as they are).
/// </summary>
public static class HouseSideBar
{
    private const float ButtonSize = 88;
    private const string Ui = UiKit.UiArt;

    /// <summary>The row that the expand button slides out; built before the side panels so an open panel covers it.</summary>
    public static HouseExtrasParts BuildExtras(Transform canvas, ControladorCasa casa, LevelLoader loader)
    {
        var extras = UiKit.Group(canvas, "Extras", UiKit.Right, new Vector2(-124, 80 - 150), new Vector2(430, 100), pivot: new Vector2(1, 0.5f));
        var e = extras.Transform;
        SideButton(e, "BotonAmigos", "icon_friends", 0, UiKit.SecondaryFill, x: -60).Click(casa, static x => x.abrirPanelAmigos());
        SideButton(e, "BotonFotos", "icon_photos", 0, UiKit.SecondaryFill, x: -160).Click(casa, static x => x.abrirPanelFoto());
        var hide = SideButton(e, "BotonOcultarPet", "icon_hide_pet", 0, UiKit.SecondaryFill, x: -260);
        hide.Click(casa, static x => x.OcultarPer());
        var show = SideButton(e, "BotonMostrarPet", "icon_show_pet", 0, UiKit.PrimaryFill, x: -260);
        show.Click(casa, static x => x.puedoMoverPetCasa());
        show.GameObject.SetActive(false);
        SideButton(e, "BotonCambiarAspecto", "icon_looks", 0, UiKit.SecondaryFill, x: -360).Click(loader, static x => x.CargarNivel(SceneCatalog.Creator));

        var animator = extras.AddComponent<Animator>();
        animator.Controller = ToggleAnimation.Grow(ControladorCasa.FlagExpandir, vertical: false);
        return new HouseExtrasParts { Slide = animator, HidePet = hide.GameObject, ShowPet = show.GameObject };
    }

    /// <summary>The column of main buttons; built after the panels so it always draws, and takes taps, above them.</summary>
    public static HouseExpandParts Build(Transform canvas, ControladorCasa casa, LevelLoader loader)
    {
        var bar = UiKit.Group(canvas, "BarraDerecha", UiKit.Right, new Vector2(-64, 80), new Vector2(100, 420));
        var b = bar.Transform;
        SideButton(b, "BotonMuebles", "icon_furniture", 150, UiKit.PrimaryFill).Click(casa, static x => x.abrirPanelMuebleGrande());
        SideButton(b, "BotonRopa", "icon_clothes", 50, UiKit.PrimaryFill).Click(casa, static x => x.abrirPanelRopa());
        SideButton(b, "BotonMapa", "icon_map", -50, Palette.Grass).Click(loader, x => x.CargarNivel(SceneCatalog.WorldMap));
        // "More" and "less", not arrows: the big arrows beside it pan the room.
        var expand = SideButton(b, "BotonExpandir", "icon_more", -150, Palette.Surprise);
        expand.Click(casa, static x => x.expandirCanvas());
        return new HouseExpandParts
        {
            Icon = expand.GameObject.Transform.Find("Icon")!.GameObject.GetComponent<Image>()!,
            Expanded = new Sprite("icon_less", Ui + "icon_less.svg", new Vector2(54, 54)),
            Collapsed = new Sprite("icon_more", Ui + "icon_more.svg", new Vector2(54, 54)),
        };
    }

    /// <summary>A side-bar button: its icon shows the pressed look while held.</summary>
    private static Button SideButton(Transform parent, string name, string icon, float y, string fill, float x = 0)
    {
        var anchor = x == 0 ? UiKit.Centre : UiKit.Right;
        var button = UiKit.IconButton(parent, name, icon, anchor, new Vector2(x, y), ButtonSize, fill);
        var iconImage = button.GameObject.Transform.Find("Icon")!.GameObject.GetComponent<Image>()!;
        var look = button.GameObject.AddComponent<BotonBarraDerecha>();
        look.imagenIcono = iconImage;
        look.imagenBotonNormal = iconImage.Sprite;
        look.imagenBotonApretado = IconVariants.Pressed(Ui + icon + ".svg", iconImage.Sprite!.Size);
        button.Press(look, static x => x.CambiarImagenApretado()).Release(look, static x => x.CambiarImagenNormal());
        return button;
    }
}
