using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Rope;

/// <summary>
/// The pet's rope states. "Soga 1" is the rope's first, slow half turn from the floor over the
/// top, while the pet gets ready; at its end counting starts and the rope turns on, a full turn
/// every <see cref="Vuelta"/> seconds, in "SogaGirando". Each turn opens the jump window a little
/// before the rope reaches the floor and closes it a little after, so the player sees it coming.
/// The flag "perdiSoga" ends the game through the transition "Soga 2": the pet slumps and the
/// rope comes to rest on the floor.
/// </summary>
public static class AnimacionesSoga
{
    public const string Soga1 = "Soga 1";
    public const string Girando = "SogaGirando";
    public const string Perdi = "SogaPerdi";
    public const string Soga2 = "Soga 2";
    public const string PerdiSoga = "perdiSoga";

    /// <summary>Seconds of one full turn of the rope.</summary>
    public const float Vuelta = 1.3f;

    /// <summary>Seconds of the first half turn, slower than the rest.</summary>
    public const float Arranque = 1.2f;

    /// <summary>Where in a turn (0 = rope overhead, 0.5 = rope on the floor) the window opens and closes.</summary>
    public const float AbreVentana = 0.36f;
    public const float CierraVentana = 0.62f;

    public static void Agregar(AnimatorController controller)
    {
        if (controller.FindState(Soga1) != null) return;
        controller
            .State(Soga1, ArranqueClip())
            .State(Girando, GirandoClip())
            .State(Perdi, PerdiClip())
            .OnExit(Soga1, Girando)
            .Transition(new AnimatorTransition(Soga2, Soga1, Perdi) { Bool = PerdiSoga, Duration = 0.4f })
            .Transition(new AnimatorTransition(Soga2, Girando, Perdi) { Bool = PerdiSoga, Duration = 0.4f });
    }

    /// <summary>Knees bend and the arms open: ready to jump.</summary>
    private static AnimationClip ArranqueClip()
    {
        const float T = Arranque;
        return new PetClip(Soga1, T, loop: false)
            .Key("cuerpoSup", AnimatedProperty.PositionY, 0, PetClip.TorsoY, T, PetClip.TorsoY - 0.1f)
            .Key("cuerpoInf", AnimatedProperty.PositionY, 0, PetClip.HipsY, T, PetClip.HipsY - 0.1f)
            .Key("cuerpoSup/brazoIzq", AnimatedProperty.RotationZ, 0, 4f, T, 28f)
            .Key("cuerpoSup/brazoDer", AnimatedProperty.RotationZ, 0, -4f, T, -28f)
            .Event<PetGym>(T - 0.05f, static x => x.EmpezarContarSaltos())
            .Build();
    }

    /// <summary>A small sway in time with the rope, and the window events around the floor.</summary>
    private static AnimationClip GirandoClip()
    {
        const float T = Vuelta, h = T / 2;
        return new PetClip(Girando, T)
            .Key("cuerpoSup", AnimatedProperty.PositionY, 0, PetClip.TorsoY - 0.1f, h, PetClip.TorsoY - 0.04f, T, PetClip.TorsoY - 0.1f)
            .Key("cuerpoInf", AnimatedProperty.PositionY, 0, PetClip.HipsY - 0.1f, h, PetClip.HipsY - 0.04f, T, PetClip.HipsY - 0.1f)
            .Key("cuerpoSup/brazoIzq", AnimatedProperty.RotationZ, 0, 28f, h, 36f, T, 28f)
            .Key("cuerpoSup/brazoDer", AnimatedProperty.RotationZ, 0, -28f, h, -36f, T, -28f)
            .Key("cuerpoSup/cabeza", AnimatedProperty.RotationZ, 0, -3f, h, 3f, T, -3f)
            .Key("cuerpoInf/cola", AnimatedProperty.RotationZ, 0, -12f, h, 12f, T, -12f)
            .Event<PetGym>(AbreVentana * T, static x => x.PuedoSaltar())
            .Event<PetGym>(CierraVentana * T, static x => x.NoPuedoSaltar())
            .Build();
    }

    /// <summary>Tangled: the pet slumps, head down, arms hanging.</summary>
    private static AnimationClip PerdiClip()
    {
        const float T = 0.8f;
        return new PetClip(Perdi, T, loop: false)
            .Key("cuerpoSup", AnimatedProperty.PositionY, 0, PetClip.TorsoY, T, PetClip.TorsoY - 0.25f)
            .Key("cuerpoSup", AnimatedProperty.ScaleY, 0, 1f, T, 0.92f)
            .Key("cuerpoInf", AnimatedProperty.PositionY, 0, PetClip.HipsY, T, PetClip.HipsY - 0.2f)
            .Key("cuerpoSup/cabeza", AnimatedProperty.RotationZ, 0, 0f, 0.3f, 12f, T, 8f)
            .Key("cuerpoSup/brazoIzq", AnimatedProperty.RotationZ, 0, 4f, T, -6f)
            .Key("cuerpoSup/brazoDer", AnimatedProperty.RotationZ, 0, -4f, T, 6f)
            .Key("cuerpoInf/cola", AnimatedProperty.RotationZ, 0, 0f, T, -30f)
            .Build();
    }
}
