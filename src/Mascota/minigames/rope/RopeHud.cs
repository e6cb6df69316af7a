using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Rope;

/// <summary>
/// The gym's HUD: the jump count at the top left, the map at the top right, the start panel that
/// tells how to play, and the end panel with the count, a restart and the way to the map.
/// </summary>
public sealed class RopeHud
{
    private readonly Transform _canvas;
    private readonly Gym _gym;
    private readonly LogicaJuegoSoga _logica;
    private readonly LevelLoader _loader;

    public RopeHud(Transform canvas, Gym gym, LogicaJuegoSoga logica, LevelLoader loader)
    {
        _canvas = canvas;
        _gym = gym;
        _logica = logica;
        _loader = loader;
    }

    public void Build()
    {
        var panel = UiKit.Panel(_canvas, "PanelSaltos", UiKit.TopLeft, new Vector2(14, -14), new Vector2(230, 96), pivot: new Vector2(0, 1));
        UiKit.Text(panel.Transform, "EtiquetaSaltos", "Jumps", UiKit.Left, new Vector2(70, 0), new Vector2(120, 40), 28, bold: true);
        var numero = UiKit.Text(panel.Transform, "NumeroSaltos", "0", UiKit.Right, new Vector2(-52, 0), new Vector2(90, 60), 44, Palette.Primary, bold: true);
        numero.OutlineWidth = 3;
        panel.AddComponent<ContadorSaltos>().texto = numero;

        UiKit.IconButton(_canvas, "BotonMapa", "icon_map", UiKit.TopRight, new Vector2(-62, -62), 96)
            .Click(_loader, x => x.CargarNivel(SceneCatalog.WorldMap));
        BuildStartPanel();
        BuildEndPanel();
    }

    private void BuildStartPanel()
    {
        // Along the floor under the mat, clear of the pet, the rope and the posts.
        var inicio = UiKit.Panel(_canvas, "PanelInicio", UiKit.Bottom, new Vector2(0, 64), new Vector2(780, 108));
        UiKit.Text(inicio.Transform, "Instrucciones", "Tap the pet to jump just as\nthe rope reaches the floor!", UiKit.Centre,
            new Vector2(-120, 0), new Vector2(500, 90), 28);
        UiKit.TextButton(inicio.Transform, "BotonEmpezar", "Start!", UiKit.Right, new Vector2(-122, 0), new Vector2(210, 76))
            .Click(_gym, static x => x.JuegoSoga());
        _gym.panelInicio = inicio;
    }

    private void BuildEndPanel()
    {
        var holder = _canvas.GameObject.Runtime.Create("PanelPerdiSoga", _canvas);
        holder.AddComponent<RectTransform>().Stretch();
        UiKit.Shade(holder.Transform, "SombraPerdiSoga");
        var panel = UiKit.Panel(holder.Transform, "TarjetaSoga", UiKit.Centre, Vector2.Zero, new Vector2(660, 440));
        var ribbon = UiKit.SvgPicture(panel.Transform, "CintaSoga", UiSvg.Ribbon(460, 86, Palette.Secondary), UiKit.Top, Vector2.Zero, new Vector2(460, 86));
        UiKit.Text(ribbon.Transform, "TituloSoga", "Well jumped!", UiKit.Centre, new Vector2(0, 4), new Vector2(380, 60), 36, Palette.White, bold: true)
            .OutlineWidth = 3;
        _logica.textoPanel = UiKit.Text(panel.Transform, "TextoSoga", "", UiKit.Centre, new Vector2(0, 40), new Vector2(600, 170), 30);
        _logica.resumen = RunSummary.Build(panel.Transform, BestScore.RopeJumps, new Vector2(0, -78));
        UiKit.TextButton(panel.Transform, "BotonReiniciarSoga", "Play again", UiKit.Bottom, new Vector2(-140, 64), new Vector2(250, 80))
            .Click(_logica, static x => x.Reiniciar());
        UiKit.TextButton(panel.Transform, "BotonMapaSoga", "Map", UiKit.Bottom, new Vector2(140, 64), new Vector2(250, 80), UiKit.SecondaryFill)
            .Click(_loader, x => x.CargarNivel(SceneCatalog.WorldMap));
        holder.SetActive(false);
        _logica.panelPerdi = holder;
    }
}
