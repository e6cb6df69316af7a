using Mascota.Engine;
using static Mascota.Minigames.Fishing.FishingNames;

namespace Mascota.Minigames.Fishing;

/// <summary>
/// What hangs on the hook, calm or wild: a slow sway, or hard tugs that yank the end of the line
/// about. Each pass of either clip ends with the event that draws the next mood; the triggers
/// "normal" and "loco" switch between them.
/// </summary>
public static class FishAnimations
{
    public static AnimatorController Controller { get; } = new AnimatorController("Pez")
        .State(CalmState, CalmClip())
        .State(WildState, WildClip())
        .OnTrigger(CalmTrigger, CalmState)
        .OnTrigger(WildTrigger, WildState);

    private static AnimationClip CalmClip()
    {
        const float T = 1.6f;
        return new AnimationClip(CalmState, T)
            .Track("", AnimatedProperty.PositionX, 0, 0f, T / 4, 0.05f, 3 * T / 4, -0.05f, T, 0f)
            .Track("", AnimatedProperty.PositionY, 0, 0f, T / 2, 0.06f, T, 0f)
            .Track("", AnimatedProperty.RotationZ, 0, 0f, T / 4, 6f, 3 * T / 4, -6f, T, 0f)
            .Event<EventosPez>(T, static x => x.EscogerAnimacionPez());
    }

    private static AnimationClip WildClip()
    {
        const float T = 0.9f;
        return new AnimationClip(WildState, T)
            .Track("", AnimatedProperty.PositionX, 0, 0f, 0.1f, 0.3f, 0.25f, -0.25f, 0.4f, 0.35f, 0.55f, -0.3f, 0.7f, 0.2f, T, 0f)
            .Track("", AnimatedProperty.PositionY, 0, 0f, 0.15f, -0.2f, 0.3f, 0.05f, 0.45f, -0.25f, 0.6f, 0.02f, T, 0f)
            .Track("", AnimatedProperty.RotationZ, 0, 0f, 0.1f, 22f, 0.25f, -20f, 0.4f, 25f, 0.55f, -22f, 0.7f, 15f, T, 0f)
            .Event<EventosPez>(T, static x => x.EscogerAnimacionPez());
    }
}
