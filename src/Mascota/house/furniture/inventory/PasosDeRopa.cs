using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The garment steps: dressing the pet at start from the stored slots, putting a released
/// garment on, taking the worn one under the pointer off, and a taken-off garment as an object again.
/// </summary>
public sealed class PasosDeRopa : BehaviourPart<BaseDeDatosMuebles>
{
    public PasosDeRopa(BaseDeDatosMuebles inventario) : base(inventario) { }

    protected override BehaviourPart<BaseDeDatosMuebles> WithOwner(BaseDeDatosMuebles owner) => new PasosDeRopa(owner);

    public void VestirAlEmpezar()
    {
        var o = Owner;
        o.petPartesRopa = o.FindWithTag(PetBuilder.PlayerTag)?.GetComponent<PetPartesRopa>();
        o.idRopaGuardadaCabeza = IdValido(o.Settings.GetInt(SettingKeys.RopaCabeza, 0), SlotRopa.Cabeza);
        o.Log.Info("ropa cabeza guardada " + o.idRopaGuardadaCabeza);
        o.idRopaGuardadaCuerpo = IdValido(o.Settings.GetInt(SettingKeys.RopaCuerpo, 0), SlotRopa.Cuerpo);
        o.idRopaGuardadaPiernas = IdValido(o.Settings.GetInt(SettingKeys.RopaPiernas, 0), SlotRopa.Piernas);
        o.idRopaGuardadaPies = IdValido(o.Settings.GetInt(SettingKeys.RopaPies, 0), SlotRopa.Pies);
        foreach (var slot in SlotRopa.OrdenAlEmpezar)
        {
            int id = IdGuardado(slot);
            if (id != 0 && o.items[id]?.prefab?.GetComponent<ItemCasa>() is { } garment) PonerCapas(slot, garment);
        }
    }

    /// <summary>
    /// Puts the released garment on its own slot. A garment already worn there goes back into
    /// the inventory rather than being lost. Worn, it is no longer an object in the house; the
    /// inventory count does not change.
    /// </summary>
    public void Vestir(ItemCasa garment)
    {
        var o = Owner;
        if (garment.item != null) garment.item.cantidadEnCasa = Math.Max(0, garment.item.cantidadEnCasa - 1);
        foreach (var slot in SlotRopa.OrdenAlVestir)
        {
            if (!slot.Es(garment)) continue;
            int worn = IdGuardado(slot);
            if (worn != 0 && worn < o.items.Length && o.items[worn] is { } replaced)
                o.DevolverAlInventario(replaced);
            PonerCapas(slot, garment);
            o.Settings.SetInt(slot.Clave, garment.itemID);
            SetIdGuardado(slot, garment.itemID);
        }
    }

    /// <summary>On a press in wardrobe mode, the worn garment under the pointer comes off and follows it.</summary>
    public void QuitarBajoPuntero()
    {
        var o = Owner;
        if (o.saqueRopa || o.controladorCasa == null || !o.controladorCasa.puedoMoverRopaCasa || o.controladorRopa == null) return;
        foreach (var slot in SlotRopa.OrdenAlQuitar)
        {
            int id = IdGuardado(slot);
            if (id == 0 || !slot.BajoPuntero(o.controladorRopa)) continue;
            o.Log.Info("saque ropa");
            CrearRopa(id);
            QuitarCapas(slot);
            o.Settings.SetInt(slot.Clave, 0);
            SetIdGuardado(slot, 0);
            o.saqueRopa = true;
        }
    }

    /// <summary>
    /// A garment taken off the pet becomes an object in the house again, following the pointer.
    /// It was counted out of the inventory when it was first taken out, so only the in-house
    /// count rises: dropped back into the chest later, the inventory count ends where it was.
    /// </summary>
    public void CrearRopa(int id)
    {
        var o = Owner;
        if (id <= 0 || id >= o.items.Length || o.items[id] is not { prefab: not null } entry) return;
        entry.cantidadEnCasa = Saturating.Add(entry.cantidadEnCasa, 1);
        o.SeguirAlPuntero(entry.prefab);
    }

    private void PonerCapas(SlotRopa slot, ItemCasa garment)
    {
        if (Owner.petPartesRopa != null) slot.Poner(Owner.petPartesRopa, garment);
    }

    private void QuitarCapas(SlotRopa slot)
    {
        if (Owner.petPartesRopa != null) slot.Quitar(Owner.petPartesRopa);
    }

    /// <summary>A stored garment id that is not a garment of that slot in the catalogue is treated as nothing worn.</summary>
    private int IdValido(int id, SlotRopa slot)
    {
        if (id == 0) return 0;
        var items = Owner.items;
        var garment = id > 0 && id < items.Length ? items[id]?.prefab?.GetComponent<ItemCasa>() : null;
        if (garment != null && slot.Es(garment)) return id;
        Owner.Log.Warning($"Stored garment id {id} for {slot.Clave} is not a garment of that slot; the slot starts empty.");
        return 0;
    }

    private int IdGuardado(SlotRopa slot) => slot.Clave switch
    {
        SettingKeys.RopaCabeza => Owner.idRopaGuardadaCabeza,
        SettingKeys.RopaCuerpo => Owner.idRopaGuardadaCuerpo,
        SettingKeys.RopaPiernas => Owner.idRopaGuardadaPiernas,
        _ => Owner.idRopaGuardadaPies,
    };

    private void SetIdGuardado(SlotRopa slot, int id)
    {
        switch (slot.Clave)
        {
            case SettingKeys.RopaCabeza: Owner.idRopaGuardadaCabeza = id; break;
            case SettingKeys.RopaCuerpo: Owner.idRopaGuardadaCuerpo = id; break;
            case SettingKeys.RopaPiernas: Owner.idRopaGuardadaPiernas = id; break;
            default: Owner.idRopaGuardadaPies = id; break;
        }
    }
}
