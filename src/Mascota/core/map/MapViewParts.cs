using Mascota.Engine;

namespace Mascota.Core;

/// <summary>What the map's controller moves and leaves through: the camera it pans, the arrows at the view's edges, the loader into a place.</summary>
public sealed record MapViewParts
{
    public required GameObject Camera { get; init; }
    public required LevelLoader Loader { get; init; }
    public required GameObject LeftArrow { get; init; }
    public required GameObject RightArrow { get; init; }
}
