namespace Mascota.Core;

/// <summary>
/// Everything a pet code carries: the fourteen design values (in the design keys' saving order),
/// the name as the player typed it (empty for none) and the ids of the four worn garments
/// (head, body, legs, feet; 0 for none). Nothing else can come in through a code.
/// </summary>
public sealed record PetCard(IReadOnlyList<int> Design, string Name, IReadOnlyList<int> Garments)
{
    public const int DesignCount = 14;
    public const int GarmentCount = 4;

    /// <summary>Two cards are equal when every value is: records compare lists by reference otherwise.</summary>
    public bool Equals(PetCard? other) =>
        other != null && Design.SequenceEqual(other.Design) && Name == other.Name && Garments.SequenceEqual(other.Garments);

    public override int GetHashCode() => HashCode.Combine(Name, Design.Count > 0 ? Design[0] : 0, Garments.Count > 0 ? Garments[0] : 0);
}
