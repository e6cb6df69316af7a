using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The house's inventory: the catalogue with its counts, one button per owned item on the tab
/// pages, taking items out and dragging them in, and each frame the pointer position, the drop
/// of a new item, the furniture save trigger, taking worn clothes off and the developer keys
/// U, S and L. Its fields and methods are what the house's scripts use; the work is done by its
/// parts, one job each: <see cref="PaginasInventario"/> (counts and pages),
/// <see cref="MuebleAlPuntero"/> (an item following the pointer), <see cref="PasosDeRopa"/>
/// (garment steps), and the furniture file (<c>BaseDeDatosMuebles.Guardado</c>).
/// </summary>
public sealed partial class BaseDeDatosMuebles : Behaviour
{
    public List<GameObject> listaDeMueblesEnCasa = new();
    public List<int> listaDeMueblesEnCasaID = new();
    public List<GameObject> listaBotonesMuebles1 = new();
    public List<GameObject> listaBotonesMuebles4 = new();
    public int indiceBoton;
    public Item?[] items = Array.Empty<Item?>();
    public Image?[] buttonImages = Array.Empty<Image?>();
    public List<Item> listaItems = new();
    public List<Item> listaItems2 = new();
    public float starPosX, starPosY;
    public Vector2 posicionMouse;
    public GameObject? muebleInstanciado;
    public ControladorCasa? controladorCasa;
    public GameObject? pestañaMueble1, pestañaMueble4;
    public GameObject? pestañaRopa1, pestañaRopa3;

    private readonly PaginasInventario _paginas;
    private readonly MuebleAlPuntero _puntero;
    private readonly PasosDeRopa _ropa;

    public BaseDeDatosMuebles()
    {
        _paginas = new PaginasInventario(this);
        _puntero = new MuebleAlPuntero(this);
        _ropa = new PasosDeRopa(this);
    }

    protected override void Start()
    {
        _ropa.VestirAlEmpezar();
        listaDeMueblesEnCasa.AddRange(FindGameObjectsWithTag(HouseTags.Mueble));
        controladorCasa = FindWithTag(HouseTags.Manager)?.GetComponent<ControladorCasa>();
        GuardarObjetosCasaEnListaID();
        _paginas.Llenar();
        LoadBySerializationFurniture();
    }

    protected override void Update()
    {
        listaDeMueblesEnCasa.RemoveAll(static o => o == null);
        _puntero.SeguirPuntero();

        if (Input.GetButtonUp(PointerButton.Primary))
        {
            SoltarMueble();
            DispararGuardado();
            saqueRopa = false;
        }
        if (Input.GetButtonDown(PointerButton.Primary))
        {
            DispararGuardado();
            _ropa.QuitarBajoPuntero();
        }

        if (Input.GetKeyDown(Key.U))
        {
            if (listaItems.Count > 0)
            {
                listaItems[0].cantidad = Saturating.Add(listaItems[0].cantidad, 1);
                GuardarAhora();
            }
        }
        if (Input.GetKeyDown(Key.S)) GuardarAhora();
        if (Input.GetKeyDown(Key.L)) LoadBySerializationFurniture();
    }

    /// <summary>Takes one unit of an item out of the inventory and lets it follow the pointer; with none left there is nothing to take.</summary>
    public void SacarDelInventario(int id, GameObject? prefab)
    {
        if (_paginas.Sacar(id)) _puntero.Crear(prefab);
    }

    /// <summary>
    /// An item goes back into the chest: its count rises by one (stored), its buttons show it
    /// again, or it gets its first button when it had none in this visit.
    /// </summary>
    public void DevolverAlInventario(Item item, ItemCasa? from = null) => _paginas.Devolver(item, from);

    /// <summary>The fixed-slot panel: creates a copy of the listed item at that slot, with no count change.</summary>
    public void instanciarMueble(int indice) => _puntero.CrearDesdeLista(indice, listaItems);

    public void instanciarMueble2(int indice) => _puntero.CrearDesdeLista(indice, listaItems2);

    public void cambiarImagenButon(int indice) => _paginas.CambiarImagen(indice);

    /// <summary>Drops the item just taken out: it stops following the pointer; over the chest it goes back in.</summary>
    public void SoltarMueble() => _puntero.Soltar();

    public void CrearBotonPagina4(Item item) => _paginas.CrearBotonPagina4(item);

    public void CrearBotonRopa3(Item item) => _paginas.CrearBotonRopa3(item);

    /// <summary>Lets a copy of <paramref name="prefab"/> follow the pointer until the next release.</summary>
    public void SeguirAlPuntero(GameObject? prefab) => _puntero.Crear(prefab);
}
