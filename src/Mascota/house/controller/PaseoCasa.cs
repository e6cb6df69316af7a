/*
 * Turns a tap into a walk that is carried out over many frames. Update refreshes the pace if
 * needed, lets a tap store a target and choose running or walking, then calls Mover while either
 * flag is set. Mover takes one step per call and clears both flags on arrival or at the right
 * limit. The flags, target and speeds live on the owning ControladorCasa, so its other parts can
 * read them or stop the walk; Empezar has to find the pet before anything moves.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// Walks or runs the pet to where the player taps (slower when it is unhappy), faces it the way
/// it goes, stops it at the room's right end, and keeps its animation in step.
/// </summary>
public sealed class PaseoCasa : BehaviourPart<ControladorCasa>
{
    public PaseoCasa(ControladorCasa casa) : base(casa) { }

    private ControladorCasa Casa => Owner;

    protected override BehaviourPart<ControladorCasa> WithOwner(ControladorCasa casa) => new PaseoCasa(casa);

    /// <summary>Finds the pet and stands it where the house (or the shop's marker) puts it.</summary>
    public void Empezar()
    {
        var c = Casa;
        c.personaje = c.FindWithTag(PetBuilder.PlayerTag);
        c.animatorPersonaje = c.personaje?.GetComponent<Animator>();
        if (c.personaje == null) return;
        c.personaje.Transform.LocalScale = new Vector3(ControladorCasa.EscalaPet, ControladorCasa.EscalaPet, 1);
        c.personaje.Transform.Position = c.enTienda && c.posicionPet != null ? c.posicionPet.Transform.Position : ControladorCasa.PosicionInicialPet;
    }

    /// <summary>
    /// Starts true so that the first Update sets the speeds before any step uses them.
    /// </summary>
    private bool _paceStale = true;

    /// <summary>The pet's happiness changed: its pace is worked out again on the next frame.</summary>
    public void NoticeHappiness() => _paceStale = true;

    public void Update()
    {
        var c = Casa;
        if (_paceStale)
        {
            _paceStale = false;
            // Happiness 29 gives speeds 1 and 2; exactly 30 already gives 3 and 5.
            if (PetProgress.Of(c.Runtime).HappinessForWalking < 30) { c.velCaminar = 1; c.velCorrer = 2; }
            else { c.velCaminar = 3; c.velCorrer = 5; }
        }

        // With the panels closed this is worked out anew each frame from noPuedoMover; otherwise
        // the last value stays and keeps deciding whether taps count.
        if (c.panelesCerrados) c.clickEnCanvas = !c.noPuedoMover;

        if (c.Input.GetButtonDown(PointerButton.Primary) && !c.movDer && !c.movIzq && !c.clickEnCanvas)
        {
            c.Log.Info("me muevo");
            EstablecerPosicionObjetivo();
        }

        // The other two triggers are reset first, so one left pending cannot start the wrong
        // animation later. Mover may clear the flags here, in which case the idle block below runs
        // in the same frame.
        if (c.estaCorriendo)
        {
            ResetTrigger(PetAnimations.WalkTrigger);
            ResetTrigger(PetAnimations.IdleTrigger);
            SetTrigger(PetAnimations.RunTrigger);
            Mover();
        }
        if (c.estaCaminando)
        {
            ResetTrigger(PetAnimations.RunTrigger);
            ResetTrigger(PetAnimations.IdleTrigger);
            SetTrigger(PetAnimations.WalkTrigger);
            Mover();
        }
        if (!c.estaCorriendo && !c.estaCaminando)
        {
            ResetTrigger(PetAnimations.WalkTrigger);
            ResetTrigger(PetAnimations.RunTrigger);
            SetTrigger(PetAnimations.IdleTrigger);
        }
    }

    public void EstablecerPosicionObjetivo()
    {
        var c = Casa;
        var camera = c.MainCamera;
        if (camera == null || c.personaje == null) return;
        var target = camera.ScreenToWorldPoint(c.Input.PointerPosition);
        var pet = c.personaje.Transform.Position;
        // Only the horizontal distance chooses the gait: at distanciaDeCaminiar or more the pet
        // runs, below it walks. The target's Y is stored, but Mover keeps the pet's own.
        c.distancia = MathF.Abs(pet.X - target.X);
        c.posisionObjetivo = new Vector3(target.X, target.Y, pet.Z);
        c.estaCorriendo = c.distancia >= c.distanciaDeCaminiar;
        c.estaCaminando = !c.estaCorriendo;
    }

    public void Mover()
    {
        var c = Casa;
        if (c.personaje == null) return;
        var t = c.personaje.Transform;
        var pet = t.Position;
        float limite = c.enTiendaBasica ? ControladorCasa.LimiteDerechoTienda : ControladorCasa.LimiteDerecho;
        float parada = c.enTiendaBasica ? ControladorCasa.ParadaDerechaTienda : ControladorCasa.ParadaDerecha;
        // Checked before the step and whatever the direction of the target. The parada value has
        // to lie below limite, or each later walk would end here at once.
        if (pet.X >= limite)
        {
            t.Position = new Vector3(parada, pet.Y, pet.Z);
            Parar();
            return;
        }
        // Holds the pet where it is but leaves the flags set, so the walk goes on once
        // pararPersonaje is cleared.
        if (c.pararPersonaje) return;

        const float S = ControladorCasa.EscalaPet;
        // A negative X scale mirrors the pet to face left; a target at its own X leaves it facing
        // right.
        t.LocalScale = pet.X > c.posisionObjetivo.X ? new Vector3(-S, S, S) : new Vector3(S, S, S);
        float step = (c.estaCorriendo ? c.velCorrer : c.velCaminar) * c.Time.DeltaTime;
        var goal = new Vector3(c.posisionObjetivo.X, pet.Y, c.posisionObjetivo.Z);
        var moved = MoveTowards(pet, goal, step);
        t.Position = moved;
        // Exact float comparison works because MoveTowards returns the goal itself on the last
        // step.
        if (moved.X == c.posisionObjetivo.X)
        {
            c.estaCorriendo = false;
            c.estaCaminando = false;
        }
    }

    public void Parar()
    {
        Casa.estaCorriendo = false;
        Casa.estaCaminando = false;
        ResetTrigger(PetAnimations.WalkTrigger);
        ResetTrigger(PetAnimations.RunTrigger);
        SetTrigger(PetAnimations.IdleTrigger);
    }

    private void SetTrigger(string trigger) => Casa.animatorPersonaje?.SetTrigger(trigger);
    private void ResetTrigger(string trigger) => Casa.animatorPersonaje?.ResetTrigger(trigger);

    /// <summary>Moves toward the goal by at most the step, landing on it exactly rather than passing it.</summary>
    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var delta = to - from;
        float length = delta.Length();
        // With speed 3 and a frame of 0.1 s the step is 0.3: from X 4.0 to a goal at 5.0 the pet
        // passes 4.3, 4.6 and 4.9, then has 0.1 left and lands on 5.0. The zero test also keeps
        // the division below from ever having a zero length.
        if (length <= step || length == 0) return to;
        return from + delta / length * step;
    }
}
