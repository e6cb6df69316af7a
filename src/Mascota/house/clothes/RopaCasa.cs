using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// A garment of the older set lying in the house: dragged onto the pet (anywhere but the feet)
/// it dresses the layers it has pictures for and disappears. Which garment is worn is stored
/// under the older set's own key.
/// </summary>
public sealed class RopaCasa : Behaviour
{
    public const string LAYER_NAME = "Canvas+1";

    public int id;
    public bool voyPestaña2, voyPestaña3, voyPestaña4, voyPestaña5, voyPestaña6;
    public GameObject? botonRopa;
    public SpriteRenderer? sr;
    public Sprite? spriteRopa;
    public ControladorCasa? controladorCasa;
    public ControladorRopa? controladorRopa;
    public PetPartesRopa? petPartesRopa;
    public Sprite? ImagenRopaCabeza, ImagenRopaCuerpoSup, ImagenRopaCuerpoInf, ImagenRopaBrazoDer, ImagenRopaBrazoIzq;
    public Sprite? ImagenRopaPiernaDer, ImagenRopaPiernaIzq, ImagenRopaPieDer, ImagenRopaPieIzq, ImagenRopaMuñecaDer, ImagenRopaMuñecaIzq;
    public bool enCuerpoSup, enCuerpoInf, enCabeza, enBrazoDer, enBrazoIzq, enPiernaDer, enPiernaIzq, enPieDer, enPieIzq, enMuñecaDer, enMuñecaIzq;
    public int ordenInicial;
    public MoverObjetosCasa? moverObjetosCasa;
    public BaseDeDatosRopa? baseDeDatosRopa;
    public BoxCollider2D? boxCollider;
    private bool _empezado;

    protected override void Start()
    {
        petPartesRopa = FindWithTag(PetBuilder.PlayerTag)?.GetComponent<PetPartesRopa>();
        var manager = FindWithTag(HouseTags.Manager);
        controladorCasa = manager?.GetComponent<ControladorCasa>();
        controladorRopa = manager?.GetComponent<ControladorRopa>();
        baseDeDatosRopa = manager?.GetComponent<BaseDeDatosRopa>();
        sr = GetComponent<SpriteRenderer>();
        moverObjetosCasa = GetComponent<MoverObjetosCasa>();
        boxCollider = GetComponent<BoxCollider2D>();
        spriteRopa = sr?.Sprite;
        if (sr != null) ordenInicial = sr.SortingLayerId;
        _empezado = true;
    }

    protected override void Update()
    {
        if (moverObjetosCasa != null && moverObjetosCasa.seEstaMoviendo && sr != null) sr.SortingLayerName = LAYER_NAME;
    }

    protected override void OnPointerDown()
    {
        if (boxCollider != null) boxCollider.Enabled = false;
        if (controladorRopa == null) return;
        controladorRopa.ropaCasa = this;
        controladorRopa.sprite = spriteRopa;
        controladorRopa.conRopa = true;
    }

    protected override void OnPointerUp()
    {
        if (sr != null) sr.SortingLayerId = ordenInicial;
        var r = controladorRopa;
        if (r != null && (r.enBrazoDer || r.enBrazoIzq || r.enCabeza || r.enCuerpo || r.enPiernaDer || r.enPiernaIzq)) PonerRopa();
        if (r != null) r.conRopa = false;
        if (boxCollider != null) boxCollider.Enabled = true;
    }

    public void PonerRopa()
    {
        var r = controladorRopa;
        var pet = petPartesRopa;
        if (r == null || pet == null) return;
        Vestir(r, pet);
        Settings.SetInt(BaseDeDatosRopa.ClavePuesta, id);
        Destroy(GameObject);
    }

    /// <summary>Sets the pet's layers this garment has pictures for and records its id on each of them.</summary>
    public void Vestir(ControladorRopa r, PetPartesRopa pet)
    {
        foreach (var slot in CapaRopaVieja.Todas)
        {
            if (!slot.Cubre(this)) continue;
            slot.SetId(r, id);
            Set(slot.Capa(pet), slot.Imagen(this));
        }
    }

    /// <summary>Dropped after being taken off the pet: drawn with the furniture again, under the panels.</summary>
    public void VolverACapaInicial()
    {
        if (sr != null && _empezado) sr.SortingLayerId = ordenInicial;
    }

    private static void Set(SpriteRenderer? layer, Sprite? picture)
    {
        if (layer != null) layer.Sprite = picture;
    }
}
