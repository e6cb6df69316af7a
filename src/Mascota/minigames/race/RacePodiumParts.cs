using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>The stadium race's place panels and their summaries, first place first.</summary>
public sealed record RacePodiumParts
{
    public required GameObject[] Panels { get; init; }
    public required RunSummary[] Summaries { get; init; }
}
