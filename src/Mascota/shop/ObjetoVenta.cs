using System.Globalization;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Shop;

/// <summary>
/// An item for sale on the shop's shelves. Tapping it, while no sale is open, opens the sale
/// panel with its picture, the question with its name, quantity 1 and its unit price.
/// </summary>
public sealed class ObjetoVenta : Behaviour
{
    public const string Pregunta = "Would you like to buy{item}?";

    public int itemID;
    public int precio;
    public bool cuestaPlatinum;
    public GameObject? panelVenta;
    public Label? textoNombreProducto;
    public Image? imagenPanelVenta;
    public Sprite? imagenProducto;
    public ControladorTienda? controladorTienda;
    public string nombreProducto = "";

    /// <summary>Takes the shop that sells it and the sale panel it opens (its question and picture), once, from the shop that shelved it.</summary>
    public void Wire(ControladorTienda shop, GameObject panel, Label question, Image picture) =>
        (controladorTienda, panelVenta, textoNombreProducto, imagenPanelVenta) = (shop, panel, question, picture);

    protected override void Start()
    {
        imagenProducto = GetComponent<SpriteRenderer>()?.Sprite;
        foreach (var item in controladorTienda!.items)
            if (item != null && item.id == itemID) nombreProducto = item.nombre;
        // Catalogue names start with a two-letter code ("PP Potted plant"); the shop shows the rest.
        nombreProducto = nombreProducto.Length >= 2 ? nombreProducto[2..] : "";
    }

    protected override void OnPointerDown() => Elegir();

    /// <summary>A tap on the item, or Enter with the keyboard's ring on it: the sale opens.</summary>
    public void Elegir()
    {
        var tienda = controladorTienda!;
        if (tienda.comprando) return;
        tienda.objetoVenta = this;
        Log.Info("me hiciste click");
        panelVenta!.SetActive(true);
        tienda.NoPuedoMover();
        imagenPanelVenta!.Sprite = imagenProducto;
        TranslatedLabel.Say(textoNombreProducto!, Question(nombreProducto));
        tienda.EmpezarVenta(this);
        tienda.textoPrecioTotalProducto!.Text = precio.ToString(CultureInfo.InvariantCulture);
        tienda.RevisarSiPuedoComprar();
        if (cuestaPlatinum) tienda.CambiarMonedaPlat();
        else tienda.CambiarMonedaGlod();
        tienda.comprando = true;
        Audio.PlaySound(Sounds.PanelOpen);
    }

    public void CerrarPanelVenta() => panelVenta!.SetActive(false);

    /// <summary>
    /// The question for an item: its name (as the catalogue spaces it after the code) in the player's
    /// language. The name's own spaces do not break, so a long question wraps before the name
    /// rather than through it ("Planta en / maceta").
    /// </summary>
    public static Func<Texts, string> Question(string name)
    {
        var trimmed = name.TrimStart();
        var space = name[..(name.Length - trimmed.Length)];
        return t => t.Format(Pregunta, ("item", space + t.Get(trimmed).Replace(' ', NoBreakSpace)));
    }

    private const char NoBreakSpace = '\u00A0';
}
