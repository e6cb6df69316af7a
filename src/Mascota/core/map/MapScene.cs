using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Builds the world map (build index 6, "Mapa"): a wide illustrated country the camera pans over
/// with two arrows, the nine places, the pet standing by the road, and the panels.
/// </summary>
public static class MapScene
{
    public const int CameraSpeed = 6;
    /// <summary>The illustration spans x -9.4..15.4, so the view stays on it at both camera limits (and a step past them).</summary>
    public static readonly Vector2 BackgroundCentre = new(3f, 0f);
    public static readonly Vector2 BackgroundSize = new(24.8f, 10f);
    private const float ArrowSize = 96;

    /// <summary>The stretch of sky over the map where clouds may drift (x from, x to, y from, y to), behind the places.</summary>
    public static readonly (float Left, float Right, float Bottom, float Top) Sky = (-9.4f, 15.4f, 3.1f, 4.6f);

    /// <summary>Small and idle on the road beside its home, whatever it was doing where it came from.</summary>
    public static readonly PetPlacing PetStand = new(new Vector3(-1.2f, -1.01f, 1f), 0.4f, PetAnimations.Idle) { ClearedTriggers = PetPlacing.WalkAndRun };

    public static void Build(Runtime rt)
    {
        var shell = SceneShell.Build(rt, PetStand);
        SceneMusic.Add(rt, Sounds.MapMusic);
        var backdrop = rt.Create("Fondo");
        backdrop.Transform.LocalPosition = new Vector3(BackgroundCentre, 0);
        var renderer = backdrop.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite("map", MapPlaces.Art + "map.svg", BackgroundSize);
        renderer.SortingLayerName = SortingLayerNames.Background;

        // The signs stand in the country, under everything else on the screen.
        var signs = UiKit.Canvas(rt, "CanvasLetreros", order: -1);
        var places = MapPlaces.Build(rt, signs.Transform, signs.GetComponent<Canvas>()!);

        var controllers = rt.Create("ControladorMapa");
        var mapa = controllers.AddComponent<ControladorMapa>();
        foreach (var place in places)
        {
            string name = place.Name;
            var where = place.GetComponent<BoxCollider2D>()!;
            KeyboardTarget.Add(place, mapa, m => m.Elegir(name)).BroughtIntoViewBy(mapa, m => m.Mirar(where));
        }
        mapa.velocidad = CameraSpeed;

        var canvas = shell.Canvas;
        BuildTitle(canvas.Transform);
        var left = Arrow(canvas.Transform, mapa, "FlechaIzq", "left", UiKit.Left, 70,
            static m => m.MovIzqTrue(), static m => m.MovIzqFalse());
        var right = Arrow(canvas.Transform, mapa, "FlechaDer", "right", UiKit.Right, -70,
            static m => m.MovDerTrue(), static m => m.MovDerFalse());
        var panels = MapPanels.Build(canvas.Transform, mapa);
        mapa.Wire(new MapViewParts { Camera = shell.Camera, Loader = shell.Loader, LeftArrow = left, RightArrow = right }, panels);
        MapPanels.RegisterEscape(shell.Panels, panels, mapa);
        // The sticker book is at hand on the map too, over everything, clear of the places.
        var book = StickerBookPanel.Build(canvas.Transform, shell.Panels);
        UiKit.IconButton(canvas.Transform, "BotonPegatinas", "icon_stickers", UiKit.BottomLeft, new Vector2(60, 60), 80, Palette.Gold)
            .Click(book, static x => x.Open());
        book.Transform.SetAsLastSibling();
    }

    private static void BuildTitle(Transform canvas)
    {
        UiKit.SvgPicture(canvas, "CintaMapa", UiSvg.Ribbon(300, 70, Palette.Primary), UiKit.Top, new Vector2(0, -42), new Vector2(300, 70));
        var title = UiKit.Text(canvas, "TituloMapa", "World map", UiKit.Top, new Vector2(0, -40), new Vector2(220, 48), 30, Palette.White, bold: true);
        title.OutlineWidth = 2;
    }

    /// <summary>An arrow at a side of the screen: holding it pans the camera that way; it hides at the map's edge.</summary>
    private static GameObject Arrow(Transform canvas, ControladorMapa mapa, string name, string art, Vector2 anchor, float x, Action<ControladorMapa> press, Action<ControladorMapa> release)
    {
        var size = new Vector2(ArrowSize, ArrowSize);
        var file = UiKit.UiArt + $"arrow_{art}_active.svg";
        var arrow = UiKit.Picture(canvas, name, file, anchor, new Vector2(x, -60), size, takesPointer: true);
        var button = arrow.AddComponent<Button>();
        button.TargetImage = arrow.GetComponent<Image>();
        button.PressedSprite = IconVariants.Pressed(file, size);
        button.Press(mapa, press).Release(mapa, release);
        return arrow;
    }
}
