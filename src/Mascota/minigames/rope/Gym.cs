using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Rope;

/// <summary>
/// The gym: stands the pet on its mat, idle, and starts the rope when the player asks for it.
/// While the gym is open the pet's jump counter listens to taps; leaving the gym switches it off.
/// </summary>
public sealed class Gym : Behaviour
{
    public static readonly Vector2 PosicionPet = new(0.17f, -4.98f);

    /// <summary>Full size and idle on its mat, for the first game and each one after.</summary>
    public static readonly PetPlacing PetStand = new(new Vector3(PosicionPet, 1), 1f, PetAnimations.Idle) { ClearedTriggers = PetPlacing.WalkAndRun };

    public GameObject? jugador;
    public bool empezo;
    public bool soga;
    public Animator? anim;

    /// <summary>The start panel, hidden once the rope turns.</summary>
    public GameObject? panelInicio;

    protected override void Start()
    {
        // The shell has stood the pet on its mat for the first game.
        Preparar();
        if (jugador?.GetComponent<PetGym>() is { } petGym) petGym.Enabled = true;
    }

    /// <summary>Finds the pet for a new game, with the rope lying still.</summary>
    private void Preparar()
    {
        jugador = FindWithTag(PetBuilder.PlayerTag);
        anim = jugador?.GetComponent<Animator>();
        empezo = false;
    }

    protected override void Update()
    {
        if (empezo && soga)
        {
            anim?.Play(AnimacionesSoga.Soga1);
            empezo = false;
        }
        // A line every frame is only worth it while someone is watching the rope closely.
        if (!Log.Verbose || anim == null) return;
        Log.Info(anim.CurrentTransitionName == AnimacionesSoga.Soga2 && anim.NormalizedTime > 1 ? "not playing" : "playing");
    }

    /// <summary>The start control: the rope begins to turn on the next frame.</summary>
    public void JuegoSoga()
    {
        empezo = true;
        soga = true;
        panelInicio?.SetActive(false);
    }

    public void Empezar()
    {
        Preparar();
        anim?.SetBool(AnimacionesSoga.PerdiSoga, false);
        if (jugador != null) PetStand.Stand(jugador);
    }

    protected override void OnDestroy()
    {
        // The pet goes on to other places: its counter must not hear taps there.
        if (jugador != null && jugador.Exists && jugador.GetComponent<PetGym>() is { } petGym)
        {
            petGym.contarSaltos = false;
            petGym.clickAlSaltar = false;
            petGym.Enabled = false;
        }
    }
}
