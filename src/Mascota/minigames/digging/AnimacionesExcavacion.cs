using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Digging;

/// <summary>
/// The pet's digging states: standing ("PetParado"), running ("PetCorrer") and digging
/// ("ExCavar"). Four seconds into the dig the trigger "encontreTes" turns it into a happy hop with
/// the arms up, "encontreNada" into a shrug and a shake of the head; both end standing again.
/// </summary>
public static class AnimacionesExcavacion
{
    public const string Parado = "PetParado";
    public const string Correr = "PetCorrer";
    public const string Cavar = "ExCavar";
    public const string Alegria = "ExTesoroAlegria";
    public const string Desilusion = "ExNadaDesilusion";
    public const string EncontreTes = "encontreTes";
    public const string EncontreNada = "encontreNada";

    private const float Palada = 0.8f;

    /// <summary>Adds the digging states to the pet's controller (once; it is shared by every pet).</summary>
    public static void Agregar(AnimatorController controller)
    {
        if (controller.FindState(Cavar) != null) return;
        var idle = controller.FindState(PetAnimations.Idle)!.Clip;
        var run = controller.FindState(PetAnimations.Run)!.Clip;
        float reaccion = ControladorExcavacion.SegundosCavar / Palada;
        controller
            .State(Parado, idle)
            .State(Correr, run)
            .State(Cavar, CavarClip())
            .State(Alegria, AlegriaClip())
            .State(Desilusion, DesilusionClip())
            .Transition(new AnimatorTransition($"{Cavar} -> {Alegria}", Cavar, Alegria) { Trigger = EncontreTes, ExitTime = reaccion })
            .Transition(new AnimatorTransition($"{Cavar} -> {Desilusion}", Cavar, Desilusion) { Trigger = EncontreNada, ExitTime = reaccion })
            .OnExit(Alegria, Parado)
            .OnExit(Desilusion, Parado);
    }

    /// <summary>Both arms scoop down in front while the body bends into each stroke.</summary>
    private static AnimationClip CavarClip()
    {
        const float T = Palada, h = T / 2;
        return new PetClip(Cavar, T)
            .Key("cuerpoSup", AnimatedProperty.RotationZ, 0, 4f, h, -10f, T, 4f)
            .Key("cuerpoSup", AnimatedProperty.ScaleY, 0, 1f, h, 0.93f, T, 1f)
            .Key("cuerpoSup", AnimatedProperty.PositionY, 0, PetClip.TorsoY, h, PetClip.TorsoY - 0.12f, T, PetClip.TorsoY)
            .Key("cuerpoInf", AnimatedProperty.PositionY, 0, PetClip.HipsY, h, PetClip.HipsY - 0.08f, T, PetClip.HipsY)
            .Key("cuerpoSup/brazoIzq", AnimatedProperty.RotationZ, 0, 110f, h, 15f, T, 110f)
            .Key("cuerpoSup/brazoDer", AnimatedProperty.RotationZ, 0, -110f, h, -15f, T, -110f)
            .Key("cuerpoSup/cabeza", AnimatedProperty.RotationZ, 0, 0f, h, -6f, T, 0f)
            .Key("cuerpoInf/cola", AnimatedProperty.RotationZ, 0, -10f, h, 10f, T, -10f)
            .Build();
    }

    /// <summary>Two hops with the arms thrown up and the tail wagging.</summary>
    private static AnimationClip AlegriaClip()
    {
        const float T = 2.4f;
        float up = 0.45f;
        float[] Hops(float rest) => new[] { 0, rest, 0.3f, rest + up, 0.6f, rest, 0.9f, rest + up, 1.2f, rest, T, rest };
        return new PetClip(Alegria, T, loop: false)
            .Key("cuerpoSup", AnimatedProperty.PositionY, Hops(PetClip.TorsoY))
            .Key("cuerpoInf", AnimatedProperty.PositionY, Hops(PetClip.HipsY))
            .Key("cuerpoSup/brazoIzq", AnimatedProperty.RotationZ, 0, 4f, 0.2f, 150f, 1.6f, 150f, T, 4f)
            .Key("cuerpoSup/brazoDer", AnimatedProperty.RotationZ, 0, -4f, 0.2f, -150f, 1.6f, -150f, T, -4f)
            .Key("cuerpoInf/piernaIzq", AnimatedProperty.RotationZ, 0, 0f, 0.3f, 14f, 0.6f, 0f, 0.9f, 14f, 1.2f, 0f, T, 0f)
            .Key("cuerpoInf/piernaDer", AnimatedProperty.RotationZ, 0, 0f, 0.3f, -14f, 0.6f, 0f, 0.9f, -14f, 1.2f, 0f, T, 0f)
            .Key("cuerpoInf/cola", AnimatedProperty.RotationZ, 0, -20f, 0.2f, 20f, 0.4f, -20f, 0.6f, 20f, 0.8f, -20f, 1.0f, 20f, T, 0f)
            .Build();
    }

    /// <summary>The arms open in a shrug and the head shakes: nothing down there.</summary>
    private static AnimationClip DesilusionClip()
    {
        const float T = 2.4f;
        return new PetClip(Desilusion, T, loop: false)
            .Key("cuerpoSup/cabeza", AnimatedProperty.RotationZ, 0, 0f, 0.3f, 9f, 0.6f, -9f, 0.9f, 9f, 1.2f, -9f, 1.5f, 0f, T, 0f)
            .Key("cuerpoSup/brazoIzq", AnimatedProperty.RotationZ, 0, 4f, 0.3f, 55f, 1.6f, 55f, T, 4f)
            .Key("cuerpoSup/brazoDer", AnimatedProperty.RotationZ, 0, -4f, 0.3f, -55f, 1.6f, -55f, T, -4f)
            .Key("cuerpoSup", AnimatedProperty.ScaleY, 0, 1f, 0.3f, 0.95f, 1.6f, 0.95f, T, 1f)
            .Key("cuerpoInf/cola", AnimatedProperty.RotationZ, 0, 0f, 0.5f, -25f, 1.8f, -25f, T, 0f)
            .Build();
    }
}
