using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>Builds a friend's pet as its card says: a look-only pet with the card's design.</summary>
public static class FriendPets
{
    /// <summary>Half the pet's height with its ears, at scale 1: where its middle is above its feet.</summary>
    public const float HalfHeight = 3.2f;

    public static GameObject Build(Runtime rt, string name, PetCard card, float scale, string sortingLayer)
    {
        var pet = PetBuilder.BuildLook(rt, name, Vector3.Zero, scale, sortingLayer);
        var model = pet.GetComponent<PartesDeModeloParaEstilista>();
        if (model != null) PetAssembly.Of(rt).Paint(model, card);
        return pet;
    }
}
