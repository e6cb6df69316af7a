using Mascota.Core;

namespace Mascota;

/// <summary>
/// What each place puts on the pet, one line each: scripts that ride along on the pet between
/// scenes and animation states of its own. The core pet (parts, clothes layers, flies, walk
/// and idle) knows nothing of them.
/// </summary>
public static class GamePet
{
    public static void Compose(PetAssembly pet)
    {
        pet.AddLook(Creator.PetFeatures.Add).PaintWith(Creator.PetDesignPainter.Paint);
        pet.Add(PetMood.AddTo);
        pet.Add(PetOutfit.AddTo);
        pet.Add(House.HousePet.AddTo);
        pet.Add(Minigames.Race.RacePet.AddTo);
        pet.AddStates(Minigames.Race.RacePetAnimations.AddTo);
        pet.Add(Minigames.Fishing.FishingPet.AddTo).AddStates(Minigames.Fishing.FishingPetAnimations.AddTo);
        pet.AddStates(Minigames.Digging.AnimacionesExcavacion.Agregar);
        pet.Add(Minigames.Rope.RopePet.AddTo);
        pet.AddStates(Minigames.Rope.AnimacionesSoga.Agregar);
    }
}
