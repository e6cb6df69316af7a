using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>
/// The race's screen furniture: the 3-2-1 countdown, the solo run's timer, the solo run's final
/// panel and the three place panels. Every end panel offers the race again and the way to the map.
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

    public static string PlacePanel(int place) => "PanelPuesto" + place;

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

    public static (GameObject Panel, Label Label) BuildTimer(Transform canvas)
    {
        var panel = UiKit.Panel(canvas, TimerPanel, UiKit.Top, new Vector2(0, -62), new Vector2(230, 92));
        UiKit.Picture(panel.Transform, "Reloj", RaceArt.File("stopwatch"), UiKit.Left, new Vector2(50, 2), new Vector2(58, 64));
        var label = UiKit.Text(panel.Transform, TimerLabel, "0", UiKit.Centre, new Vector2(30, 0), new Vector2(140, 70), 50, bold: true);
        panel.SetActive(false);
        return (panel, label);
    }

    public static (GameObject Panel, Label Text, RunSummary Summary) BuildFinalPanel(Transform canvas, ControladorColiseo controller)
    {
        var root = Overlay(canvas, FinalPanel);
        var panel = UiKit.Panel(root.Transform, "Tarjeta", UiKit.Centre, new Vector2(0, 10), new Vector2(660, 440));
        var title = UiKit.Text(panel.Transform, "Titulo", "Ouch! You tripped!", UiKit.Top, new Vector2(0, -58), new Vector2(600, 64), 44, bold: true);
        title.Color = Color.Hex(Palette.Title);
        UiKit.Picture(panel.Transform, "Reloj", RaceArt.File("stopwatch"), UiKit.TopLeft, new Vector2(70, -64), new Vector2(64, 70));
        var text = UiKit.Text(panel.Transform, FinalText, "", UiKit.Centre, new Vector2(0, 30), new Vector2(600, 190), 30);
        var summary = RunSummary.Build(panel.Transform, BestScore.SoloRunSeconds, new Vector2(0, -78));
        Buttons(panel.Transform, controller, null, "Run again");
        root.SetActive(false);
        return (root, text, summary);
    }

    public static (GameObject Panel, RunSummary Summary) BuildPlacePanel(Transform canvas, ControladorColiseo controller, CartelSoloRun solo, int place)
    {
        var (title, line) = place switch
        {
            1 => ("1st place!", "You won the race! The crowd goes wild."),
            2 => ("2nd place!", "So close! One more try for gold?"),
            _ => ("3rd place", "You made it to the finish. Keep practising!"),
        };
        var root = Overlay(canvas, PlacePanel(place));
        var panel = UiKit.Panel(root.Transform, "Tarjeta", UiKit.Centre, new Vector2(0, 10), new Vector2(660, 460));
        UiKit.Picture(panel.Transform, "Medalla", RaceArt.File("medal_" + place), UiKit.Top, new Vector2(0, -110), new Vector2(120, 150));
        var heading = UiKit.Text(panel.Transform, "Titulo", title, UiKit.Centre, new Vector2(0, -14), new Vector2(600, 64), 48, bold: true);
        heading.Color = Color.Hex(Palette.Title);
        UiKit.Text(panel.Transform, "Mensaje", line, UiKit.Centre, new Vector2(0, -66), new Vector2(600, 44), 28);
        // The stadium race pays nothing, so its card tells only the best place.
        var summary = RunSummary.Build(panel.Transform, BestScore.StadiumPlace, null);
        Buttons(panel.Transform, controller, solo, "Race again");
        root.SetActive(false);
        return (root, summary);
    }

    /// <summary>A full-screen cover holding a panel; it swallows taps meant for the track behind.</summary>
    private static GameObject Overlay(Transform canvas, string name)
    {
        var root = canvas.GameObject.Runtime.Create(name, canvas);
        root.AddComponent<RectTransform>().Stretch();
        UiKit.Shade(root.Transform, "Sombra", 0.35f);
        return root;
    }

    private static void Buttons(Transform panel, ControladorColiseo controller, CartelSoloRun? solo, string again)
    {
        var size = new Vector2(solo == null ? 250 : 186, 84);
        float gap = size.X + 14;
        float left = solo == null ? -gap / 2 : -gap;
        UiKit.TextButton(panel, RestartButton, again, UiKit.Bottom, new Vector2(left, 78), size, fontSize: 28)
            .Click(controller, static x => x.Restart());
        UiKit.TextButton(panel, MapButton, "Map", UiKit.Bottom, new Vector2(left + gap, 78), size, UiKit.SecondaryFill, 28)
            .Click(controller, static x => x.GoMap());
        if (solo != null)
            UiKit.TextButton(panel, SoloButton, "Solo run", UiKit.Bottom, new Vector2(left + 2 * gap, 78), size, Palette.Go, 28)
                .Click(solo, static x => x.IrSoloRun());
    }
}
