namespace Mascota.Core;

/// <summary>
/// One line of house/catalog.json. Names start with a two-letter code and a space ("SF Sofa");
/// the shop shows them without it. Sizes are world units; art sits on the bottom edge.
/// </summary>
public sealed record CatalogEntry
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    /// <summary>"furniture", "garment" or "treat" (eaten from the chest, never placed or worn).</summary>
    public string Kind { get; init; } = "furniture";
    public string Art { get; init; } = "";
    public float Width { get; init; } = 1;
    public float Height { get; init; } = 1;
    /// <summary>Garment slot: "head", "body", "legs" or "feet".</summary>
    public string? Slot { get; init; }
    /// <summary>Garment art folder under house/art/clothes/.</summary>
    public string? Clothes { get; init; }
    public int Tab { get; init; } = 1;
    /// <summary>4: also listed on the fourth furniture page; 3: a put-back also lists it on the third clothes page.</summary>
    public int? SecondTab { get; init; }
    /// <summary>Order in the furniture layer: rugs lie under the rest, wall pieces behind the floor pieces.</summary>
    public int Order { get; init; }
    public int PriceGold { get; init; }
    public int PricePlat { get; init; }
    /// <summary>Units a new game starts with in the chest.</summary>
    public int Starter { get; init; }
    public string Description { get; init; } = "";
    /// <summary>The pet's level from which the shop sells it (below it the shop shows it locked); 0 sells it from the start.</summary>
    public int Level { get; init; }

    public bool IsGarment => Kind == "garment";
    public bool IsTreat => Kind == "treat";
}
