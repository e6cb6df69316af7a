using Mascota.Core;

namespace Mascota.Minigames.Race;

/// <summary>What the race puts on the pet: its race script, switched on in the race only.</summary>
public static class RacePet
{
    public static void AddTo(PetBody pet)
    {
        var race = pet.Root.AddComponent<AnimacionColiseo>();
        pet.Navigator.animacionColiseo = race;
        pet.Navigator.OnlyIn(race, SceneCatalog.Race);
    }
}
