using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>
/// The pet's race states, added to its animation controller once. They key the same channels as
/// the pet's own clips, plus the race sensor, so a jump cut short by a crash, a boost or the
/// finish never leaves the sensor in the air. The race plays the pet at 1.8 times its speed to
/// make the run brisk; the jump, the fall, the win and the turbo run are timed in real seconds
/// (their state speed undoes the race's), because the course is timed in real seconds too.
/// </summary>
public static class RacePetAnimations
{
    public const string SensorPath = "SensorCarrera";

    /// <summary>How high the jump lifts the body and the sensor, in pet units.</summary>
    public const float JumpHeight = 2.6f;

    /// <summary>Length of the jump in seconds.</summary>
    public const float JumpSeconds = 1.1f;

    private const float TorsoY = PetAnimations.TorsoY;
    private const float HipsY = PetAnimations.HipsY;
    private const float LegY = PetAnimations.LegY;
    private const float ArmOut = PetAnimations.ArmOut;
    private const float RealTime = 1f / RacePetStates.RunPlaybackSpeed;

    /// <summary>Adds the race states to the controller, once however many pets are built.</summary>
    public static void AddTo(AnimatorController controller)
    {
        if (controller.FindState(RacePetStates.Correr) != null) return;
        controller
            .State(RacePetStates.Caminar, WithSensor(PetAnimations.GaitClip(RacePetStates.Caminar, period: 0.8f, legSwing: 12f, legLift: 0.16f, armSwing: 20f, bob: 0.09f, lean: -2f, headNod: 3f)))
            .State(RacePetStates.IntroSalto, IntroJumpClip())
            .State(RacePetStates.IntroParado, ReadyClip())
            .State(RacePetStates.Correr, WithSensor(PetAnimations.GaitClip(RacePetStates.Correr, period: 0.62f, legSwing: 24f, legLift: 0.3f, armSwing: 34f, bob: 0.2f, lean: -10f, headNod: 5f)))
            .State(RacePetStates.Saltar, JumpClip(), RealTime)
            .State(RacePetStates.Caerse, FallClip(), RealTime)
            .State(RacePetStates.Gane, WinClip(), RealTime)
            .State(RacePetStates.CorrerTurbo, WithSensor(PetAnimations.GaitClip(RacePetStates.CorrerTurbo, period: 0.3f, legSwing: 30f, legLift: 0.34f, armSwing: 45f, bob: 0.22f, lean: -18f, headNod: 6f)), RealTime)
            .OnExit(RacePetStates.Saltar, RacePetStates.Correr)
            .OnExit(RacePetStates.Caerse, RacePetStates.Correr)
            // Two quick strides: the boost lasts 0.6 s.
            .OnExit(RacePetStates.CorrerTurbo, RacePetStates.Correr, exitTime: 2f);
    }

    private static AnimationClip WithSensor(AnimationClip clip) => clip.Track(SensorPath, AnimatedProperty.PositionY, 0, 0f, clip.Length, 0f);

    /// <summary>Hops on the spot with both arms up, cheering before the start.</summary>
    private static AnimationClip IntroJumpClip() => HopClip(RacePetStates.IntroSalto, length: 0.7f, up: 0.7f, arms: 110f, armsUp: 150f, legs: 14f, tail: 20f, head: 4f);

    /// <summary>Hops for joy with both arms in the air, higher and quicker.</summary>
    private static AnimationClip WinClip() => HopClip(RacePetStates.Gane, length: 0.6f, up: 0.8f, arms: 130f, armsUp: 165f, legs: 18f, tail: 25f, head: 6f);

    /// <summary>A hop on the spot: body up and down once per loop, arms raised and waving higher at the top, feet kicking apart.</summary>
    private static AnimationClip HopClip(string name, float length, float up, float arms, float armsUp, float legs, float tail, float head)
    {
        float T = length, half = length / 2;
        return new AnimationClip(name, T)
            .Track("cuerpoSup", AnimatedProperty.PositionY, 0, TorsoY, half, TorsoY + up, T, TorsoY)
            .Track("cuerpoSup", AnimatedProperty.ScaleY, 0, 0.94f, half, 1.05f, T, 0.94f)
            .Track("cuerpoSup", AnimatedProperty.RotationZ, 0, 0f, T, 0f)
            .Track("cuerpoInf", AnimatedProperty.PositionY, 0, HipsY, half, HipsY + up, T, HipsY)
            .Track("cuerpoSup/cabeza", AnimatedProperty.RotationZ, 0, -head, half, head, T, -head)
            .Track("cuerpoSup/brazoIzq", AnimatedProperty.RotationZ, 0, arms, half, armsUp, T, arms)
            .Track("cuerpoSup/brazoDer", AnimatedProperty.RotationZ, 0, -arms, half, -armsUp, T, -arms)
            .Track("cuerpoInf/piernaIzq", AnimatedProperty.RotationZ, 0, 0f, half, legs, T, 0f)
            .Track("cuerpoInf/piernaDer", AnimatedProperty.RotationZ, 0, 0f, half, -legs, T, 0f)
            .Track("cuerpoInf/piernaIzq", AnimatedProperty.PositionY, 0, LegY, T, LegY)
            .Track("cuerpoInf/piernaDer", AnimatedProperty.PositionY, 0, LegY, T, LegY)
            .Track("cuerpoInf/cola", AnimatedProperty.RotationZ, 0, -tail, half, tail, T, -tail)
            .Track(PetAnimations.EyesPath, AnimatedProperty.ScaleY, 0, 1f, T, 1f)
            .Track(SensorPath, AnimatedProperty.PositionY, 0, 0f, T, 0f);
    }

    /// <summary>Crouched and leaning forward, arms pulled back, waiting for the start.</summary>
    private static AnimationClip ReadyClip()
    {
        const float T = 1.2f;
        return new AnimationClip(RacePetStates.IntroParado, T)
            .Track("cuerpoSup", AnimatedProperty.PositionY, 0, TorsoY - 0.18f, T / 2, TorsoY - 0.14f, T, TorsoY - 0.18f)
            .Track("cuerpoSup", AnimatedProperty.ScaleY, 0, 1f, T, 1f)
            .Track("cuerpoSup", AnimatedProperty.RotationZ, 0, -12f, T / 2, -10f, T, -12f)
            .Track("cuerpoInf", AnimatedProperty.PositionY, 0, HipsY - 0.18f, T, HipsY - 0.18f)
            .Track("cuerpoSup/cabeza", AnimatedProperty.RotationZ, 0, 8f, T, 8f)
            .Track("cuerpoSup/brazoIzq", AnimatedProperty.RotationZ, 0, ArmOut + 30f, T / 2, ArmOut + 34f, T, ArmOut + 30f)
            .Track("cuerpoSup/brazoDer", AnimatedProperty.RotationZ, 0, -ArmOut - 30f, T / 2, -ArmOut - 34f, T, -ArmOut - 30f)
            .Track("cuerpoInf/piernaIzq", AnimatedProperty.RotationZ, 0, 16f, T, 16f)
            .Track("cuerpoInf/piernaDer", AnimatedProperty.RotationZ, 0, -10f, T, -10f)
            .Track("cuerpoInf/piernaIzq", AnimatedProperty.PositionY, 0, LegY, T, LegY)
            .Track("cuerpoInf/piernaDer", AnimatedProperty.PositionY, 0, LegY, T, LegY)
            .Track("cuerpoInf/cola", AnimatedProperty.RotationZ, 0, -10f, T / 2, 10f, T, -10f)
            .Track(PetAnimations.EyesPath, AnimatedProperty.ScaleY, 0, 1f, T, 1f)
            .Track(SensorPath, AnimatedProperty.PositionY, 0, 0f, T, 0f);
    }

    /// <summary>
    /// Up, a long float at the top with the legs tucked, and down again. Body and sensor rise
    /// together, so the sensor clears a fence for most of the jump.
    /// </summary>
    private static AnimationClip JumpClip()
    {
        const float T = JumpSeconds;
        const float J = JumpHeight;
        float[] lift = { 0, 0f, 0.25f, 0.9f * J, 0.55f, J, 0.8f, 0.85f * J, 1.0f, 0.15f * J, T, 0f };
        return new AnimationClip(RacePetStates.Saltar, T, loop: false)
            .Track("cuerpoSup", AnimatedProperty.PositionY, Offset(lift, TorsoY))
            .Track("cuerpoSup", AnimatedProperty.ScaleY, 0, 0.92f, 0.2f, 1.06f, 0.9f, 1f, T, 0.94f)
            .Track("cuerpoSup", AnimatedProperty.RotationZ, 0, -6f, 0.55f, -14f, T, -8f)
            .Track("cuerpoInf", AnimatedProperty.PositionY, Offset(lift, HipsY))
            .Track("cuerpoSup/cabeza", AnimatedProperty.RotationZ, 0, 4f, 0.55f, 8f, T, 4f)
            .Track("cuerpoSup/brazoIzq", AnimatedProperty.RotationZ, 0, ArmOut, 0.3f, 120f, 0.8f, 110f, T, ArmOut)
            .Track("cuerpoSup/brazoDer", AnimatedProperty.RotationZ, 0, -ArmOut, 0.3f, -120f, 0.8f, -110f, T, -ArmOut)
            .Track("cuerpoInf/piernaIzq", AnimatedProperty.RotationZ, 0, 0f, 0.3f, 35f, 0.8f, 30f, T, 0f)
            .Track("cuerpoInf/piernaDer", AnimatedProperty.RotationZ, 0, 0f, 0.3f, -35f, 0.8f, -30f, T, 0f)
            .Track("cuerpoInf/piernaIzq", AnimatedProperty.PositionY, 0, LegY, 0.3f, LegY + 0.35f, 0.8f, LegY + 0.3f, T, LegY)
            .Track("cuerpoInf/piernaDer", AnimatedProperty.PositionY, 0, LegY, 0.3f, LegY + 0.35f, 0.8f, LegY + 0.3f, T, LegY)
            .Track("cuerpoInf/cola", AnimatedProperty.RotationZ, 0, 0f, 0.55f, 30f, T, 0f)
            .Track(PetAnimations.EyesPath, AnimatedProperty.ScaleY, 0, 1f, T, 1f)
            .Track(SensorPath, AnimatedProperty.PositionY, AnimationCurve.Of(lift));
    }

    /// <summary>Knocked back: the upper body tips over backwards, arms flung up, eyes squeezed shut; it gets up at the end.</summary>
    private static AnimationClip FallClip()
    {
        const float T = 0.7f;
        return new AnimationClip(RacePetStates.Caerse, T, loop: false)
            .Track("cuerpoSup", AnimatedProperty.PositionY, 0, TorsoY, 0.2f, TorsoY - 0.45f, 0.6f, TorsoY - 0.45f, T, TorsoY)
            .Track("cuerpoSup", AnimatedProperty.ScaleY, 0, 1f, 0.2f, 0.9f, T, 1f)
            .Track("cuerpoSup", AnimatedProperty.RotationZ, 0, 0f, 0.2f, 28f, 0.6f, 24f, T, 0f)
            .Track("cuerpoInf", AnimatedProperty.PositionY, 0, HipsY, 0.2f, HipsY - 0.45f, 0.6f, HipsY - 0.45f, T, HipsY)
            .Track("cuerpoSup/cabeza", AnimatedProperty.RotationZ, 0, 0f, 0.2f, 16f, 0.4f, 8f, 0.6f, 14f, T, 0f)
            .Track("cuerpoSup/brazoIzq", AnimatedProperty.RotationZ, 0, ArmOut, 0.2f, 140f, 0.4f, 110f, 0.6f, 135f, T, ArmOut)
            .Track("cuerpoSup/brazoDer", AnimatedProperty.RotationZ, 0, -ArmOut, 0.2f, -100f, 0.4f, -130f, 0.6f, -105f, T, -ArmOut)
            .Track("cuerpoInf/piernaIzq", AnimatedProperty.RotationZ, 0, 0f, 0.2f, -40f, 0.6f, -35f, T, 0f)
            .Track("cuerpoInf/piernaDer", AnimatedProperty.RotationZ, 0, 0f, 0.2f, 30f, 0.6f, 25f, T, 0f)
            .Track("cuerpoInf/piernaIzq", AnimatedProperty.PositionY, 0, LegY, 0.2f, LegY + 0.25f, 0.6f, LegY + 0.25f, T, LegY)
            .Track("cuerpoInf/piernaDer", AnimatedProperty.PositionY, 0, LegY, T, LegY)
            .Track("cuerpoInf/cola", AnimatedProperty.RotationZ, 0, 0f, 0.2f, -35f, T, 0f)
            .Track(PetAnimations.EyesPath, AnimatedProperty.ScaleY, 0, 1f, 0.1f, 0.25f, 0.6f, 0.25f, T, 1f)
            .Track(SensorPath, AnimatedProperty.PositionY, 0, 0f, T, 0f);
    }

    private static float[] Offset(float[] pairs, float baseValue)
    {
        var shifted = (float[])pairs.Clone();
        for (int i = 1; i < shifted.Length; i += 2) shifted[i] += baseValue;
        return shifted;
    }
}
