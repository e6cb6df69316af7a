using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Where and how a scene stands the pet when it opens: the spot (its depth too), the size, the
/// state it starts in (none keeps what it was doing) and the triggers a former scene may have left
/// set that would start it walking or running here. The shell builds the pet at <see cref="At"/>
/// and stands it this way on the scene's start; a place that starts a new game in place stands it
/// again through <see cref="Stand"/>.
/// </summary>
public sealed record PetPlacing(Vector3 At, float Scale, string? Animation = null)
{
    /// <summary>A walk or a run asked for in the last scene, not to be played out in this one.</summary>
    public static readonly string[] WalkAndRun = { PetAnimations.WalkTrigger, PetAnimations.RunTrigger };

    public IReadOnlyList<string> ClearedTriggers { get; init; } = Array.Empty<string>();

    /// <summary>Stands <paramref name="pet"/> here, at this size, in this state.</summary>
    public void Stand(GameObject pet)
    {
        pet.Transform.LocalScale = new Vector3(Scale, Scale, 1);
        pet.Transform.Position = At;
        var animator = pet.GetComponent<Animator>();
        if (animator == null) return;
        foreach (var trigger in ClearedTriggers) animator.ResetTrigger(trigger);
        if (Animation != null) animator.Play(Animation);
    }
}
