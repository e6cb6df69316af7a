using Mascota.Engine;

namespace Mascota.House;

/// <summary>The side bar's expand button as its builder made it: its icon and the two looks it swaps between.</summary>
public sealed record HouseExpandParts
{
    public required Image Icon { get; init; }

    /// <summary>"Less", shown while the extras are out.</summary>
    public required Sprite Expanded { get; init; }
    public required Sprite Collapsed { get; init; }
}
