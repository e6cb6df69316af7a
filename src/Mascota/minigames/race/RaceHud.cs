using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>
/// The race's screen furniture: the 3-2-1 countdown, the solo run's timer, the solo run's final
/// panel and the three place panels, made by the shell's end-panel builder.
/// </summary>
public static class RaceHud
{
    public const string Countdown = "Cuenta321";
    public const string TimerPanel = "PanelTiempo";
    public const string TimerLabel = "TiempoJuegoDeUno";
    public const string FinalPanel = "PanelFinal";
    public const string FinalText = "TextoTiempoFinal";
    public const string RestartButton = "Restart";
    public const string MapButton = "GoMap";
    public const string SoloButton = "SoloRun";

    /// <summary>
    /// The place number ends the name, so 2 gives "PanelPuesto2".
    /// </summary>
    public static string PlacePanel(int place) => "PanelPuesto" + place;

    /// <summary>The height a card grows by for its prize row, and where that row sits, between the card's text and its buttons.</summary>
    private const float PrizeRow = 80;
    private static readonly Vector2 PrizeAt = new(0, -100);

    /// <summary>
    /// The index of a step is also the second it starts at. Index 3 is treated apart below (colour,
    /// font size, end time), so a change to this list has to be carried into those tests, the clip
    /// length and the sound events.
    /// </summary>
    private static readonly string[] CountdownSteps = { "3", "2", "1", "GO!" };

    public static GameObject BuildCountdown(Transform canvas)
    {
        var panel = UiKit.Group(canvas, Countdown, UiKit.Centre, new Vector2(0, 110), new Vector2(260, 260));
        var clip = new AnimationClip("Cuenta", 4.2f, loop: false);
        for (int i = 0; i < CountdownSteps.Length; i++)
        {
            var step = UiKit.Group(panel.Transform, "Paso" + CountdownSteps[i], UiKit.Centre, Vector2.Zero, new Vector2(260, 260));
            step.AddComponent<Image>().Sprite = Sprite.FromSvg("Cuenta", UiSvg.RoundButton(260, i == 3 ? Palette.Go : Palette.Primary), new Vector2(260, 260));
            step.GetComponent<Image>()!.RaycastTarget = false;
            var label = UiKit.Text(step.Transform, "Numero", CountdownSteps[i], UiKit.Centre, new Vector2(0, 6), new Vector2(260, 200), i == 3 ? 84 : 130, Palette.White, bold: true);
            label.OutlineWidth = 4;
            label.OutlineColor = Color.Hex(UiKit.TextDark);
            string path = step.Name;
            float from = i, to = i == 3 ? 4.2f : i + 1;
            // Each step pops in big and settles, then gives way to the next.
            var shown = new AnimationCurve(new AnimationKey(0, i == 0 ? 1f : 0f), new AnimationKey(from, 1f), new AnimationKey(to, 0f)) { Stepped = true };
            clip.Track(path, AnimatedProperty.Active, shown)
                .Track(path, AnimatedProperty.ScaleX, from, 1.35f, from + 0.25f, 1f, to, 0.92f)
                .Track(path, AnimatedProperty.ScaleY, from, 1.35f, from + 0.25f, 1f, to, 0.92f);
        }
        clip.Event<SonidoCuenta>(0, static x => x.Pitido()).Event<SonidoCuenta>(1, static x => x.Pitido()).Event<SonidoCuenta>(2, static x => x.Pitido()).Event<SonidoCuenta>(3, static x => x.Salida());
        panel.AddComponent<SonidoCuenta>();
        panel.AddComponent<Animator>().Controller = new AnimatorController("Cuenta").State("Cuenta", clip);
        panel.SetActive(false);
        return panel;
    }

    public static RaceSoloParts BuildSoloRun(MinigameShell shell, ControladorColiseo controller)
    {
        var (timer, label) = BuildTimer(shell.Ui);
        var (final, text, summary, prize) = BuildFinalPanel(shell, controller);
        return new RaceSoloParts { TimerPanel = timer, Timer = label, FinalPanel = final, FinalText = text, FinalSummary = summary, FinalPrize = prize };
    }

    public static RacePodiumParts BuildPodium(MinigameShell shell, ControladorColiseo controller, CartelSoloRun solo)
    {
        var panels = new GameObject[3];
        var summaries = new RunSummary[3];
        var prizes = new RunPrize?[3];
        for (int place = 1; place <= 3; place++)
            (panels[place - 1], summaries[place - 1], prizes[place - 1]) = BuildPlacePanel(shell, controller, solo, place);
        return new RacePodiumParts { Panels = panels, Summaries = summaries, Prizes = prizes };
    }

    private static (GameObject Panel, Label Label) BuildTimer(Transform canvas)
    {
        var panel = UiKit.Panel(canvas, TimerPanel, UiKit.Top, new Vector2(0, -62), new Vector2(230, 92));
        UiKit.Picture(panel.Transform, "Reloj", RaceArt.File("stopwatch"), UiKit.Left, new Vector2(50, 2), new Vector2(58, 64));
        var label = UiKit.Text(panel.Transform, TimerLabel, "0", UiKit.Centre, new Vector2(30, 0), new Vector2(140, 70), 50, bold: true);
        panel.SetActive(false);
        return (panel, label);
    }

    private static (GameObject Panel, Label Text, RunSummary Summary, RunPrize Prize) BuildFinalPanel(MinigameShell shell, ControladorColiseo controller)
    {
        var panel = EndPanel(shell, controller, new EndPanelLook(FinalPanel, "Ouch! You tripped!", RestartButton, "Run again", MapButton)
        {
            Heading = new EndPanelHeading(UiKit.Top, new Vector2(0, -58), 44),
            Size = new Vector2(660, 540),
            // Low enough to clear the timer above it.
            Offset = new Vector2(0, -24),
            // Two wide buttons with the same gap between them as the place panels' three narrow ones.
            ButtonSize = new Vector2(250, 84),
            ButtonApart = 132,
            Best = BestScore.SoloRunSeconds,
            PaidAt = new Vector2(0, -28),
        });
        var card = panel.Card.Transform;
        UiKit.Picture(card, "Reloj", RaceArt.File("stopwatch"), UiKit.TopLeft, new Vector2(70, -64), new Vector2(64, 70));
        var text = UiKit.Text(card, FinalText, "", UiKit.Centre, new Vector2(0, 80), new Vector2(600, 190), 30);
        return (panel.Root, text, panel.Summary, RunPrize.Build(panel, PrizeAt, sayCollected: true));
    }

    private static (GameObject Panel, RunSummary Summary, RunPrize? Prize) BuildPlacePanel(MinigameShell shell, ControladorColiseo controller, CartelSoloRun solo, int place)
    {
        var (title, line) = place switch
        {
            1 => ("1st place!", "You won the race! The crowd goes wild."),
            2 => ("2nd place!", "So close! One more try for gold?"),
            _ => ("3rd place", "You made it to the finish. Keep practising!"),
        };
        // The race itself pays nothing; a place with a prize has a row for it, where the paid line
        // shows the prize once it is collected. Last place wins nothing, so its card has no such row.
        bool prized = RewardTable.StadiumPrize(place) != Reward.None;
        float row = prized ? PrizeRow : 0;
        var panel = EndPanel(shell, controller, new EndPanelLook(PlacePanel(place), title, RestartButton, "Race again", MapButton)
        {
            Heading = new EndPanelHeading(UiKit.Centre, new Vector2(0, -14 + row / 2), 48), // under the medal
            Size = new Vector2(660, 460 + row),
            Offset = new Vector2(0, 10),
            ButtonSize = new Vector2(186, 84),
            ButtonApart = 100,
            Best = BestScore.StadiumPlace,
            PaidAt = prized ? PrizeAt : null,
        });
        var card = panel.Card.Transform;
        UiKit.Picture(card, "Medalla", RaceArt.File("medal_" + place), UiKit.Top, new Vector2(0, -110), new Vector2(120, 150));
        UiKit.Text(card, "Mensaje", line, UiKit.Centre, new Vector2(0, -66 + row / 2), new Vector2(600, 44), 28);
        panel.Button(SoloButton, "Solo run", Palette.Go, solo, static x => x.IrSoloRun());
        return (panel.Root, panel.Summary, prized ? RunPrize.Build(panel, PrizeAt, sayCollected: false) : null);
    }

    /// <summary>
    /// A race end panel: a lighter shade over the track, the title on the card under its own picture,
    /// and the way out through the controller, which sets the time back to normal speed on the way;
    /// the panels have no close button, so Escape takes that way too.
    /// </summary>
    private static EndPanel EndPanel(MinigameShell shell, ControladorColiseo controller, EndPanelLook look)
    {
        var panel = shell.EndPanel(look with
        {
            ShadeOpacity = 0.35f,
            ButtonFontSize = 28,
            ButtonsUp = 78,
        }, controller, static x => x.Restart(), controller.GoMap);
        panel.LeaveThrough(controller, static x => x.GoMap());
        return panel;
    }
}
