using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Fishing;

/// <summary>
/// The end panels: the win panel with the caught fish, sell and eat (one of them, once), and
/// the loss panel. Both offer another round and the way back to the map.
/// </summary>
internal static class FishingEndPanels
{
    private const string SellFill = Palette.Amber;
    private const string EatFill = Palette.Coral;
    private const string DisabledFill = Palette.Disabled;
    private static readonly Vector2 PayButton = new(240, 78);
    private static readonly Vector2 EndButton = new(230, 70);

    public static void Build(Transform canvas, ControladorDePesca controlador, RondaDePesca ronda, LevelLoader loader)
    {
        BuildWin(canvas, controlador, ronda, loader);
        BuildLoss(canvas, controlador, ronda, loader);
    }

    private static void BuildWin(Transform canvas, ControladorDePesca controlador, RondaDePesca ronda, LevelLoader loader)
    {
        var (root, panel) = Frame(canvas, "PanelGane", "Nice catch!", new Vector2(680, 520));
        var fish = UiKit.Group(panel.Transform, "ImagenPez", UiKit.Top, new Vector2(0, -142), new Vector2(250, 120));
        var picture = fish.AddComponent<Image>();
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var text = UiKit.Text(panel.Transform, "TextoGane", "", UiKit.Centre, new Vector2(0, 22), new Vector2(620, 76), 27, bold: true);
        var notice = UiKit.Text(panel.Transform, "Aviso", "", UiKit.Centre, new Vector2(0, -30), new Vector2(600, 32), 24, Palette.Notice, bold: true);

        var sell = UiKit.TextButton(panel.Transform, "BotonVender", "Sell +100", UiKit.Centre, new Vector2(-135, -92), PayButton, SellFill);
        var eat = UiKit.TextButton(panel.Transform, "BotonComer", "Eat", UiKit.Centre, new Vector2(135, -92), PayButton, EatFill);
        var pay = root.AddComponent<CobroDePez>();
        pay.controlador = controlador;
        pay.botonVender = sell;
        pay.botonComer = eat;
        pay.aviso = notice;
        pay.resumen = controlador.resumenGane = RunSummary.Build(panel.Transform, BestScore.FishInAVisit, new Vector2(0, -150));
        pay.apagadoVender = pay.apagadoComer = Sprite.FromSvg("BotonApagado", UiSvg.Button((int)PayButton.X, (int)PayButton.Y, DisabledFill), PayButton);
        sell.Click(pay, static x => x.Vender());
        eat.Click(pay, static x => x.Comer());

        EndButtons(panel, "BotonOtraVez", "BotonMapa", ronda, loader);
        root.SetActive(false);
        controlador.panelGane = root;
        controlador.textoGane = text;
        controlador.imagenPezPanelGane = picture;
    }

    private static void BuildLoss(Transform canvas, ControladorDePesca controlador, RondaDePesca ronda, LevelLoader loader)
    {
        var (root, panel) = Frame(canvas, "PanelPerdi", "Oh no!", new Vector2(620, 400));
        UiKit.Picture(panel.Transform, "IconoPez", FishingArt.FishIcon, UiKit.Centre, new Vector2(0, 70), new Vector2(130, 80));
        UiKit.Text(panel.Transform, "TextoPerdi", "The fish got away. Pick a bait and try again!", UiKit.Centre, new Vector2(0, -14),
            new Vector2(540, 76), 28, bold: true);
        controlador.resumenPerdi = RunSummary.Build(panel.Transform, null, new Vector2(0, -74));
        EndButtons(panel, "BotonReintentar", "BotonMapaPerdi", ronda, loader);
        root.SetActive(false);
        controlador.panelPerdi = root;
    }

    /// <summary>A full-screen holder (a shade that swallows taps) with a titled panel in the middle.</summary>
    private static (GameObject Root, GameObject Panel) Frame(Transform canvas, string name, string title, Vector2 size)
    {
        var root = canvas.GameObject.Runtime.Create(name, canvas);
        root.AddComponent<RectTransform>().Stretch();
        UiKit.Shade(root.Transform, "Sombra");
        var panel = UiKit.Panel(root.Transform, "Marco", UiKit.Centre, Vector2.Zero, size);
        UiKit.SvgPicture(panel.Transform, "Cinta", UiSvg.Ribbon(400, 76, Palette.Ribbon), UiKit.Top, new Vector2(0, -6), new Vector2(400, 76));
        var label = UiKit.Text(panel.Transform, "Titulo", title, UiKit.Top, new Vector2(0, -6), new Vector2(360, 56), 36, Palette.White, bold: true);
        label.OutlineWidth = 2;
        label.OutlineColor = Color.Hex(Palette.Outline).WithAlpha(0.4f);
        return (root, panel);
    }

    private static void EndButtons(GameObject panel, string againName, string mapName, RondaDePesca ronda, LevelLoader loader)
    {
        UiKit.TextButton(panel.Transform, againName, "Fish again", UiKit.Bottom, new Vector2(-128, 58), EndButton)
            .Click(ronda, static x => x.OtraVez());
        UiKit.TextButton(panel.Transform, mapName, "Map", UiKit.Bottom, new Vector2(128, 58), EndButton, UiKit.SecondaryFill)
            .Click(loader, x => x.CargarNivel(SceneCatalog.WorldMap));
    }
}
