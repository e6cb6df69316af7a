namespace Mascota.House;

/// <summary>
/// What the player is doing in the house, which decides what a tap does: walk the pet, drag
/// furniture (the furniture panel or its item toolbar is up), dress the pet (the wardrobe), or
/// frame a photo (taps walk nothing, the pet holds still).
/// </summary>
public enum HouseMode
{
    Walking,
    FurnitureEditing,
    Wardrobe,
    Photo,
}
