/*
 * Builds the map's place, balloon and digging panels as switched-off roots under one canvas and
 * hands their pieces back for ControladorMapa.Wire. Card makes the shell they share, and Frame and
 * Question fill it; each builder then adds its own buttons, which call the controller. The
 * controller switches a root on and plays "Panel1"; "Panel2" shrinks the card and switches the
 * root off again. Build has to run before Wire and RegisterEscape, since both take the parts it
 * returns.
 */
using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The map's three panels: a place's information panel (picture, title, question, Yes and No or
/// OK), the balloon's panel and, above it, the digging offer. Each is a dimmed cover with a card,
/// switched on by the map and animated by <see cref="MapPanelAnimation"/>.
/// </summary>
public static class MapPanels
{
    private static readonly Vector2 CardSize = new(640, 480);
    private static readonly Vector2 PictureSize = new(310, 200);
    private static readonly Vector2 ButtonSize = new(200, 78);

    public static MapPanelParts Build(Transform canvas, ControladorMapa mapa)
    {
        // Creation order is stacking order under the canvas: the digging offer opens while the
        // balloon's panel is still up, so it is built after it.
        var place = BuildPlacePanel(canvas, mapa);
        var balloon = BuildBalloonPanel(canvas, mapa);
        var digging = BuildDiggingPanel(canvas, mapa, out var diggingBest);
        // The order of Pictures is a contract with LugarMapa.Imagen: the lake's 6 must find
        // "pesca", and ControladorMapa.ImagenCerrado, 5, must find "cerrado". Inserting a picture
        // in the middle shifts the ones after it.
        return new MapPanelParts
        {
            Place = place,
            Pictures = new Sprite?[]
            {
                Picture("casa"), Picture("gym"), Picture("estadio"), Picture("mall"),
                Picture("castillo"), Picture("cerrado"), Picture("pesca"),
            },
            Balloon = balloon,
            BalloonAnimator = balloon.GetComponent<Animator>()!,
            Digging = digging,
            DiggingAnimator = digging.GetComponent<Animator>()!,
            DiggingBest = diggingBest,
        };
    }

    /// <summary>Escape closes whichever panel is up: the digging offer over the balloon's, or a place's.</summary>
    public static void RegisterEscape(OpenPanels panels, MapPanelParts parts, ControladorMapa mapa)
    {
        Register(panels, parts.Place.Panel, parts.Place.Animator, mapa.CerrarPanel);
        Register(panels, parts.Balloon, parts.BalloonAnimator, mapa.CerrarPanel);
        // CerrarPanel2 hides the digging offer alone and leaves puedoSeleccionar false, because
        // the balloon's panel beneath is still open.
        Register(panels, parts.Digging, parts.DiggingAnimator, mapa.CerrarPanel2);
    }

    /// <summary>A map panel is open from "Panel1" until "Panel2" starts hiding it.</summary>
    private static void Register(OpenPanels panels, GameObject panel, Animator animator, Action close) =>
        panels.Register(panel, () => panel.ActiveInHierarchy && animator.CurrentStateName == ControladorMapa.AbrirPanel, close);

    private static MapPlacePanelParts BuildPlacePanel(Transform canvas, ControladorMapa mapa)
    {
        // Title and question start empty and the picture is a placeholder; Seleccionar fills them
        // for the tapped place before the panel shows.
        var (root, card) = Card(canvas, "PanelLugar", "", out var title);
        var picture = Frame(card, Picture("casa"));
        // The plate hangs on the frame, the image's parent, so it sits at the frame's corner and
        // not at that of the smaller image.
        var best = MapBests.Build(picture.Transform.Parent!);
        var question = Question(card, "");

        var si = UiKit.TextButton(card, "BotonSi", "Yes", UiKit.Bottom, new Vector2(-120, 66), ButtonSize);
        si.Click(mapa, static x => x.EntrarJuego());
        var no = UiKit.TextButton(card, "BotonNo", "No", UiKit.Bottom, new Vector2(120, 66), ButtonSize, UiKit.SecondaryFill);
        no.Click(mapa, static x => x.CerrarPanel());
        // OK is centred and 200 wide, so it spans -100 to 100 and overlaps Yes (-220 to -20) and
        // No (20 to 220). Seleccionar shows either the pair or OK.
        var ok = UiKit.TextButton(card, "BotonOk", "OK", UiKit.Bottom, new Vector2(0, 66), ButtonSize);
        ok.Click(mapa, static x => x.CerrarPanel());

        return new MapPlacePanelParts
        {
            Panel = root,
            Animator = root.GetComponent<Animator>()!,
            Title = title,
            Question = question,
            Picture = picture,
            Best = best,
            Yes = si,
            No = no,
            Ok = ok.GameObject,
        };
    }

    private static GameObject BuildBalloonPanel(Transform canvas, ControladorMapa mapa)
    {
        var (root, card) = Card(canvas, "PanelGlobo", "Hot-air balloon", out _);
        Frame(card, Picture("globo"));
        Question(card, "Up, up and away! Where shall the balloon take us?");
        // Opens the digging offer on top without closing this panel, so "Not now" there comes back
        // here.
        UiKit.TextButton(card, "BotonIslaTesoro", "Treasure island", UiKit.Bottom, new Vector2(-125, 66), new Vector2(260, 78), fontSize: 26)
            .Click(mapa, static x => x.PanelGlobo());
        UiKit.TextButton(card, "BotonCerrarGlobo", "Close", UiKit.Bottom, new Vector2(150, 66), ButtonSize, UiKit.SecondaryFill)
            .Click(mapa, static x => x.CerrarPanel());
        return root;
    }

    private static GameObject BuildDiggingPanel(Transform canvas, ControladorMapa mapa, out Label best)
    {
        var (root, card) = Card(canvas, "PanelExcavacion", "Treasure island", out _);
        best = MapBests.Build(Frame(card, Picture("excavacion")).Transform.Parent!);
        Question(card, "Treasure lies buried on the island. Shall we dig for it?");
        // EntrarJuego loads the digging scene because indice still holds IndiceGlobo from the tap
        // on the balloon.
        UiKit.TextButton(card, "BotonExcavar", "Dig!", UiKit.Bottom, new Vector2(-120, 66), ButtonSize)
            .Click(mapa, static x => x.EntrarJuego());
        UiKit.TextButton(card, "BotonNoExcavar", "Not now", UiKit.Bottom, new Vector2(120, 66), ButtonSize, UiKit.SecondaryFill)
            .Click(mapa, static x => x.CerrarPanel2());
        return root;
    }

    /// <summary>A switched-off panel: a dim cover that swallows taps and a card with a title ribbon.</summary>
    private static (GameObject Root, Transform Card) Card(Transform canvas, string name, string heading, out Label title)
    {
        var root = canvas.GameObject.Runtime.Create(name, canvas);
        root.AddComponent<RectTransform>().Stretch();
        // The shade is made before the card so that it lies behind it. Both names are the
        // animation's track targets, so they must match MapPanelAnimation.
        UiKit.Shade(root.Transform, MapPanelAnimation.Shade);
        var card = UiKit.Panel(root.Transform, MapPanelAnimation.Card, UiKit.Centre, new Vector2(0, -40), CardSize);
        UiKit.SvgPicture(card.Transform, "Cinta", UiSvg.Ribbon(440, 80, Palette.Secondary), UiKit.Top, new Vector2(0, 10), new Vector2(440, 80));
        title = UiKit.Text(card.Transform, "Titulo", heading, UiKit.Top, new Vector2(0, 14), new Vector2(340, 56), 34, Palette.White, bold: true);
        title.OutlineWidth = 2;
        // The animator belongs on the root: the closing clip's empty path switches off the object
        // that carries it.
        root.AddComponent<Animator>().Controller = MapPanelAnimation.Controller();
        root.SetActive(false);
        return (root, card.Transform);
    }

    /// <summary>The picture on a little sky-and-meadow backdrop; returns the image that shows it.</summary>
    private static Image Frame(Transform card, Sprite picture)
    {
        var frame = UiKit.Picture(card, "Marco", MapPlaces.Art + "marco.svg", UiKit.Top, new Vector2(0, -168), PictureSize + new Vector2(40, 30));
        // At 0.86 the image is about 267 by 172, inside a frame of 350 by 230.
        var image = UiKit.Group(frame.Transform, "Imagen", UiKit.Centre, new Vector2(0, -2), PictureSize * 0.86f).AddComponent<Image>();
        image.Sprite = picture;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    private static Label Question(Transform card, string text) =>
        UiKit.Text(card, "Pregunta", text, UiKit.Bottom, new Vector2(0, 146), new Vector2(560, 70), 26, bold: true);

    /// <summary>
    /// One name serves as sprite name and file name: "gym" gives core/map/art/gym.svg.
    /// </summary>
    private static Sprite Picture(string art) => new(art, MapPlaces.Art + art + ".svg", PictureSize);
}
