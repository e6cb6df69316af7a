using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Fishing;

/// <summary>The fishing end panels as their builder made them, for the fishing controller to be wired with once.</summary>
public sealed record FishingEndParts
{
    public required GameObject WinPanel { get; init; }
    public required Label WinText { get; init; }
    public required Image CaughtFish { get; init; }
    public required RunSummary WinSummary { get; init; }
    public required GameObject LossPanel { get; init; }
    public required RunSummary LossSummary { get; init; }
}
