using Mascota.Engine;

namespace Mascota.Minigames.Fishing;

/// <summary>What the fishing HUD is made of, as its builder made it, for the fishing controller to be wired with once.</summary>
public sealed record FishingHudParts
{
    /// <summary>The bait tray with the Fish! button; it goes while the bar game runs.</summary>
    public required GameObject Tray { get; init; }
    public required GameObject[] BaitRings { get; init; }
    public required GameObject StartButton { get; init; }
    public required GameObject Hint { get; init; }
    public required GameObject HintClose { get; init; }

    /// <summary>The player's bar and the fish bar, with the green sections, shown together in the bar game.</summary>
    public required GameObject Bars { get; init; }
    public required Slider PlayerBar { get; init; }
    public required GameObject[] GreenSections { get; init; }
    public required Image FishBar { get; init; }
    public required Button Reel { get; init; }
}
