using Mascota.Engine;
using static Mascota.Minigames.Fishing.FishingNames;

namespace Mascota.Minigames.Fishing;

/// <summary>
/// The pet's fishing states, added to the pet's own controller: standing ready with the rod up,
/// the cast (the float lands with "AparecerSplash"), waiting and reeling, and the pull-out, which
/// either lifts the fish out ("SacarPez", then "TerminarJuego") or comes up empty. The triggers
/// "sacar" then "ganePesca" or "perdiPesca" lead from waiting into the pull-out. Every clip keys
/// the same body channels as the pet's idle, so the next scene's pose finds no limb out of place.
/// The game's composition adds them to every pet's controller.
/// </summary>
public static class FishingPetAnimations
{
    private const float TorsoY = 1.2f;
    private const float HipsY = 1.05f;
    private const float LegY = -0.05f;
    private const string EyesPath = "cuerpoSup/cabeza/caraMovible/ojosMovibles";

    /// <summary>Adds the fishing states and their transitions to the pet's controller.</summary>
    public static void AddTo(AnimatorController c) =>
        c.State(Ready, ReadyClip())
            .State(Cast, CastClip())
            .State(Waiting, WaitingClip())
            .State(Pull, PullClip())
            .State(PullCaught, CaughtClip())
            .State(PullLost, LostClip())
            .State(Trophy, TrophyClip())
            .OnExit(Cast, Waiting)
            .OnTrigger(PullTrigger, Pull, from: Waiting)
            .OnTrigger(CaughtTrigger, PullCaught, from: Pull)
            .OnTrigger(LostTrigger, PullLost, from: Pull)
            .OnExit(PullCaught, Trophy)
            .OnExit(PullLost, Ready);

    private static AnimationClip ReadyClip()
    {
        const float T = 3.2f;
        var clip = new AnimationClip(Ready, T);
        Body(clip, T, lean: 0, head: 2f, armRight: -8f, breathe: 0.04f);
        Rod(clip, (0, FishingRig.ReadyAngle), (T / 2, FishingRig.ReadyAngle + 2f), (T, FishingRig.ReadyAngle));
        clip.Track(EyesPath, AnimatedProperty.ScaleY, 0, 1f, T - 0.3f, 1f, T - 0.2f, 0.1f, T - 0.1f, 1f, T, 1f);
        return clip;
    }

    /// <summary>The rod swings back over the head and whips forward; the float lands two thirds in.</summary>
    private static AnimationClip CastClip()
    {
        const float T = 1.2f;
        var clip = new AnimationClip(Cast, T, loop: false);
        Body(clip, T, lean: 0, head: 0, armRight: -8f, breathe: 0);
        clip.Track("cuerpoSup", AnimatedProperty.RotationZ, 0, 0f, 0.35f, 6f, 0.6f, -5f, 0.9f, -1f, T, 0f);
        clip.Track("cuerpoSup/brazoIzq", AnimatedProperty.RotationZ, 0, FishingRig.ArmRaised, 0.35f, 80f, 0.6f, 40f, T, FishingRig.ArmRaised);
        Rod(clip, (0, FishingRig.ReadyAngle), (0.35f, 110f), (0.6f, 18f), (0.8f, FishingRig.WaitingAngle + 3f), (T, FishingRig.WaitingAngle));
        clip.Track(EyesPath, AnimatedProperty.ScaleY, 0, 1f, T, 1f);
        return clip.Event<AnimacionPesca>(0.8f, static x => x.AparecerSplash());
    }

    /// <summary>Reeling: the right paw turns the reel, the rod nods with the fish.</summary>
    private static AnimationClip WaitingClip()
    {
        const float T = 1f;
        var clip = new AnimationClip(Waiting, T);
        Body(clip, T, lean: -3f, head: -2f, armRight: -8f, breathe: 0.02f);
        clip.Track("cuerpoSup/brazoDer", AnimatedProperty.RotationZ, 0, -25f, T / 2, 5f, T, -25f);
        Rod(clip, (0, FishingRig.WaitingAngle), (T / 2, FishingRig.WaitingAngle - 3f), (T, FishingRig.WaitingAngle));
        clip.Track(EyesPath, AnimatedProperty.ScaleY, 0, 1f, T, 1f);
        return clip;
    }

    /// <summary>A short heave before the fish comes out or the line comes up empty; the fish stops choosing moods.</summary>
    private static AnimationClip PullClip()
    {
        const float T = 0.25f;
        var clip = new AnimationClip(Pull, T, loop: false);
        Body(clip, T, lean: 4f, head: 0, armRight: -8f, breathe: 0);
        Rod(clip, (0, FishingRig.WaitingAngle), (T, 40f));
        clip.Track(EyesPath, AnimatedProperty.ScaleY, 0, 1f, T, 1f);
        return clip.Event<AnimacionPesca>(0, static x => x.hagoClick());
    }

    private static AnimationClip CaughtClip()
    {
        const float T = 1.8f;
        var clip = new AnimationClip(PullCaught, T, loop: false);
        Body(clip, T, lean: 6f, head: 4f, armRight: -8f, breathe: 0);
        clip.Track("cuerpoSup/brazoDer", AnimatedProperty.RotationZ, 0, -8f, 0.9f, -8f, 1.2f, -140f, 1.5f, -120f, T, -135f);
        Rod(clip, (0, 40f), (0.5f, 75f), (0.9f, FishingRig.TrophyAngle + 6f), (T, FishingRig.TrophyAngle));
        clip.Track(EyesPath, AnimatedProperty.ScaleY, 0, 1f, 1.2f, 1f, 1.3f, 0.4f, 1.5f, 1f, T, 1f);
        return clip
            .Event<AnimacionPesca>(0.45f, static x => x.SacarPez())
            .Event<AnimacionPesca>(1.6f, static x => x.TerminarJuego())
            .Event<AnimacionPesca>(1.7f, static x => x.CaraNormal());
    }

    private static AnimationClip TrophyClip()
    {
        const float T = 1.4f;
        var clip = new AnimationClip(Trophy, T);
        Body(clip, T, lean: 2f, head: 3f, armRight: -8f, breathe: 0.06f);
        clip.Track("cuerpoSup/brazoDer", AnimatedProperty.RotationZ, 0, -135f, T / 2, -120f, T, -135f);
        Rod(clip, (0, FishingRig.TrophyAngle), (T / 2, FishingRig.TrophyAngle + 3f), (T, FishingRig.TrophyAngle));
        clip.Track(EyesPath, AnimatedProperty.ScaleY, 0, 1f, T, 1f);
        return clip;
    }

    /// <summary>The line jerks up empty and the pet's shoulders drop.</summary>
    private static AnimationClip LostClip()
    {
        const float T = 1.5f;
        var clip = new AnimationClip(PullLost, T, loop: false);
        Body(clip, T, lean: 0, head: 0, armRight: -8f, breathe: 0);
        clip.Track("cuerpoSup", AnimatedProperty.PositionY, 0, TorsoY, 0.6f, TorsoY - 0.12f, T, TorsoY - 0.05f);
        clip.Track("cuerpoSup/cabeza", AnimatedProperty.RotationZ, 0, 0f, 0.6f, -10f, 1.1f, 8f, T, 0f);
        clip.Track("cuerpoSup/brazoDer", AnimatedProperty.RotationZ, 0, -8f, 0.6f, 2f, T, -8f);
        Rod(clip, (0, 40f), (0.35f, 72f), (0.9f, FishingRig.ReadyAngle - 8f), (T, FishingRig.ReadyAngle));
        clip.Track(EyesPath, AnimatedProperty.ScaleY, 0, 1f, 0.5f, 0.5f, 1.2f, 0.5f, T, 1f);
        return clip
            .Event<AnimacionPesca>(0.35f, static x => x.SacarPez())
            .Event<AnimacionPesca>(0.5f, static x => x.CaraPerdi())
            .Event<AnimacionPesca>(1.3f, static x => x.TerminarJuego())
            .Event<AnimacionPesca>(1.45f, static x => x.CaraNormal());
    }

    /// <summary>The body channels the pet's idle keys, held at a fishing stance (later tracks of a clip may replace them).</summary>
    private static void Body(AnimationClip clip, float T, float lean, float head, float armRight, float breathe)
    {
        clip.Track("cuerpoSup", AnimatedProperty.PositionY, 0, TorsoY, T / 2, TorsoY + breathe, T, TorsoY)
            .Track("cuerpoSup", AnimatedProperty.ScaleY, 0, 1f, T, 1f)
            .Track("cuerpoSup", AnimatedProperty.RotationZ, 0, lean, T, lean)
            .Track("cuerpoInf", AnimatedProperty.PositionY, 0, HipsY, T, HipsY)
            .Track("cuerpoSup/cabeza", AnimatedProperty.RotationZ, 0, head, T, head)
            .Track("cuerpoSup/brazoIzq", AnimatedProperty.RotationZ, 0, FishingRig.ArmRaised, T, FishingRig.ArmRaised)
            .Track("cuerpoSup/brazoDer", AnimatedProperty.RotationZ, 0, armRight, T, armRight)
            .Track("cuerpoInf/piernaIzq", AnimatedProperty.RotationZ, 0, 4f, T, 4f)
            .Track("cuerpoInf/piernaDer", AnimatedProperty.RotationZ, 0, -4f, T, -4f)
            .Track("cuerpoInf/piernaIzq", AnimatedProperty.PositionY, 0, LegY, T, LegY)
            .Track("cuerpoInf/piernaDer", AnimatedProperty.PositionY, 0, LegY, T, LegY)
            .Track("cuerpoInf/cola", AnimatedProperty.RotationZ, 0, -8f, T / 2, 10f, T, -8f);
    }

    /// <summary>Keys the rod's angle and, from the same angles, the hook hanging under its tip.</summary>
    private static void Rod(AnimationClip clip, params (float Time, float Angle)[] keys)
    {
        var angle = new float[keys.Length * 2];
        var hookX = new float[keys.Length * 2];
        var hookY = new float[keys.Length * 2];
        for (int i = 0; i < keys.Length; i++)
        {
            var hook = FishingRig.Hook(keys[i].Angle);
            angle[2 * i] = hookX[2 * i] = hookY[2 * i] = keys[i].Time;
            angle[2 * i + 1] = keys[i].Angle;
            hookX[2 * i + 1] = hook.X;
            hookY[2 * i + 1] = hook.Y;
        }
        clip.Track(FishingRig.RodPath, AnimatedProperty.RotationZ, angle)
            .Track(FishingRig.HookPath, AnimatedProperty.PositionX, hookX)
            .Track(FishingRig.HookPath, AnimatedProperty.PositionY, hookY);
    }
}
