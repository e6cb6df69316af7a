using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// A garment of the older set lying in the house: dragged onto the pet (anywhere but the feet)
/// it dresses the layers it has pictures for and disappears. Its ids live only in memory.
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
        if (enCuerpoSup) { r.ropaCuerpoIDSup = id; Set(pet.SRcuerpoSup, ImagenRopaCuerpoSup); }
        if (enCuerpoInf) { r.ropaCuerpoIDInf = id; Set(pet.SRcuerpoInf, ImagenRopaCuerpoInf); }
        if (enCabeza) { r.ropaCabezaID = id; Set(pet.SRcabeza, ImagenRopaCabeza); }
        if (enBrazoDer) { r.ropaBrazoDerID = id; Set(pet.SRbrazoDer, ImagenRopaBrazoDer); }
        if (enBrazoIzq) { r.ropaBrazoIzqID = id; Set(pet.SRbrazoIzq, ImagenRopaBrazoIzq); }
        if (enPiernaDer) { r.ropaPiernaDerID = id; Set(pet.SRpiernaDer, ImagenRopaPiernaDer); }
        if (enPiernaIzq) { r.ropaPiernaIzqID = id; Set(pet.SRpiernaIzq, ImagenRopaPiernaIzq); }
        Destroy(GameObject);
    }

    private static void Set(SpriteRenderer? layer, Sprite? picture)
    {
        if (layer != null) layer.Sprite = picture;
    }
}
