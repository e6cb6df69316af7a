using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Rope;

/// <summary>
/// The gym's HUD: the jump count at the top left (beside the shell's way back to the map), the start
/// panel that tells how to play, and the end panel with the count, a restart and the way to the map.
/// It binds its controls and returns what it built; the scene wires the gym and the game with that.
/// </summary>
public sealed class RopeHud
{
    private readonly Transform _canvas;
    private readonly Gym _gym;
    private readonly LogicaJuegoSoga _logica;
    private readonly MinigameShell _shell;

    public RopeHud(MinigameShell shell, Gym gym, LogicaJuegoSoga logica)
    {
        _shell = shell;
        _canvas = shell.Ui;
        _gym = gym;
        _logica = logica;
    }

    public RopeHudParts Build()
    {
        var panel = UiKit.Panel(_canvas, "PanelSaltos", UiKit.TopLeft, MinigameShell.FirstCounterAt, new Vector2(230, 96), pivot: new Vector2(0, 1));
        UiKit.Text(panel.Transform, "EtiquetaSaltos", "Jumps", UiKit.Left, new Vector2(70, 0), new Vector2(120, 40), 28, bold: true);
        var numero = UiKit.Text(panel.Transform, "NumeroSaltos", "0", UiKit.Right, new Vector2(-52, 0), new Vector2(90, 60), 44, Palette.Primary, bold: true);
        numero.OutlineWidth = 3;
        panel.AddComponent<ContadorSaltos>().texto = numero;

        var start = BuildStartPanel();
        var (end, text, summary) = BuildEndPanel();
        return new RopeHudParts { StartPanel = start, EndPanel = end, EndText = text, Summary = summary };
    }

    private GameObject BuildStartPanel()
    {
        // Along the floor under the mat, clear of the pet, the rope and the posts.
        var inicio = UiKit.Panel(_canvas, "PanelInicio", UiKit.Bottom, new Vector2(0, 64), new Vector2(780, 108));
        UiKit.Text(inicio.Transform, "Instrucciones", "Tap the pet to jump just as\nthe rope reaches the floor!", UiKit.Centre,
            new Vector2(-120, 0), new Vector2(500, 90), 28);
        UiKit.TextButton(inicio.Transform, "BotonEmpezar", "Start!", UiKit.Right, new Vector2(-122, 0), new Vector2(210, 76))
            .Click(_gym, static x => x.JuegoSoga());
        return inicio;
    }

    private (GameObject Root, Label Text, RunSummary Summary) BuildEndPanel()
    {
        var look = new EndPanelLook("PanelPerdiSoga", "Well jumped!", "BotonReiniciarSoga", "Play again", "BotonMapaSoga")
        {
            CardName = "TarjetaSoga",
            RibbonName = "CintaSoga",
            TitleName = "TituloSoga",
            ShadeName = "SombraPerdiSoga",
            RibbonFill = Palette.Secondary,
            Size = new Vector2(660, 440),
            Best = BestScore.RopeJumps,
            PaidAt = new Vector2(0, -78),
        };
        // Escape on the end panel starts over, as its first control does.
        var panel = _shell.EndPanel(look, _logica, static x => x.Reiniciar(), _logica.Reiniciar);
        var text = UiKit.Text(panel.Card.Transform, "TextoSoga", "", UiKit.Centre, new Vector2(0, 40), new Vector2(600, 170), 30);
        return (panel.Root, text, panel.Summary);
    }
}
