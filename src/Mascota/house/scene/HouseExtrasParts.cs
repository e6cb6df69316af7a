using Mascota.Engine;

namespace Mascota.House;

/// <summary>The side bar's row of extras as its builder made it: the slide that shows it and the hide/show-pet pair.</summary>
public sealed record HouseExtrasParts
{
    public required Animator Slide { get; init; }
    public required GameObject HidePet { get; init; }

    /// <summary>Takes the hide button's place while the pet is hidden.</summary>
    public required GameObject ShowPet { get; init; }
}
