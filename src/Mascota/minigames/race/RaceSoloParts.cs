using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>The solo run's own screen: the seconds counting up while it runs, and the panel its first crash opens, with the run's prize.</summary>
public sealed record RaceSoloParts
{
    public required GameObject TimerPanel { get; init; }
    public required Label Timer { get; init; }
    public required GameObject FinalPanel { get; init; }
    public required Label FinalText { get; init; }
    public required RunSummary FinalSummary { get; init; }
    public required RunPrize FinalPrize { get; init; }
}
