using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>Builds a friend's pet as its card says: a look-only pet with the card's design, dressed in its worn garments.</summary>
public static class FriendPets
{
    /// <summary>Half the pet's height with its ears, at scale 1: where its middle is above its feet.</summary>
    public const float HalfHeight = 3.2f;

    /// <param name="items">The house's catalogue records, whose garment templates carry the clothing art.</param>
    public static GameObject Build(Runtime rt, string name, PetCard card, float scale, string sortingLayer, Item?[] items)
    {
        var pet = PetBuilder.BuildLook(rt, name, Vector3.Zero, scale, sortingLayer);
        var model = pet.GetComponent<PartesDeModeloParaEstilista>();
        if (model != null) PetAssembly.Of(rt).Paint(model, card);
        var clothes = pet.GetComponent<PetPartesRopa>();
        var slots = SlotRopa.OrdenAlEmpezar;
        for (int i = 0; i < slots.Length && i < card.Garments.Count && clothes != null; i++)
        {
            int id = card.Garments[i];
            if (id > 0 && id < items.Length && items[id]?.prefab?.GetComponent<ItemCasa>() is { } garment && slots[i].Es(garment))
                slots[i].Poner(clothes, garment);
        }
        return pet;
    }
}
