using Mascota.Engine;

namespace Mascota.Shop;

/// <summary>What the mall gives the shop controller, once: the door's panel and the cover shown while the shop loads.</summary>
public sealed record ShopDoorParts
{
    public required GameObject Door { get; init; }
    public required GameObject Cover { get; init; }
}
