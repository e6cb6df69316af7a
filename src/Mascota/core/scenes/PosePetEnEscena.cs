using Mascota.Engine;

namespace Mascota.Core;

/// <summary>Stands the pet the way its scene says (<see cref="PetPlacing"/>) when the scene starts.</summary>
public sealed class PosePetEnEscena : Behaviour
{
    public PetPlacing colocacion = new(default, SceneShell.PetScale);

    /// <summary>Stands the carried pet (or the one built with the scene) as <see cref="colocacion"/> says.</summary>
    protected override void Start()
    {
        var pet = FindWithTag(PetBuilder.PlayerTag);
        if (pet != null) colocacion.Stand(pet);
    }
}
