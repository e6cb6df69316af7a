using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>The stadium race's place panels and their summaries and prizes, first place first.</summary>
public sealed record RacePodiumParts
{
    public required GameObject[] Panels { get; init; }
    public required RunSummary[] Summaries { get; init; }

    /// <summary>Each place's prize; none for a place that wins nothing.</summary>
    public required RunPrize?[] Prizes { get; init; }
}
