using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// One of the pet's four garment slots: the template flag that marks its garments, the clothing
/// layers it sets, its stored key and the body parts that take it off when pressed.
/// </summary>
public sealed class SlotRopa
{
    public static readonly SlotRopa Cabeza = new(SettingKeys.RopaCabeza, g => g.soyCabeza, r => r.enCabeza,
        (p, g) => { Set(p.SRcabeza, g.cabeza); Set(p.SRcabeza2, g.cabezaAtras); },
        p => { Set(p.SRcabeza, null); Set(p.SRcabeza2, null); });

    public static readonly SlotRopa Cuerpo = new(SettingKeys.RopaCuerpo, g => g.soyCuerpo, r => r.enCuerpo || r.enBrazoDer || r.enBrazoIzq,
        (p, g) => { Set(p.SRcuerpoSup, g.cuerpoSup); Set(p.SRbrazoDer, g.brazoDer); Set(p.SRbrazoIzq, g.brazoIzq); },
        p => { Set(p.SRcuerpoSup, null); Set(p.SRbrazoDer, null); Set(p.SRbrazoIzq, null); });

    public static readonly SlotRopa Piernas = new(SettingKeys.RopaPiernas, g => g.soyPiernas, r => r.enPiernaDer || r.enPiernaIzq,
        (p, g) => { Set(p.SRcuerpoInf, g.cuerpoInf); Set(p.SRpiernaDer, g.piernaDer); Set(p.SRpiernaIzq, g.piernaIzq); },
        p => { Set(p.SRcuerpoInf, null); Set(p.SRpiernaDer, null); Set(p.SRpiernaIzq, null); });

    public static readonly SlotRopa Pies = new(SettingKeys.RopaPies, g => g.soyZapatos, r => r.enPieDer || r.enPieIzq,
        (p, g) => { Set(p.SRpieDer, g.pieDer); Set(p.SRpieIzq, g.pieIzq); },
        p => { Set(p.SRpieDer, null); Set(p.SRpieIzq, null); });

    /// <summary>Dressing at start and taking off go head, body, legs, feet; putting on goes body, legs, head, feet.</summary>
    public static readonly SlotRopa[] OrdenAlEmpezar = { Cabeza, Cuerpo, Piernas, Pies };
    public static readonly SlotRopa[] OrdenAlQuitar = OrdenAlEmpezar;
    public static readonly SlotRopa[] OrdenAlVestir = { Cuerpo, Piernas, Cabeza, Pies };

    private readonly Func<ItemCasa, bool> _es;
    private readonly Func<ControladorRopa, bool> _bajoPuntero;
    private readonly Action<PetPartesRopa, ItemCasa> _poner;
    private readonly Action<PetPartesRopa> _quitar;

    private SlotRopa(string clave, Func<ItemCasa, bool> es, Func<ControladorRopa, bool> bajoPuntero,
        Action<PetPartesRopa, ItemCasa> poner, Action<PetPartesRopa> quitar)
    {
        Clave = clave;
        _es = es;
        _bajoPuntero = bajoPuntero;
        _poner = poner;
        _quitar = quitar;
    }

    /// <summary>The stored-settings key of the worn id.</summary>
    public string Clave { get; }

    public bool Es(ItemCasa garment) => _es(garment);
    public bool BajoPuntero(ControladorRopa ropa) => _bajoPuntero(ropa);
    public void Poner(PetPartesRopa pet, ItemCasa garment) => _poner(pet, garment);
    public void Quitar(PetPartesRopa pet) => _quitar(pet);

    private static void Set(SpriteRenderer? layer, Sprite? picture)
    {
        if (layer != null) layer.Sprite = picture;
    }
}
