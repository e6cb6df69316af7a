using Mascota.Engine;

namespace Mascota.House;

/// <summary>Marks a garment object of the catalogue; putting it on is done by its item script.</summary>
public sealed class EquiparRopa : Behaviour
{
}
