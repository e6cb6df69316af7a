using Mascota.Core;

namespace Mascota.House;

/// <summary>Garments: what the pet wears per slot; the steps themselves are in <see cref="PasosDeRopa"/>.</summary>
public sealed partial class BaseDeDatosMuebles
{
    public int idRopaGuardadaCabeza, idRopaGuardadaCuerpo, idRopaGuardadaPiernas, idRopaGuardadaPies;
    public ControladorRopa? controladorRopa;
    public PetPartesRopa? petPartesRopa;

    /// <summary>True from a press that took a garment off until the next release.</summary>
    public bool saqueRopa;

    /// <summary>
    /// Puts the released garment on its own slot. A garment already worn there goes back into
    /// the inventory rather than being lost. Worn, it is no longer an object in the house; the
    /// inventory count does not change.
    /// </summary>
    public void Vestir(ItemCasa garment) => _ropa.Vestir(garment);

    /// <summary>A garment taken off the pet becomes an object in the house again, following the pointer.</summary>
    public void CrearRopa(int id) => _ropa.CrearRopa(id);
}
