using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>What the race's screen and view are made of, as the race scene built them, for the race controller to be wired with once.</summary>
public sealed record RaceHudParts
{
    public required GameObject Countdown { get; init; }
    public required Camera Camera { get; init; }

    /// <summary>Leo, who waves the race off.</summary>
    public required Animator Leo { get; init; }

    /// <summary>The solo run's timer and final panel; the stadium race has none.</summary>
    public RaceSoloParts? Solo { get; init; }

    /// <summary>The stadium race's three place panels; the solo run has none.</summary>
    public RacePodiumParts? Podium { get; init; }
}
