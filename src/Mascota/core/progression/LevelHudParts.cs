using Mascota.Engine;

namespace Mascota.Core;

/// <summary>The house's stats panel, as the house's HUD built it, for the progression to be wired with once.</summary>
public sealed record LevelHudParts
{
    public required Label Level { get; init; }
    public required Label Experience { get; init; }
    public required Label Happiness { get; init; }
    public required Image ExperienceBar { get; init; }
    public required Image HappinessBar { get; init; }
}
