using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>Stands the pet on the map when it opens: small, idle, on the road beside its home.</summary>
public sealed class ControladorMapaGlobal : Behaviour
{
    public const float EscalaPet = 0.4f;
    public static readonly Vector3 PosicionPet = new(-1.2f, -1.01f, 1f);

    protected override void Start()
    {
        var pet = FindWithTag(PetBuilder.PlayerTag);
        if (pet == null) return;
        pet.Transform.LocalScale = new Vector3(EscalaPet, EscalaPet, 1);
        var animator = pet.GetComponent<Animator>();
        if (animator != null)
        {
            animator.Play(PetAnimations.Idle);
            animator.ResetTrigger(PetAnimations.WalkTrigger);
            animator.ResetTrigger(PetAnimations.RunTrigger);
        }
        pet.Transform.Position = PosicionPet;
    }
}
