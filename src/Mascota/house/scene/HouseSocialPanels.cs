using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>The friends panel (three pages chosen by tabs) and the photos panel.</summary>
public static class HouseSocialPanels
{
    private static readonly Vector2 PanelSize = new(760, 470);

    /// <summary>Below the stats and left of the side bar and its extras, so neither is covered.</summary>
    private static readonly Vector2 PanelAt = new(-70, -70);
    private static readonly (string Name, string Note)[] Neighbours =
    {
        ("Luna", "Online - decorating her garden"),
        ("Pip", "Playing at the stadium"),
        ("Mochi", "Last seen fishing"),
    };

    public static void Build(Transform canvas, ControladorCasa casa)
    {
        BuildFriends(canvas, casa);
        BuildPhotos(canvas, casa);
    }

    private static void BuildFriends(Transform canvas, ControladorCasa casa)
    {
        var panel = HousePanelFrame.Build(canvas, "PanelAmigos", "Friends", UiKit.Centre, PanelAt, PanelSize,
            casa, static c => c.reducirPaneles());
        var p = panel.Transform;

        var tabs = UiKit.Group(p, "Pestanas", UiKit.Top, new Vector2(0, -92), new Vector2(660, 60));
        var captions = new[] { "Friends", "Add friends", "Requests" };
        var pages = new Action<ControladorCasa>[] { static c => c.clickBotonAmigos(), static c => c.clickBotonAgregarAmigos(), static c => c.clickBotonSolAmigos() };
        var images = new Image[3];
        var selected = new Sprite[3];
        var unselected = new Sprite[3];
        for (int i = 0; i < 3; i++)
        {
            var size = new Vector2(230, 60);
            selected[i] = Sprite.FromSvg("tabOn" + i, UiSvg.Tab(230, 60, true, Palette.TabOn), size);
            unselected[i] = Sprite.FromSvg("tabOff" + i, UiSvg.Tab(230, 60, false, Palette.PanelShade), size);
            var tab = UiKit.Group(tabs.Transform, "BotonPagina" + (i + 1), UiKit.Centre, new Vector2(-215 + i * 215, 0), size);
            images[i] = tab.AddComponent<Image>();
            images[i].Sprite = i == 0 ? selected[i] : unselected[i];
            tab.AddComponent<Button>().Click(casa, pages[i]);
            UiKit.Text(tab.Transform, "Texto", captions[i], UiKit.Centre, new Vector2(0, -2), size, 24, bold: true);
        }
        casa.botonAmigo1 = images[0];
        casa.botonAmigo2 = images[1];
        casa.botonAmigo3 = images[2];
        (casa.imagenBotonAmigos1a, casa.imagenBotonAgregarAmigos1a, casa.imagenBotonSolAmigos1a) = (selected[0], selected[1], selected[2]);
        (casa.imagenBotonAmigos1b, casa.imagenBotonAgregarAmigos1b, casa.imagenBotonSolAmigos1b) = (unselected[0], unselected[1], unselected[2]);

        casa.panelAmigos = FriendsPage(p);
        casa.panelAgregarAmigos = MessagePage(p, "PaginaAgregar", "icon_add_friend",
            "Invite a friend to visit your pet!\nShare your pet code: MASC-2417");
        casa.panelSolAmigos = MessagePage(p, "PaginaSolicitudes", "icon_requests", "No friend requests right now.\nCheck back after your next adventure.");
        casa.panelAgregarAmigos.Transform.LocalScale = ControladorCasa.PanelCerrado;
        casa.panelSolAmigos.Transform.LocalScale = ControladorCasa.PanelCerrado;
        casa.panelSistemaAmigos = panel;
    }

    private static GameObject FriendsPage(Transform panel)
    {
        var page = UiKit.Group(panel, "PaginaAmigos", UiKit.Centre, new Vector2(0, -50), new Vector2(680, 300));
        for (int i = 0; i < Neighbours.Length; i++)
        {
            var row = UiKit.SvgPicture(page.Transform, "Amigo" + (i + 1), UiSvg.Panel(640, 84, Palette.White, Palette.CardBorder), UiKit.Top, new Vector2(0, -50 - i * 96), new Vector2(640, 84));
            UiKit.Picture(row.Transform, "Avatar", UiKit.UiArt + $"avatar_friend_{i + 1}.svg", UiKit.Left, new Vector2(50, 0), new Vector2(64, 64));
            UiKit.Text(row.Transform, "Nombre", Neighbours[i].Name, UiKit.Left, new Vector2(210, 14), new Vector2(220, 36), 26, alignment: TextAlignment.Left, bold: true);
            UiKit.Text(row.Transform, "Estado", Neighbours[i].Note, UiKit.Left, new Vector2(290, -16), new Vector2(380, 30), 20, Palette.MutedText, TextAlignment.Left);
        }
        return page;
    }

    private static GameObject MessagePage(Transform panel, string name, string icon, string text)
    {
        var page = UiKit.Group(panel, name, UiKit.Centre, new Vector2(0, -50), new Vector2(680, 300));
        UiKit.Picture(page.Transform, "Icono", UiKit.UiArt + icon + ".svg", UiKit.Centre, new Vector2(0, 60), new Vector2(110, 110));
        UiKit.Text(page.Transform, "Texto", text, UiKit.Centre, new Vector2(0, -70), new Vector2(620, 100), 26);
        return page;
    }

    private static void BuildPhotos(Transform canvas, ControladorCasa casa)
    {
        var panel = HousePanelFrame.Build(canvas, "PanelFotos", "Photos", UiKit.Centre, PanelAt, PanelSize,
            casa, static c => c.reducirPaneles());
        casa.panelSistemaFotos = panel;
    }
}
