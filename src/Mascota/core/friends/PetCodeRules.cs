namespace Mascota.Core;

/// <summary>
/// What a pet code may hold, from the game that reads it: how many options each design value
/// has (a value must be below its count) and which garment ids each of the four slots takes.
/// The creator and the wardrobe know these; the game's composition hands them over once.
/// </summary>
public sealed class PetCodeRules
{
    public PetCodeRules(IReadOnlyList<string> designKeys, IReadOnlyList<int> designCounts, Func<int, int, bool> garmentFits)
    {
        if (designCounts.Count != PetCard.DesignCount || designKeys.Count != PetCard.DesignCount)
            throw new ArgumentException($"A design has {PetCard.DesignCount} values.", nameof(designCounts));
        DesignKeys = designKeys;
        DesignCounts = designCounts;
        GarmentFits = garmentFits;
    }

    /// <summary>The stored keys of the player's own design, in the cards' order.</summary>
    public IReadOnlyList<string> DesignKeys { get; }

    public IReadOnlyList<int> DesignCounts { get; }

    /// <summary>The stored keys of the four worn garments, in the cards' order.</summary>
    public static readonly string[] GarmentKeys = { SettingKeys.RopaCabeza, SettingKeys.RopaCuerpo, SettingKeys.RopaPiernas, SettingKeys.RopaPies };

    /// <summary>Whether garment id (second argument, never 0) may be worn in slot (first argument, 0 to 3).</summary>
    public Func<int, int, bool> GarmentFits { get; }

    /// <summary>The rules of this runtime's game (set by the composition).</summary>
    public static PetCodeRules? Of(Engine.Runtime runtime) => runtime.Services.Get<PetCodeRules>();

    /// <summary>
    /// The player's own pet as stored: each design value brought into its options (as the
    /// creator shows a damaged save), a garment that does not fit its slot left out.
    /// </summary>
    public PetCard Own(Engine.StoredSettings settings)
    {
        var design = new int[PetCard.DesignCount];
        for (int i = 0; i < design.Length; i++) design[i] = Math.Clamp(settings.GetInt(DesignKeys[i], 0), 0, Math.Max(0, DesignCounts[i] - 1));
        var garments = new int[PetCard.GarmentCount];
        for (int slot = 0; slot < garments.Length; slot++)
        {
            int id = settings.GetInt(GarmentKeys[slot], 0);
            garments[slot] = id != 0 && GarmentFits(slot, id) ? id : 0;
        }
        return new PetCard(design, PetName.Stored(settings), garments);
    }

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
