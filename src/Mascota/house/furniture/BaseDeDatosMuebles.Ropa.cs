using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>Garments: dressing the pet at start, putting on, taking off, and a taken-off garment as an object again.</summary>
public sealed partial class BaseDeDatosMuebles
{
    public int idRopaGuardadaCabeza, idRopaGuardadaCuerpo, idRopaGuardadaPiernas, idRopaGuardadaPies;
    public ControladorRopa? controladorRopa;
    public PetPartesRopa? petPartesRopa;

    /// <summary>True from a press that took a garment off until the next release.</summary>
    public bool saqueRopa;

    private void VestirAlEmpezar()
    {
        petPartesRopa = FindWithTag(PetBuilder.PlayerTag)?.GetComponent<PetPartesRopa>();
        idRopaGuardadaCabeza = IdValido(Settings.GetInt(SettingKeys.RopaCabeza, 0), SlotRopa.Cabeza);
        Log.Info("ropa cabeza guardada " + idRopaGuardadaCabeza);
        idRopaGuardadaCuerpo = IdValido(Settings.GetInt(SettingKeys.RopaCuerpo, 0), SlotRopa.Cuerpo);
        idRopaGuardadaPiernas = IdValido(Settings.GetInt(SettingKeys.RopaPiernas, 0), SlotRopa.Piernas);
        idRopaGuardadaPies = IdValido(Settings.GetInt(SettingKeys.RopaPies, 0), SlotRopa.Pies);
        foreach (var slot in SlotRopa.OrdenAlEmpezar)
        {
            int id = IdGuardado(slot);
            if (id != 0 && items[id]?.prefab?.GetComponent<ItemCasa>() is { } garment) PonerCapas(slot, garment);
        }
    }

    /// <summary>
    /// Puts the released garment on its own slot. A garment already worn there goes back into
    /// the inventory rather than being lost. Worn, it is no longer an object in the house; the
    /// inventory count does not change.
    /// </summary>
    public void Vestir(ItemCasa garment)
    {
        if (garment.item != null) garment.item.cantidadEnCasa = Math.Max(0, garment.item.cantidadEnCasa - 1);
        foreach (var slot in SlotRopa.OrdenAlVestir)
        {
            if (!slot.Es(garment)) continue;
            int worn = IdGuardado(slot);
            if (worn != 0 && worn < items.Length && items[worn] is { } replaced)
                DevolverAlInventario(replaced);
            PonerCapas(slot, garment);
            Settings.SetInt(slot.Clave, garment.itemID);
            SetIdGuardado(slot, garment.itemID);
        }
    }

    /// <summary>On a press in wardrobe mode, the worn garment under the pointer comes off and follows it.</summary>
    private void QuitarRopaBajoPuntero()
    {
        if (saqueRopa || controladorCasa == null || !controladorCasa.puedoMoverRopaCasa || controladorRopa == null) return;
        foreach (var slot in SlotRopa.OrdenAlQuitar)
        {
            int id = IdGuardado(slot);
            if (id == 0 || !slot.BajoPuntero(controladorRopa)) continue;
            Log.Info("saque ropa");
            CrearRopa(id);
            QuitarCapas(slot);
            Settings.SetInt(slot.Clave, 0);
            SetIdGuardado(slot, 0);
            saqueRopa = true;
        }
    }

    /// <summary>
    /// A garment taken off the pet becomes an object in the house again, following the pointer.
    /// It was counted out of the inventory when it was first taken out, so only the in-house
    /// count rises: dropped back into the chest later, the inventory count ends where it was.
    /// </summary>
    public void CrearRopa(int id)
    {
        if (id <= 0 || id >= items.Length || items[id] is not { prefab: not null } entry) return;
        entry.cantidadEnCasa = Saturating.Add(entry.cantidadEnCasa, 1);
        CrearQueSigueAlPuntero(entry.prefab);
    }

    private void PonerCapas(SlotRopa slot, ItemCasa garment)
    {
        if (petPartesRopa != null) slot.Poner(petPartesRopa, garment);
    }

    private void QuitarCapas(SlotRopa slot)
    {
        if (petPartesRopa != null) slot.Quitar(petPartesRopa);
    }

    /// <summary>A stored garment id that is not a garment of that slot in the catalogue is treated as nothing worn.</summary>
    private int IdValido(int id, SlotRopa slot)
    {
        if (id == 0) return 0;
        var garment = id > 0 && id < items.Length ? items[id]?.prefab?.GetComponent<ItemCasa>() : null;
        if (garment != null && slot.Es(garment)) return id;
        Log.Warning($"Stored garment id {id} for {slot.Clave} is not a garment of that slot; the slot starts empty.");
        return 0;
    }

    private int IdGuardado(SlotRopa slot) => slot.Clave switch
    {
        SettingKeys.RopaCabeza => idRopaGuardadaCabeza,
        SettingKeys.RopaCuerpo => idRopaGuardadaCuerpo,
        SettingKeys.RopaPiernas => idRopaGuardadaPiernas,
        _ => idRopaGuardadaPies,
    };

    private void SetIdGuardado(SlotRopa slot, int id)
    {
        switch (slot.Clave)
        {
            case SettingKeys.RopaCabeza: idRopaGuardadaCabeza = id; break;
            case SettingKeys.RopaCuerpo: idRopaGuardadaCuerpo = id; break;
            case SettingKeys.RopaPiernas: idRopaGuardadaPiernas = id; break;
            default: idRopaGuardadaPies = id; break;
        }
    }
}
