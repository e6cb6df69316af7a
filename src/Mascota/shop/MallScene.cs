using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Shop;

/// <summary>
/// Builds the mall (build index 7, "Mall"): a long hall of shop fronts the pet walks along, with
/// the shop's door (tapping it asks whether to go in) and two information boards.
/// </summary>
public static class MallScene
{
    /// <summary>
    /// The hall's right edge is 19.4, which leaves 9.4 units beyond this limit; raising it calls
    /// for a wider hall.
    /// </summary>
    public const float CameraMaxX = 10f;
    public static readonly Vector3 PetStart = new(-5.5f, -3.9f, 1f);
    /// <summary>The hall spans x -9.4..19.4, so the view stays inside it at both camera limits.</summary>
    public static readonly Vector2 HallCentre = new(5f, 0f);
    public static readonly Vector2 HallSize = new(28.8f, 10f);
    public static readonly Vector2 FrontCentre = new(6.2f, 0.5f);
    public static readonly Vector2 FrontSize = new(6.4f, 6.0f);
    /// <summary>
    /// Must stay in line with the shop front: the door covers x 5.075 to 7.325 and y -2.5 to 0.7,
    /// and the front's lower edge is also 0.5 - 3 = -2.5.
    /// </summary>
    public static readonly Vector2 DoorCentre = new(6.2f, -0.9f);
    public static readonly Vector2 DoorSize = new(2.25f, 3.2f);

    public static void Build(Runtime rt)
    {
        var place = ShopPlace.Build(rt, PetStart, CameraMaxX, longWalk: true);
        SceneMusic.Add(rt, ShopSounds.Music);
        ShopPlace.Piece(rt, "Fondo", ShopSalePanel.Art + "mall.svg", HallCentre, HallSize);
        ShopPlace.Piece(rt, "TiendaFachada", ShopSalePanel.Art + "shopfront.svg", FrontCentre, FrontSize, order: 1);
        ShopSign(rt);

        var door = rt.Create("PuertaTienda");
        door.Tag = ShopTags.Puerta;
        door.Transform.LocalPosition = new Vector3(DoorCentre, 0);
        door.AddComponent<BoxCollider2D>().Size = DoorSize;
        KeyboardTarget.Add(door, place.Tienda, static t => t.AbrirPuerta());

        Info(rt, "InfoMall", new Vector2(-3.2f, -1.6f));
        Info(rt, "InfoMall2", new Vector2(14.6f, -1.6f));

        var tienda = place.Tienda;
        var doorPanel = DoorPanel(place.Ui, tienda);
        tienda.Wire(new ShopDoorParts { Door = doorPanel, Cover = place.Shell.Loader.loadingScreen! });
        place.Shell.Panels.RegisterActive(doorPanel, tienda.SalirPanelPuerta);
        place.Finish();
    }

    /// <summary>The shop's name on the board above its awning, kept there as the camera pans.</summary>
    private static void ShopSign(Runtime rt)
    {
        var canvas = UiKit.Canvas(rt, "CanvasLetrero", order: -1);
        var sign = UiKit.Group(canvas.Transform, "LetreroTienda", UiKit.BottomLeft, Vector2.Zero, new Vector2(360, 50));
        var text = UiKit.Text(sign.Transform, "Texto", "Paws & Home", UiKit.Centre, Vector2.Zero, new Vector2(360, 50), 34, Palette.SignText, bold: true);
        text.OutlineWidth = 2;
        text.OutlineColor = Color.White;
        var follow = sign.AddComponent<EtiquetaEnMundo>();
        // The world point the label follows: the front's top edge is 0.5 + 3 = 3.5, and 0.61 below
        // it gives y = 2.89.
        follow.punto = new Vector3(FrontCentre.X, FrontCentre.Y + FrontSize.Y / 2 - 0.61f, 0);
        follow.canvas = canvas.GetComponent<Canvas>();
    }

    private static void Info(Runtime rt, string name, Vector2 at)
    {
        var board = ShopPlace.Piece(rt, name, ShopSalePanel.Art + "infoboard.svg", at, new Vector2(2.2f, 4.4f), order: 2);
        board.Tag = ShopTags.Info;
        // The collider is 0.1 units smaller than the picture on each side; a press on it only
        // writes to the log.
        board.AddComponent<BoxCollider2D>().Size = new Vector2(2.0f, 4.2f);
    }

    private static GameObject DoorPanel(Transform ui, ControladorTienda tienda)
    {
        var root = ui.GameObject.Runtime.Create("PanelPuerta", ui);
        root.AddComponent<RectTransform>().Stretch();
        UiKit.Shade(root.Transform, "Sombra");
        var card = UiKit.Panel(root.Transform, "Tarjeta", UiKit.Centre, new Vector2(0, -20), new Vector2(600, 380)).Transform;
        UiKit.SvgPicture(card, "Cinta", UiSvg.Ribbon(420, 78, Palette.Primary), UiKit.Top, new Vector2(0, 10), new Vector2(420, 78));
        var title = UiKit.Text(card, "Titulo", "Paws & Home", UiKit.Top, new Vector2(0, 14), new Vector2(320, 54), 32, Palette.White, bold: true);
        title.OutlineWidth = 2;
        UiKit.Picture(card, "Icono", UiKit.UiArt + "icon_furniture.svg", UiKit.Centre, new Vector2(-170, 30), new Vector2(110, 110));
        UiKit.Text(card, "Pregunta", "Furniture and clothes for your pet. Shall we go in?", UiKit.Centre, new Vector2(70, 30),
            new Vector2(340, 130), 28, bold: true);
        UiKit.TextButton(card, "BotonEntrar", "Go in", UiKit.Bottom, new Vector2(-125, 64), new Vector2(210, 78))
            .Click(tienda, static x => x.EntrarPuerta());
        UiKit.TextButton(card, "BotonSalirPuerta", "Not now", UiKit.Bottom, new Vector2(125, 64), new Vector2(210, 78), UiKit.SecondaryFill)
            .Click(tienda, static x => x.SalirPanelPuerta());
        root.SetActive(false);
        return root;
    }
}
