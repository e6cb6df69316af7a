namespace Mascota.Core;

/// <summary>The numbers of the pet's progress, each kept under its own stored key.</summary>
public enum PetStat
{
    Level,
    Experience,
    Happiness,
    Cleanliness,
    Gold,
    Platinum,
}
