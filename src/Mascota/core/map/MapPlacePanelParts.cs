using Mascota.Engine;

namespace Mascota.Core;

/// <summary>A place's information panel on the map: what it shows of the place, and Yes and No or OK.</summary>
public sealed record MapPlacePanelParts
{
    public required GameObject Panel { get; init; }
    public required Animator Animator { get; init; }
    public required Label Title { get; init; }
    public required Label Question { get; init; }
    public required Image Picture { get; init; }
    public required Label Best { get; init; }
    public required Button Yes { get; init; }
    public required Button No { get; init; }
    public required GameObject Ok { get; init; }
}
