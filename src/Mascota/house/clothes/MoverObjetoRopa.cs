using Mascota.Engine;

namespace Mascota.House;

/// <summary>Marks an object of the older garment set; it moves with the house's item mover.</summary>
public sealed class MoverObjetoRopa : Behaviour
{
}
