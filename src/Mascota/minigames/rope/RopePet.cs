using Mascota.Core;

namespace Mascota.Minigames.Rope;

/// <summary>What the gym puts on the pet: its jump counter, which the gym switches on while it is open.</summary>
public static class RopePet
{
    public static void AddTo(PetBody pet)
    {
        var gym = pet.Root.AddComponent<PetGym>();
        gym.Enabled = false;
        MainActionKey.Add(pet.Root, gym, static g => g.TocarPet());
    }
}
