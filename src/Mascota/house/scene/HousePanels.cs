using Mascota.Engine;

namespace Mascota.House;

/// <summary>The house's side panels as the HUD built them, for the house controller to be wired with once.</summary>
public sealed record HousePanels
{
    public required GameObject FurnitureLarge { get; init; }
    public required GameObject FurnitureMinimised { get; init; }

    /// <summary>The toolbar of the placed item being edited.</summary>
    public required GameObject ItemToolbar { get; init; }
    public required GameObject Friends { get; init; }
    public required FriendsTabParts FriendsTabs { get; init; }
    public required GameObject Photos { get; init; }

    /// <summary>The wardrobe, open while active (the other panels open and close by scale).</summary>
    public required GameObject Wardrobe { get; init; }

    /// <summary>The side bar's extras and its expand button, and the chat bubble's animator.</summary>
    public required HouseExtrasParts Extras { get; init; }
    public required HouseExpandParts Expand { get; init; }
    public required Animator Chat { get; init; }
}
