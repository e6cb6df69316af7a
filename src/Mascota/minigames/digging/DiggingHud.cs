using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Digging;

/// <summary>
/// The digging HUD: the shovels left at the top left (beside the shell's way back to the map),
/// and the treasure, win and loss panels, each over a shade that keeps taps off the field.
/// It binds its controls and returns the panels; the scene wires the controller with them.
/// </summary>
public sealed class DiggingHud
{
    private const string Art = TesorosExcavacion.Art;
    private readonly Transform _canvas;
    private readonly ControladorExcavacion _controlador;
    private readonly MinigameShell _shell;

    public DiggingHud(MinigameShell shell, ControladorExcavacion controlador)
    {
        _shell = shell;
        _canvas = shell.Ui;
        _controlador = controlador;
    }

    public DiggingHudParts Build()
    {
        BuildShovels();
        var (treasure, picture, text) = BuildTreasurePanel();
        var (win, winSummary, winPrize) = EndPanel("PanelGane", "Gane", "You win!", Palette.Go,
            "What an explorer!\nYou dug up more than three\ntreasures on this visit.");
        var (loss, lossSummary, lossPrize) = EndPanel("PanelPerdi", "Perdi", "Out of shovels", Palette.Ribbon,
            "The last hole was empty.\nThe other treasures are still\ndown there: try again!");
        return new DiggingHudParts
        {
            TreasurePanel = treasure,
            TreasurePicture = picture,
            TreasureText = text,
            WinPanel = win,
            WinSummary = winSummary,
            WinPrize = winPrize,
            LossPanel = loss,
            LossSummary = lossSummary,
            LossPrize = lossPrize,
        };
    }

    private void BuildShovels()
    {
        int count = _controlador.numPalas;
        var panel = UiKit.Panel(_canvas, "PanelPalas", UiKit.TopLeft, MinigameShell.FirstCounterAt, new Vector2(40 + count * 40, 96), pivot: new Vector2(0, 1));
        UiKit.Text(panel.Transform, "EtiquetaPalas", "Shovels", UiKit.TopLeft, new Vector2(20, -22), new Vector2(160, 30), 22,
            alignment: TextAlignment.Left, bold: true).GetComponent<RectTransform>()!.Pivot = new Vector2(0, 0.5f);
        var palas = new GameObject[count];
        for (int i = 0; i < count; i++)
            palas[i] = UiKit.Picture(panel.Transform, "Pala" + i, Art + "shovel.svg", UiKit.TopLeft, new Vector2(40 + i * 40, -60), new Vector2(44, 44));
        var visibles = panel.AddComponent<PalasVisibles>();
        visibles.controlador = _controlador;
        visibles.palas = palas;
    }

    private (GameObject Panel, Image Picture, Label Text) BuildTreasurePanel()
    {
        var holder = Modal("PanelTesoro");
        var panel = UiKit.Panel(holder.Transform, "Tarjeta", UiKit.Centre, new Vector2(0, -24), new Vector2(640, 540));
        Ribbon(panel.Transform, "CintaTesoro", "Treasure!", Palette.Gold);
        var glow = UiKit.SvgPicture(panel.Transform, "Brillo", UiSvg.Slot(180), UiKit.Centre, new Vector2(0, 100), new Vector2(180, 180));
        glow.GetComponent<Image>()!.Color = Color.Hex(Palette.Glow);
        var picture = UiKit.Group(panel.Transform, "ImagenTesoro", UiKit.Centre, new Vector2(0, 100), new Vector2(150, 150));
        var image = picture.AddComponent<Image>();
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        var text = UiKit.Text(panel.Transform, "TextoTesoro", "", UiKit.Centre, new Vector2(0, -62), new Vector2(580, 140), 26);
        var ok = UiKit.TextButton(panel.Transform, "BotonSeguir", "Great!", UiKit.Bottom, new Vector2(0, 62), new Vector2(240, 76));
        // Closing the fourth (or a later) treasure's panel opens the win panel.
        ok.Click(_controlador, static x => x.DesactivarPanel());
        ok.Click(_controlador, static x => x.ActivarPanelGane());
        return (holder, image, text);
    }

    /// <summary>An end panel: its text, what the visit paid, and a row under them for the visit's prize.</summary>
    private (GameObject Panel, RunSummary Summary, RunPrize Prize) EndPanel(string name, string suffix, string title, string ribbon, string text)
    {
        var look = new EndPanelLook(name, title, "BotonOtraVez" + suffix, "Dig again", "BotonMapa" + suffix)
        {
            CardName = "Tarjeta" + suffix,
            RibbonName = "Cinta" + suffix,
            ShadeName = "Sombra" + name,
            RibbonFill = ribbon,
            Size = new Vector2(640, 520),
            // Low enough for its ribbon to leave the treasure bar above it in sight.
            Offset = new Vector2(0, -50),
            Best = BestScore.TreasuresInAGame,
            PaidAt = new Vector2(0, -30),
        };
        // Escape only closes it, so the player can look at the field the visit left.
        var panel = _shell.EndPanel(look, _shell.Loader, static x => x.CargarNivel(SceneCatalog.Digging));
        UiKit.Text(panel.Card.Transform, "Texto" + suffix, text, UiKit.Centre, new Vector2(0, 80), new Vector2(580, 150), 30);
        return (panel.Root, panel.Summary, RunPrize.Build(panel, new Vector2(0, -108), sayCollected: true));
    }

    /// <summary>
    /// Shade and card share one stretched parent, so a single SetActive on the returned object
    /// shows or hides both.
    /// </summary>
    private GameObject Modal(string name)
    {
        var holder = _canvas.GameObject.Runtime.Create(name, _canvas);
        holder.AddComponent<RectTransform>().Stretch();
        UiKit.Shade(holder.Transform, "Sombra" + name);
        return holder;
    }

    private static void Ribbon(Transform panel, string name, string title, string fill)
    {
        var ribbon = UiKit.SvgPicture(panel, name, UiSvg.Ribbon(460, 86, fill), UiKit.Top, new Vector2(0, 0), new Vector2(460, 86));
        // The title is a child of the ribbon and 80 narrower, which leaves 40 free at each end.
        var label = UiKit.Text(ribbon.Transform, "Titulo", title, UiKit.Centre, new Vector2(0, 4), new Vector2(380, 60), 36, Palette.White, bold: true);
        label.OutlineWidth = 3;
    }
}
