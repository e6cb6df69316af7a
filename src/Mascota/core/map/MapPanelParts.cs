using Mascota.Engine;

namespace Mascota.Core;

/// <summary>What the map's panels are made of, as <see cref="MapPanels"/> made them, for the map's controller to be wired with once.</summary>
public sealed record MapPanelParts
{
    public required MapPlacePanelParts Place { get; init; }

    /// <summary>The places' pictures, by picture index (<see cref="LugarMapa.Imagen"/>).</summary>
    public required Sprite?[] Pictures { get; init; }

    public required GameObject Balloon { get; init; }
    public required Animator BalloonAnimator { get; init; }

    /// <summary>The digging offer over the balloon's panel, with its own best.</summary>
    public required GameObject Digging { get; init; }
    public required Animator DiggingAnimator { get; init; }
    public required Label DiggingBest { get; init; }
}
