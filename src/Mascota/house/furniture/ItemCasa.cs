using System.Globalization;
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// An item out of the inventory, in the house: what it is (furniture or a garment and its slot),
/// what a press and a release do to it (the toolbar, the panels, going back into the chest),
/// and, for a garment, being put on when released over the pet in wardrobe mode.
/// </summary>
public sealed class ItemCasa : Behaviour
{
    public const string LAYER_NAME = "Canvas+1";

    public bool soyCuerpo, soyPiernas, soyCabeza, soyZapatos;
    public int itemID;
    public int cantidad;
    public bool soyRopa;
    public bool soyMueble;
    public bool voyPestaña2, voyPestaña3, voyPestaña4, voyPestaña5, voyPestaña6;
    public bool voyPestañaMueble2, voyPestañaMueble3, voyPestañaMueble4, voyPestañaMueble5;
    public int pestaña, indiceButon, indiceItem;
    public bool encontreBotonVacio, encontreBotonVacio2;
    public Item? item;
    public int ordenInicial;
    public ControladorDeItem? controladorDeItem;
    public ControladorCasa? controladorCasa;
    public ControladorRopa? controladorRopa;
    public BaseDeDatosMuebles? baseDeDatosMuebles;
    public MoverObjetosCasa? moverObjetosCasa;
    public SpriteRenderer? sprite;
    public BoxCollider2D? boxCollider;
    public PetPartesRopa? petPartesRopa;
    public Sprite? cabeza, cabezaAtras, cuerpoSup, cuerpoInf, brazoDer, brazoIzq, piernaDer, piernaIzq, pieDer, pieIzq;

    /// <summary>Frame in which the player let go of this item (its own release, or the drop of a new one).</summary>
    private long _soltadoEnFrame = -1;
    private bool _empezado;

    protected override void Start()
    {
        var button = item?.boton?.GetComponent<BotonMueble1>();
        if (button != null) button.mueblePrefab = item!.prefab;

        boxCollider = GetComponent<BoxCollider2D>();
        sprite = GetComponent<SpriteRenderer>();
        moverObjetosCasa = GetComponent<MoverObjetosCasa>();
        var manager = FindWithTag(HouseTags.Manager);
        controladorCasa = manager?.GetComponent<ControladorCasa>();
        controladorRopa = manager?.GetComponent<ControladorRopa>();
        baseDeDatosMuebles = manager?.GetComponent<BaseDeDatosMuebles>();
        controladorDeItem = FindWithTag(HouseTags.ControladorItem)?.GetComponent<ControladorDeItem>();
        petPartesRopa = FindWithTag(PetBuilder.PlayerTag)?.GetComponent<PetPartesRopa>();

        if (sprite != null) ordenInicial = sprite.SortingLayerId;
        if (soyRopa) Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        _empezado = true;
    }

    protected override void Update()
    {
        bool moving = moverObjetosCasa != null && moverObjetosCasa.seEstaMoviendo;
        if (moving)
        {
            if (sprite != null) sprite.SortingLayerName = LAYER_NAME;
            if (boxCollider != null) boxCollider.Enabled = false;
        }
        if (Log.Verbose) Log.Info(EulerText());
        PonerRopaSiSeSuelta();
        // Lying still, the item has nothing to do until it is picked up or let go of, which wake it.
        if (!moving && !Log.Verbose && _soltadoEnFrame != Time.FrameCount) SleepUpdates();
    }

    protected override void OnPointerDown()
    {
        var casa = controladorCasa;
        if (casa == null || !casa.puedoMoverObjetoCasa) return;
        if (boxCollider != null) boxCollider.Enabled = false;
        if (controladorDeItem != null) controladorDeItem.item = GameObject;
        if (soyMueble) casa.abrirPanelMuebleOpciones();
        if (soyRopa) casa.reducirPanelesMueblesOpciones2();
        if (casa.panelMueblesAbierto && casa.panelSistemaMueblesGrande != null)
            casa.panelSistemaMueblesGrande.Transform.LocalScale = casa.escalaMueblesGrande;
        if (moverObjetosCasa != null && moverObjetosCasa.seEstaMoviendo) casa.moviendoObjeto = true;
    }

    protected override void OnPointerUp()
    {
        var casa = controladorCasa;
        if (casa != null) casa.moviendoObjeto = false;
        if (sprite != null) sprite.SortingLayerId = ordenInicial;
        if (casa != null && casa.enInventario) GuardarEnBaul();
        if (boxCollider != null) boxCollider.Enabled = true;
        _soltadoEnFrame = Time.FrameCount;
        WakeUpdates();
    }

    /// <summary>
    /// Called when an item just taken out of the inventory is dropped on the chest: it goes
    /// straight back in, as if it had never left. Only an item still following the pointer
    /// counts, so a later drop of some other item never sends this one back by mistake.
    /// </summary>
    public void MeterABaul()
    {
        if (moverObjetosCasa == null || !moverObjetosCasa.seEstaMoviendo) return;
        GuardarEnBaul();
    }

    /// <summary>A new item the player lets go of: restore its layer like any release and let it be worn.</summary>
    public void SoltadoComoNuevo()
    {
        if (sprite != null && _empezado) sprite.SortingLayerId = ordenInicial;
        _soltadoEnFrame = Time.FrameCount;
        WakeUpdates();
    }

    public void irPestaña4()
    {
        if (!voyPestaña4 || item == null || baseDeDatosMuebles == null) return;
        Log.Info("voypestaña4");
        baseDeDatosMuebles.CrearBotonPagina4(item);
    }

    public void irPestañaRopa3()
    {
        if (!voyPestañaMueble3 || item == null || baseDeDatosMuebles == null) return;
        Log.Info("voypestaña4");
        baseDeDatosMuebles.CrearBotonRopa3(item);
    }

    /// <summary>Puts the item back into the chest: counts, buttons, then the object goes.</summary>
    private void GuardarEnBaul()
    {
        if (IsBeingRemoved || item == null || baseDeDatosMuebles == null) return;
        IsBeingRemoved = true;
        baseDeDatosMuebles.DevolverAlInventario(item, this);
        irPestañaRopa3();
        Log.Info(indiceButon.ToString(CultureInfo.InvariantCulture));
        Destroy(GameObject);
    }

    /// <summary>Set once the item has gone back into the chest or onto the pet, so it is never counted twice.</summary>
    public bool IsBeingRemoved { get; private set; }

    /// <summary>
    /// In wardrobe mode a garment released on the pet is put on its own slot. Only the garment the
    /// player is letting go of is put on; others lying in the room stay where they are.
    /// </summary>
    private void PonerRopaSiSeSuelta()
    {
        if (!Input.GetButtonUp(PointerButton.Primary) || !soyRopa || IsBeingRemoved) return;
        if (controladorCasa == null || !controladorCasa.puedoMoverRopaCasa) return;
        if (controladorRopa == null || !controladorRopa.AlgunaParteBajoPuntero) return;
        if (_soltadoEnFrame != Time.FrameCount) return;
        if (baseDeDatosMuebles == null) return;
        Log.Info("equipar ropa");
        IsBeingRemoved = true;
        baseDeDatosMuebles.Vestir(this);
        Destroy(GameObject);
    }

    private string EulerText()
    {
        var e = Transform.LocalEulerAngles;
        return string.Create(CultureInfo.InvariantCulture, $"({e.X:0.0}, {e.Y:0.0}, {e.Z:0.0})");
    }
}
