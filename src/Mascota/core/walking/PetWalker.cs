using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Walks or runs one pet to a point (slower when it is unhappy), faces it the way it goes,
/// stops it at the place's right end, and keeps its animation in step. The script that owns it
/// drives it from its own frame; a second pet walks with a second walker.
/// </summary>
public sealed class PetWalker : ICopyRemappable
{
    public const float LimiteDerecho = 19.23f;
    public const float ParadaDerecha = 19.22f;
    public const float LimiteDerechoTienda = 186.23f;
    public const float ParadaDerechaTienda = 186.22f;

    private Behaviour _host;

    public PetWalker(Behaviour host) => _host = host;

    public GameObject? Pet;
    public Animator? PetAnimator;
    public float RunSpeed, WalkSpeed;
    public Vector3 Target;
    public bool Running, Walking;

    /// <summary>How far along the floor the last goal was; from <see cref="RunDistance"/> on, the pet runs.</summary>
    public float Distance;
    public float RunDistance;

    /// <summary>Held where it stands (for a photo): it keeps its walking look but does not move.</summary>
    public bool Frozen;

    /// <summary>Led by something of its own (chasing its ball): taps on the floor send it nowhere until that is over.</summary>
    public bool Busy;

    /// <summary>The mall's long hall: the right-hand end is far out.</summary>
    public bool LongWalk;

    /// <summary>The pet's size, mirrored to face the way it walks.</summary>
    public float Scale = 0.7f;

    private bool _paceStale = true;

    /// <summary>The pet's happiness changed: its pace is worked out again on the next frame.</summary>
    public void NoticeHappiness() => _paceStale = true;

    /// <summary>Sets the pace for the pet's mood (slower when unhappy), once after each change of it.</summary>
    public void Update()
    {
        if (!_paceStale) return;
        _paceStale = false;
        if (PetProgress.Of(_host.Runtime).HappinessForWalking < 30) { WalkSpeed = 1; RunSpeed = 2; }
        else { WalkSpeed = 3; RunSpeed = 5; }
    }

    /// <summary>Moves the pet on and plays the animation its pace calls for; called after <see cref="Update"/> and any new goal.</summary>
    public void Step()
    {
        if (Running)
        {
            ResetTrigger(PetAnimations.WalkTrigger);
            ResetTrigger(PetAnimations.IdleTrigger);
            SetTrigger(PetAnimations.RunTrigger);
            Move();
        }
        if (Walking)
        {
            ResetTrigger(PetAnimations.RunTrigger);
            ResetTrigger(PetAnimations.IdleTrigger);
            SetTrigger(PetAnimations.WalkTrigger);
            Move();
        }
        if (!Running && !Walking)
        {
            ResetTrigger(PetAnimations.WalkTrigger);
            ResetTrigger(PetAnimations.RunTrigger);
            SetTrigger(PetAnimations.IdleTrigger);
        }
    }

    /// <summary>Sets off toward where the pointer is on the floor line.</summary>
    public void WalkToPointer()
    {
        var camera = _host.MainCamera;
        if (camera == null) return;
        WalkTo(camera.ScreenToWorldPoint(_host.Input.PointerPosition));
    }

    /// <summary>Sets off toward <paramref name="point"/>: running when it is far, walking when it is near.</summary>
    public void WalkTo(Vector3 point)
    {
        if (Pet == null) return;
        var pet = Pet.Transform.Position;
        Distance = MathF.Abs(pet.X - point.X);
        Target = new Vector3(point.X, point.Y, pet.Z);
        Running = Distance >= RunDistance;
        Walking = !Running;
    }

    public void Move()
    {
        if (Pet == null) return;
        var t = Pet.Transform;
        var pet = t.Position;
        float limite = LongWalk ? LimiteDerechoTienda : LimiteDerecho;
        float parada = LongWalk ? ParadaDerechaTienda : ParadaDerecha;
        if (pet.X >= limite)
        {
            t.Position = new Vector3(parada, pet.Y, pet.Z);
            Stop();
            return;
        }
        if (Frozen) return;

        float s = Scale;
        t.LocalScale = pet.X > Target.X ? new Vector3(-s, s, s) : new Vector3(s, s, s);
        float step = (Running ? RunSpeed : WalkSpeed) * _host.Time.DeltaTime;
        var goal = new Vector3(Target.X, pet.Y, Target.Z);
        var moved = MoveTowards(pet, goal, step);
        t.Position = moved;
        if (moved.X == Target.X)
        {
            Running = false;
            Walking = false;
        }
    }

    public void Stop()
    {
        Running = false;
        Walking = false;
        ResetTrigger(PetAnimations.WalkTrigger);
        ResetTrigger(PetAnimations.RunTrigger);
        SetTrigger(PetAnimations.IdleTrigger);
    }

    /// <summary>A copy of the owning script walks its own pet (the copy's, when the pet was copied with it), from where this one stands.</summary>
    public object CopyWith(Func<object?, object?> remap)
    {
        var copy = (PetWalker)MemberwiseClone();
        copy._host = (Behaviour)(remap(_host) ?? _host);
        copy.Pet = (GameObject?)remap(Pet);
        copy.PetAnimator = (Animator?)remap(PetAnimator);
        return copy;
    }

    private void SetTrigger(string trigger) => PetAnimator?.SetTrigger(trigger);
    private void ResetTrigger(string trigger) => PetAnimator?.ResetTrigger(trigger);

    /// <summary>Moves toward the goal by at most the step, landing on it exactly rather than passing it.</summary>
    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var delta = to - from;
        float length = delta.Length();
        if (length <= step || length == 0) return to;
        return from + delta / length * step;
    }
}
