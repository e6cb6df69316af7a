using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>What the creator's right-hand side is made of, as <see cref="CreatorPanels"/> made it, for the tab controller and the selectors to be wired with once.</summary>
internal sealed record CreatorPanelParts
{
    public required GameObject Root { get; init; }
    public required CreatorTabParts Tabs { get; init; }

    /// <summary>The feature panels by tab index.</summary>
    public required GameObject[] Panels { get; init; }

    public required GameObject[] Skin { get; init; }
    public required FeatureRings Head { get; init; }
    public required GameObject[] HeadColourSets { get; init; }
    public required FeatureRings Brows { get; init; }
    public required FeatureRings Eyes { get; init; }
    public required FeatureRings Ears { get; init; }
    public required GameObject EarColours { get; init; }
    public required FeatureRings Mouth { get; init; }
    public required FeatureRings Marks { get; init; }
    public required GameObject[] MarkColourSets { get; init; }
    public required FeatureRings Nose { get; init; }
}
