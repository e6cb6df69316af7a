namespace Mascota.Core;

/// <summary>
/// What a pet code may hold, from the game that reads it: how many options each design value
/// has (a value must be below its count) and which garment ids each of the four slots takes.
/// The creator and the wardrobe know these; the game's composition hands them over once.
/// </summary>
public sealed class PetCodeRules
{
    public PetCodeRules(IReadOnlyList<int> designCounts, Func<int, int, bool> garmentFits)
    {
        if (designCounts.Count != PetCard.DesignCount) throw new ArgumentException($"A design has {PetCard.DesignCount} values.", nameof(designCounts));
        DesignCounts = designCounts;
        GarmentFits = garmentFits;
    }

    public IReadOnlyList<int> DesignCounts { get; }

    /// <summary>Whether garment id (second argument, never 0) may be worn in slot (first argument, 0 to 3).</summary>
    public Func<int, int, bool> GarmentFits { get; }

    /// <summary>The rules of this runtime's game (set by the composition).</summary>
    public static PetCodeRules? Of(Engine.Runtime runtime) => runtime.Services.Get<PetCodeRules>();

    public bool Allows(PetCard card)
    {
        if (card.Design.Count != PetCard.DesignCount || card.Garments.Count != PetCard.GarmentCount) return false;
        for (int i = 0; i < PetCard.DesignCount; i++)
            if (card.Design[i] < 0 || card.Design[i] >= DesignCounts[i]) return false;
        for (int slot = 0; slot < PetCard.GarmentCount; slot++)
            if (card.Garments[slot] != 0 && !GarmentFits(slot, card.Garments[slot])) return false;
        return PetName.IsValid(card.Name);
    }
}
