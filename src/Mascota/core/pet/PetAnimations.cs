using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The pet's animation controller: "Anim1" (idle, breathing and blinking), "Caminar" (walk) and
/// "Correr" (run), reached from any state by the triggers "quieto", "caminar" and "avanzar".
/// Each clip keys the same channels, so changing state never leaves a limb where the last clip put it.
/// </summary>
public static class PetAnimations
{
    public const string Idle = "Anim1";
    public const string Walk = "Caminar";
    public const string Run = "Correr";
    public const string IdleTrigger = "quieto";
    public const string WalkTrigger = "caminar";
    public const string RunTrigger = "avanzar";

    internal const float TorsoY = 1.2f;
    internal const float HipsY = 1.05f;
    internal const float LegY = -0.05f;

    /// <summary>Arms swing about a slightly open pose, so a brisk swing never folds them across the belly.</summary>
    internal const float ArmOut = 12f;

    /// <summary>A new controller with the core states; each run builds its own (see <see cref="PetAssembly"/>).</summary>
    public static AnimatorController BuildController() =>
        new AnimatorController("Pet")
            .State(Idle, IdleClip())
            .State(Walk, GaitClip("Caminar", period: 0.8f, legSwing: 12f, legLift: 0.16f, armSwing: 20f, bob: 0.09f, lean: -2f, headNod: 3f))
            .State(Run, GaitClip("Correr", period: 0.46f, legSwing: 20f, legLift: 0.28f, armSwing: 30f, bob: 0.2f, lean: -9f, headNod: 5f))
            .OnTrigger(IdleTrigger, Idle)
            .OnTrigger(WalkTrigger, Walk)
            .OnTrigger(RunTrigger, Run);

    private static AnimationClip IdleClip()
    {
        const float T = 3.2f;
        return new AnimationClip(Idle, T)
            .Track("cuerpoSup", AnimatedProperty.PositionY, 0, TorsoY, T / 2, TorsoY + 0.04f, T, TorsoY)
            .Track("cuerpoSup", AnimatedProperty.ScaleY, 0, 1f, T / 2, 1.03f, T, 1f)
            .Track("cuerpoSup", AnimatedProperty.RotationZ, 0, 0f, T, 0f)
            .Track("cuerpoInf", AnimatedProperty.PositionY, 0, HipsY, T, HipsY)
            .Track("cuerpoSup/cabeza", AnimatedProperty.RotationZ, 0, 0f, T / 4, 2.5f, 3 * T / 4, -2.5f, T, 0f)
            .Track("cuerpoSup/brazoIzq", AnimatedProperty.RotationZ, 0, 4f, T / 2, 7f, T, 4f)
            .Track("cuerpoSup/brazoDer", AnimatedProperty.RotationZ, 0, -4f, T / 2, -7f, T, -4f)
            .Track("cuerpoInf/piernaIzq", AnimatedProperty.RotationZ, 0, 0f, T, 0f)
            .Track("cuerpoInf/piernaDer", AnimatedProperty.RotationZ, 0, 0f, T, 0f)
            .Track("cuerpoInf/piernaIzq", AnimatedProperty.PositionY, 0, LegY, T, LegY)
            .Track("cuerpoInf/piernaDer", AnimatedProperty.PositionY, 0, LegY, T, LegY)
            .Track("cuerpoInf/cola", AnimatedProperty.RotationZ, 0, -8f, T / 4, 12f, T / 2, -8f, 3 * T / 4, 12f, T, -8f)
            .Track(EyesPath, AnimatedProperty.ScaleY, Blink(T));
    }

    /// <summary>
    /// A walk or run seen from the front: each foot lifts in turn with a small swing, the arms
    /// swing against the legs, the body bobs twice a stride and leans into the way it goes.
    /// </summary>
    internal static AnimationClip GaitClip(string name, float period, float legSwing, float legLift, float armSwing, float bob, float lean, float headNod)
    {
        float T = period, q = T / 4;
        return new AnimationClip(name, T)
            .Track("cuerpoSup", AnimatedProperty.PositionY, 0, TorsoY, q, TorsoY + bob, 2 * q, TorsoY, 3 * q, TorsoY + bob, T, TorsoY)
            .Track("cuerpoSup", AnimatedProperty.ScaleY, 0, 1f, T, 1f)
            .Track("cuerpoSup", AnimatedProperty.RotationZ, 0, lean, T, lean)
            .Track("cuerpoInf", AnimatedProperty.PositionY, 0, HipsY, q, HipsY + bob, 2 * q, HipsY, 3 * q, HipsY + bob, T, HipsY)
            .Track("cuerpoSup/cabeza", AnimatedProperty.RotationZ, 0, -lean / 2, q, -lean / 2 + headNod, 2 * q, -lean / 2, 3 * q, -lean / 2 + headNod, T, -lean / 2)
            .Track("cuerpoSup/brazoIzq", AnimatedProperty.RotationZ, 0, ArmOut - armSwing, 2 * q, ArmOut + armSwing, T, ArmOut - armSwing)
            .Track("cuerpoSup/brazoDer", AnimatedProperty.RotationZ, 0, -ArmOut + armSwing, 2 * q, -ArmOut - armSwing, T, -ArmOut + armSwing)
            .Track("cuerpoInf/piernaIzq", AnimatedProperty.RotationZ, 0, legSwing, 2 * q, -legSwing, T, legSwing)
            .Track("cuerpoInf/piernaDer", AnimatedProperty.RotationZ, 0, -legSwing, 2 * q, legSwing, T, -legSwing)
            .Track("cuerpoInf/piernaIzq", AnimatedProperty.PositionY, 0, LegY, q, LegY + legLift, 2 * q, LegY, T, LegY)
            .Track("cuerpoInf/piernaDer", AnimatedProperty.PositionY, 0, LegY, 2 * q, LegY, 3 * q, LegY + legLift, T, LegY)
            .Track("cuerpoInf/cola", AnimatedProperty.RotationZ, 0, -15f, 2 * q, 15f, T, -15f)
            .Track(EyesPath, AnimatedProperty.ScaleY, 0, 1f, T, 1f);
    }

    internal const string EyesPath = "cuerpoSup/cabeza/caraMovible/ojosMovibles";

    /// <summary>Open most of the time, a quick blink near the end of the clip.</summary>
    private static AnimationCurve Blink(float length) =>
        AnimationCurve.Of(0, 1f, length - 0.3f, 1f, length - 0.2f, 0.1f, length - 0.1f, 1f, length, 1f);

    /// <summary>A fly circles its spot in a small, slightly uneven loop; each fly has its own pace.</summary>
    public static AnimatorController FlyController(int index, float x, float y)
    {
        float T = 0.9f + 0.17f * index;
        float r = 0.22f;
        var clip = new AnimationClip("Zumbido" + index, T)
            .Track("", AnimatedProperty.PositionX, 0, x, T / 4, x + r, T / 2, x, 3 * T / 4, x - r, T, x)
            .Track("", AnimatedProperty.PositionY, 0, y + r, T / 4, y, T / 2, y - r * 0.6f, 3 * T / 4, y, T, y + r)
            .Track("", AnimatedProperty.RotationZ, 0, 10f, T / 2, -10f, T, 10f);
        return new AnimatorController("Mosca" + index).State("Zumbido", clip);
    }
}
