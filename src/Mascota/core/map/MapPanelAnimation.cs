using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The map panels' two animation states: "Panel1" pops the card up over a dimmed map, "Panel2"
/// shrinks it away and then switches the whole panel off, so nothing of it takes taps any more.
/// </summary>
public static class MapPanelAnimation
{
    public const string Card = "Tarjeta";
    public const string Shade = "Sombra";
    private const float OpenSeconds = 0.22f;
    private const float CloseSeconds = 0.16f;

    public static AnimatorController Controller()
    {
        var open = new AnimationClip(ControladorMapa.AbrirPanel, OpenSeconds, loop: false)
            .Track(Card, AnimatedProperty.ScaleX, 0, 0.3f, 0.15f, 1.06f, OpenSeconds, 1f)
            .Track(Card, AnimatedProperty.ScaleY, 0, 0.3f, 0.15f, 1.06f, OpenSeconds, 1f)
            .Track(Shade, AnimatedProperty.ColorA, 0, 0f, 0.12f, 1f);
        var close = new AnimationClip(ControladorMapa.CerrarPanelEstado, CloseSeconds + 0.02f, loop: false)
            .Track(Card, AnimatedProperty.ScaleX, 0, 1f, CloseSeconds, 0f)
            .Track(Card, AnimatedProperty.ScaleY, 0, 1f, CloseSeconds, 0f)
            .Track(Shade, AnimatedProperty.ColorA, 0, 1f, CloseSeconds, 0f)
            .Track("", AnimatedProperty.Active, 0, 1f, CloseSeconds, 1f, CloseSeconds + 0.01f, 0f);
        return new AnimatorController("PanelMapa")
            .State(ControladorMapa.AbrirPanel, open)
            .State(ControladorMapa.CerrarPanelEstado, close);
    }
}
