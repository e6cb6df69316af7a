using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>What the treat button is built with, handed to <see cref="DarGolosina.Wire"/> once.</summary>
public sealed record TreatParts
{
    /// <summary>The catalogue's treat, whose count the chest keeps.</summary>
    public required int ItemId { get; init; }

    public required ControladorCasa House { get; init; }

    /// <summary>The canvas the treat flies over and the notes rise on.</summary>
    public required Transform Hud { get; init; }
    public required Canvas HudCanvas { get; init; }

    /// <summary>The button's picture (greyed when the chest has none), its count and its own rectangle, where the flight starts.</summary>
    public required Image Button { get; init; }
    public required Label Count { get; init; }
    public required RectTransform ButtonRect { get; init; }

    /// <summary>The treat in flight, hidden between throws.</summary>
    public required RectTransform Flying { get; init; }

    /// <summary>The pet's cheer and its mouth: a house built without a pet has neither.</summary>
    public MascotaContenta? Cheer { get; init; }
    public Transform? Mouth { get; init; }
}
