using Mascota.Engine;

namespace Mascota.House;

/// <summary>The tab heads' two states: "Idle" sits in the row, "Salir" stands raised as the chosen tab.</summary>
public static class TabAnimation
{
    public const float Rise = 10f;
    private const float Seconds = 0.12f;

    public static AnimatorController For(float restingY) =>
        new AnimatorController("Pestana")
            .State(CambiarPestañas.IdleState, new AnimationClip(CambiarPestañas.IdleState, Seconds, loop: false)
                .Track("", AnimatedProperty.PositionY, 0, restingY + Rise, Seconds, restingY))
            .State(CambiarPestañas.RaisedState, new AnimationClip(CambiarPestañas.RaisedState, Seconds, loop: false)
                .Track("", AnimatedProperty.PositionY, 0, restingY, Seconds, restingY + Rise));
}
