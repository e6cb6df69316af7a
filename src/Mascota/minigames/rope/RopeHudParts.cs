using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Rope;

/// <summary>What the gym's HUD is made of, as its builder made it, for the gym and the game to be wired with once.</summary>
public sealed record RopeHudParts
{
    /// <summary>How to play, with Start!; it goes when the rope starts turning.</summary>
    public required GameObject StartPanel { get; init; }
    public required GameObject EndPanel { get; init; }
    public required Label EndText { get; init; }
    public required RunSummary Summary { get; init; }
}
