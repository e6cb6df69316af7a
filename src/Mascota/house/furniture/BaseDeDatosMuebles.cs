using System.Globalization;
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The house's inventory: the catalogue with its counts, one button per owned item on the tab
/// pages, taking items out and dragging them in, and each frame the pointer position, the drop
/// of a new item, the furniture save trigger, taking worn clothes off and the developer keys
/// U, S and L.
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
    public GameObject? pestañaMueble1, pestañaMueble2, pestañaMueble3, pestañaMueble4, pestañaMueble5, pestañaMueble6;
    public GameObject? pestañaRopa1, pestañaRopa2, pestañaRopa3, pestañaRopa4, pestañaRopa5;

    protected override void Start()
    {
        VestirAlEmpezar();
        listaDeMueblesEnCasa.AddRange(FindGameObjectsWithTag(HouseTags.Mueble));
        controladorCasa = FindWithTag(HouseTags.Manager)?.GetComponent<ControladorCasa>();
        GuardarObjetosCasaEnListaID();

        for (int i = 0; i < items.Length; i++)
        {
            var entry = items[i];
            if (entry != null && entry.cantidad == 0) entry.cantidad = Math.Max(0, Settings.GetInt(SettingKeys.CantidadItem(i), 0));
        }
        for (int i = 0; i < items.Length; i++)
        {
            var entry = items[i];
            if (entry == null || entry.cantidad <= 0) continue;
            listaItems.Add(entry);
            CrearBotones(entry);
        }
        LoadBySerializationFurniture();
    }

    protected override void Update()
    {
        listaDeMueblesEnCasa.RemoveAll(static o => o == null);
        var camera = MainCamera;
        if (camera != null)
        {
            var pointer = camera.ScreenToWorldPoint(Input.PointerPosition);
            posicionMouse = new Vector2(pointer.X - starPosX, pointer.Y - starPosY);
        }

        if (Input.GetButtonUp(PointerButton.Primary))
        {
            SoltarMueble();
            DispararGuardado();
            saqueRopa = false;
        }
        if (Input.GetButtonDown(PointerButton.Primary))
        {
            DispararGuardado();
            QuitarRopaBajoPuntero();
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
        bool taken = false;
        foreach (var entry in listaItems)
        {
            if (entry.id != id || entry.cantidad <= 0) continue;
            taken = true;
            entry.cantidad -= 1;
            entry.cantidadEnCasa = Saturating.Add(entry.cantidadEnCasa, 1);
            Settings.SetInt(SettingKeys.CantidadItem(id), entry.cantidad);
            ActualizarBotones(id, entry.cantidad);
        }
        if (taken) CrearQueSigueAlPuntero(prefab);
    }

    /// <summary>
    /// An item goes back into the chest: its count rises by one (stored), its buttons show it
    /// again, or it gets its first button when it had none in this visit.
    /// </summary>
    public void DevolverAlInventario(Item item, ItemCasa? from = null)
    {
        bool listed = false;
        foreach (var entry in listaItems)
        {
            if (entry.id != item.id) continue;
            listed = true;
            entry.cantidad = Saturating.Add(entry.cantidad, 1);
            entry.cantidadEnCasa = Math.Max(0, entry.cantidadEnCasa - 1);
            Settings.SetInt(SettingKeys.CantidadItem(entry.id), entry.cantidad);
            foreach (var button in listaBotonesMuebles1)
            {
                if (BotonDe(button)?.botonID != entry.id) continue;
                Log.Info("mismo id");
                MostrarBoton(button, entry.cantidad);
            }
            foreach (var button in listaBotonesMuebles4)
            {
                if (BotonDe(button)?.botonID != entry.id) continue;
                Log.Info("mismo id pestaña 4" + entry.cantidad.ToString(CultureInfo.InvariantCulture));
                MostrarBoton(button, entry.cantidad);
            }
            Log.Info("duplicado");
        }
        if (listed) return;

        Log.Info("no existe");
        listaItems.Add(item);
        item.cantidad = 1;
        Settings.SetInt(SettingKeys.CantidadItem(item.id), 1);
        item.cantidadEnCasa = Math.Max(0, item.cantidadEnCasa - 1);
        listaBotonesMuebles1.Add(CopiarBoton(item, EsRopa(item) ? pestañaRopa1 : pestañaMueble1));
        if (from != null) from.irPestaña4();
        else if (TemplateItem(item)?.voyPestaña4 == true) CrearBotonPagina4(item);
    }

    /// <summary>The fixed-slot panel: creates a copy of the listed item at that slot, with no count change.</summary>
    public void instanciarMueble(int indice) => InstanciarDesdeLista(indice, listaItems);

    public void instanciarMueble2(int indice) => InstanciarDesdeLista(indice, listaItems2);

    public void cambiarImagenButon(int indice)
    {
        if (indice < 0 || indice >= buttonImages.Length || buttonImages[indice] == null) return;
        var image = buttonImages[indice]!;
        image.Enabled = true;
        image.Sprite = indice < items.Length ? items[indice]?.sprite : null;
    }

    /// <summary>Drops the item just taken out: it stops following the pointer; over the chest it goes back in.</summary>
    public void SoltarMueble()
    {
        var dropped = muebleInstanciado;
        if (dropped == null) return;
        var casa = dropped.GetComponent<ItemCasa>();
        if (controladorCasa != null && controladorCasa.enInventario)
        {
            Log.Info("Solte En Inventario");
            casa?.MeterABaul();
        }
        var collider = dropped.GetComponent<BoxCollider2D>();
        if (collider != null) collider.Enabled = true;
        var mover = dropped.GetComponent<MoverObjetosCasa>();
        if (mover != null && mover.seEstaMoviendo)
        {
            mover.seEstaMoviendo = false;
            casa?.SoltadoComoNuevo();
        }
    }

    public void CrearBotonPagina4(Item item) => listaBotonesMuebles4.Add(CopiarBoton(item, pestañaMueble4));

    public void CrearBotonRopa3(Item item) => listaBotonesMuebles4.Add(CopiarBoton(item, pestañaRopa3));

    private void InstanciarDesdeLista(int indice, List<Item> list)
    {
        indiceBoton = indice;
        if (indice < 0 || indice >= buttonImages.Length || buttonImages[indice] is not { Enabled: true }) return;
        if (indice >= list.Count) return;
        if (controladorCasa != null) controladorCasa.enInventario = true;
        CrearQueSigueAlPuntero(list[indice].prefab);
    }

    private void CrearBotones(Item entry)
    {
        listaBotonesMuebles1.Add(CopiarBoton(entry, EsRopa(entry) ? pestañaRopa1 : pestañaMueble1));
        if (TemplateItem(entry)?.voyPestaña4 != true) return;
        Log.Info("voy pestaña 4");
        CrearBotonPagina4(entry);
    }

    /// <summary>Sets the shared button template to this item (label and icon), then copies it onto the page.</summary>
    private GameObject CopiarBoton(Item entry, GameObject? page)
    {
        var template = entry.boton!;
        var script = template.GetComponent<BotonMueble1>()!;
        if (script.textoCantidad != null) script.textoCantidad.Text = "x" + entry.cantidad.ToString(CultureInfo.InvariantCulture);
        if (script.buttonImages != null) script.buttonImages.Sprite = entry.sprite;
        var copy = page != null ? Instantiate(template, page.Transform) : Instantiate(template);
        var button = copy.GetComponent<BotonMueble1>()!;
        button.botonID = entry.id;
        button.mueblePrefab = entry.prefab;
        copy.Name = "Boton " + entry.nombre;
        copy.Transform.LocalScale = Vector3.One;
        return copy;
    }

    private void CrearQueSigueAlPuntero(GameObject? prefab)
    {
        if (prefab == null) return;
        var copy = Instantiate(prefab, new Vector3(posicionMouse, 0), Vector3.Zero);
        muebleInstanciado = copy;
        var collider = copy.GetComponent<BoxCollider2D>();
        if (collider != null) collider.Enabled = false;
        var mover = copy.GetComponent<MoverObjetosCasa>();
        if (mover != null)
        {
            mover.starPosX = 0;
            mover.starPosY = 0;
            mover.seEstaMoviendo = true;
        }
    }

    private void ActualizarBotones(int id, int count)
    {
        foreach (var list in new[] { listaBotonesMuebles1, listaBotonesMuebles4 })
            foreach (var button in list)
            {
                if (BotonDe(button)?.botonID != id) continue;
                SetLabel(button, count);
                if (count < 1) button.SetActive(false);
            }
    }

    private static void MostrarBoton(GameObject button, int count)
    {
        SetLabel(button, count);
        button.SetActive(true);
    }

    private static void SetLabel(GameObject button, int count)
    {
        var label = BotonDe(button)?.textoCantidad;
        if (label != null) label.Text = "x" + count.ToString(CultureInfo.InvariantCulture);
    }

    private static BotonMueble1? BotonDe(GameObject button) => button == null ? null : button.GetComponent<BotonMueble1>();

    private static ItemCasa? TemplateItem(Item entry) => entry.prefab?.GetComponent<ItemCasa>();

    private static bool EsRopa(Item entry) => TemplateItem(entry)?.soyRopa == true;
}
