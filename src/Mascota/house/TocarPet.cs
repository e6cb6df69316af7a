using Mascota.Engine;

namespace Mascota.House;

/// <summary>Passes a tap on one of the pet's body parts to the pet's <see cref="MascotaContenta"/>.</summary>
public sealed class TocarPet : Behaviour
{
    public MascotaContenta? mascota;

    protected override void OnPointerDown() => mascota?.Tocada();
}
