using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>Places, scales and poses the pet on a scene's start, standing idle, for scenes with no controller of their own.</summary>
public sealed class PosePetEnEscena : Behaviour
{
    public Vector3 posicion;
    public float escala = 0.6f;

    protected override void Start()
    {
        var pet = FindWithTag(PetBuilder.PlayerTag);
        if (pet == null) return;
        pet.Transform.LocalScale = new Vector3(escala, escala, 1);
        pet.Transform.Position = posicion;
        var animator = pet.GetComponent<Animator>();
        if (animator == null) return;
        animator.ResetTrigger(PetAnimations.WalkTrigger);
        animator.ResetTrigger(PetAnimations.RunTrigger);
        animator.Play(PetAnimations.Idle);
    }
}
