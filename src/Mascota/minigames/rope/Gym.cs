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

    public GameObject? jugador;
    public bool empezo;
    public bool soga;
    public Animator? anim;

    /// <summary>The start panel, hidden once the rope turns.</summary>
    public GameObject? panelInicio;

    protected override void Start()
    {
        Colocar();
        if (jugador?.GetComponent<PetGym>() is { } petGym) petGym.Enabled = true;
    }

    /// <summary>Places and poses the pet for a new game, with the rope lying still.</summary>
    private void Colocar()
    {
        jugador = FindWithTag(PetBuilder.PlayerTag);
        anim = jugador?.GetComponent<Animator>();
        if (jugador != null)
        {
            var t = jugador.Transform;
            float d = t.LocalScale.Z;
            t.LocalScale = new Vector3(1, 1, d);
            t.Position = new Vector3(PosicionPet, d);
        }
        empezo = false;
        anim?.Play(PetAnimations.Idle);
        anim?.ResetTrigger(PetAnimations.WalkTrigger);
        anim?.ResetTrigger(PetAnimations.RunTrigger);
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
        jugador = FindWithTag(PetBuilder.PlayerTag);
        jugador?.GetComponent<Animator>()?.SetBool(AnimacionesSoga.PerdiSoga, false);
        Colocar();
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
