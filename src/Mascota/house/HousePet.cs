using Mascota.Core;

namespace Mascota.House;

/// <summary>What the house puts on the pet: the wardrobe's probe on the left arm, taps on the body kept from walking, and its answer to a tap.</summary>
public static class HousePet
{
    public const string ArmProbePart = "brazoIzq";

    public static void AddTo(PetBody pet)
    {
        // A tap on the pet itself is for its clothes, not for walking to where it already stands.
        var contenta = pet.Root.AddComponent<MascotaContenta>();
        foreach (var part in pet.BodyParts)
        {
            part.AddComponent<ObjetoProhibidoMover>();
            part.AddComponent<TocarPet>().mascota = contenta;
            if (part.Name == ArmProbePart) part.AddComponent<DetectarTagDeCuerpo>();
        }
    }
}
