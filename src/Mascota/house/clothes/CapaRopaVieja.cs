/*
 * Describes garment layers as a table of delegates, so that dressing is one loop instead of a
 * branch per body part. RopaCasa.Vestir walks Todas, skips entries whose Cubre is false, then
 * records the garment's id through SetId and assigns Imagen to the renderer from Capa. Entries
 * hold no worn state; that stays in ControladorRopa.
 */
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// One layer of the older garment set: the garment's flag and picture for it, the worn id
/// <see cref="ControladorRopa"/> keeps for it and the pet's layer it sets. The order is the
/// order garments are put on in.
/// </summary>
public sealed class CapaRopaVieja
{
    /// <summary>
    /// Arguments run flag, picture, id getter, id setter, renderer; getter and setter must name the
    /// same field. The garment's foot and wrist flags have no entry here, so Vestir ignores them.
    /// </summary>
    public static readonly CapaRopaVieja[] Todas =
    {
        new(g => g.enCuerpoSup, g => g.ImagenRopaCuerpoSup, r => r.ropaCuerpoIDSup, (r, v) => r.ropaCuerpoIDSup = v, p => p.SRcuerpoSup),
        new(g => g.enCuerpoInf, g => g.ImagenRopaCuerpoInf, r => r.ropaCuerpoIDInf, (r, v) => r.ropaCuerpoIDInf = v, p => p.SRcuerpoInf),
        new(g => g.enCabeza, g => g.ImagenRopaCabeza, r => r.ropaCabezaID, (r, v) => r.ropaCabezaID = v, p => p.SRcabeza),
        new(g => g.enBrazoDer, g => g.ImagenRopaBrazoDer, r => r.ropaBrazoDerID, (r, v) => r.ropaBrazoDerID = v, p => p.SRbrazoDer),
        new(g => g.enBrazoIzq, g => g.ImagenRopaBrazoIzq, r => r.ropaBrazoIzqID, (r, v) => r.ropaBrazoIzqID = v, p => p.SRbrazoIzq),
        new(g => g.enPiernaDer, g => g.ImagenRopaPiernaDer, r => r.ropaPiernaDerID, (r, v) => r.ropaPiernaDerID = v, p => p.SRpiernaDer),
        new(g => g.enPiernaIzq, g => g.ImagenRopaPiernaIzq, r => r.ropaPiernaIzqID, (r, v) => r.ropaPiernaIzqID = v, p => p.SRpiernaIzq),
    };

    private readonly Func<RopaCasa, bool> _cubre;
    private readonly Func<RopaCasa, Sprite?> _imagen;
    private readonly Func<ControladorRopa, int> _id;
    private readonly Action<ControladorRopa, int> _setId;
    private readonly Func<PetPartesRopa, SpriteRenderer?> _capa;

    private CapaRopaVieja(Func<RopaCasa, bool> cubre, Func<RopaCasa, Sprite?> imagen, Func<ControladorRopa, int> id,
        Action<ControladorRopa, int> setId, Func<PetPartesRopa, SpriteRenderer?> capa)
    {
        _cubre = cubre;
        _imagen = imagen;
        _id = id;
        _setId = setId;
        _capa = capa;
    }

    public bool Cubre(RopaCasa garment) => _cubre(garment);
    /// <summary>
    /// May be null even when Cubre is true; Vestir then assigns that null and the layer loses its
    /// picture.
    /// </summary>
    public Sprite? Imagen(RopaCasa garment) => _imagen(garment);
    public int Id(ControladorRopa ropa) => _id(ropa);
    public void SetId(ControladorRopa ropa, int id) => _setId(ropa, id);
    /// <summary>
    /// Null when the pet has no such renderer; Vestir still records the id and only skips the
    /// drawing.
    /// </summary>
    public SpriteRenderer? Capa(PetPartesRopa pet) => _capa(pet);
}
