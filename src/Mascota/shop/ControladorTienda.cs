using System.Globalization;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Shop;

/// <summary>
/// The mall's and the shop's controller. In the mall it opens the shop's door panel and, on
/// entering, shows the loading cover for two seconds before the shop loads. In the shop it runs
/// the sale panel of the item tapped: the quantity within 1..<see cref="cantidadMaxima"/>, the
/// total price, whether the balance covers it, and the buy, which lowers the balance and raises
/// the item's stored count for the house to read.
/// </summary>
public sealed class ControladorTienda : Behaviour
{
    public const float EsperaPuerta = 2f;
    public const float DistanciaRayo = 1500f;
    public const int IndiceTeclaU = 19;

    public bool comprando;
    public Item?[] items = Array.Empty<Item?>();
    public bool puedoComprar;
    public int monedasPet;
    public int monedasPetPlat;
    public int precioTotal;
    public int cantidadMaxima;
    public ObjetoVenta? objetoVenta;
    public int cantidadProducto;
    public Label? textoCantidadProducto, textoPrecioTotalProducto;
    public GameObject? panelPuerta, panelVenta, panelCarga;
    public ControladorPaseo? controladorCasa;
    public Image? imagenBotonAumentar, imagenBotonReducir, imagenBotonComprar;
    public Sprite? spriteBotonAumentarActivado, spriteBotonAumentarDesactivado;
    public Sprite? spriteBotonReducirActivado, spriteBotonReducirDesactivado;
    public Sprite? spriteBotonComprarActivado, spriteBotonComprarDesactivado;
    public Image? imagenMoneda;
    public Sprite? spriteMonedaGold, spriteMonedaPlat;

    /// <summary>Takes the walking place whose taps a panel of the mall or the shop keeps from walking the pet, once.</summary>
    public void Wire(ControladorPaseo place) => controladorCasa = place;

    /// <summary>Takes the sale panel's parts, once, from the shop that built them.</summary>
    public void Wire(ShopSaleParts sale)
    {
        panelVenta = sale.Panel;
        textoCantidadProducto = sale.Quantity;
        textoPrecioTotalProducto = sale.Total;
        (imagenBotonReducir, spriteBotonReducirActivado, spriteBotonReducirDesactivado) = sale.Minus;
        (imagenBotonAumentar, spriteBotonAumentarActivado, spriteBotonAumentarDesactivado) = sale.Plus;
        (imagenBotonComprar, spriteBotonComprarActivado, spriteBotonComprarDesactivado) = sale.Buy;
        imagenMoneda = sale.Coin;
        spriteMonedaGold = sale.GoldCoin;
        spriteMonedaPlat = sale.PlatinumCoin;
    }

    /// <summary>Takes the door's panel and the loading cover, once, from the mall that built them.</summary>
    public void Wire(ShopDoorParts door)
    {
        panelPuerta = door.Door;
        panelCarga = door.Cover;
    }

    protected override void Start()
    {
        var progress = PetProgress.Of(Runtime);
        monedasPet = progress.Gold;
        monedasPetPlat = progress.Platinum;
        cantidadProducto = 1;
        if (textoCantidadProducto != null) textoCantidadProducto.Text = "1";
        puedoComprar = false;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.U) && IndiceTeclaU < items.Length && items[IndiceTeclaU] is { } item) item.cantidad++;

        // A press on a control (the door panel's buttons) belongs to the control, not to the door behind it.
        if (!Input.GetButtonDown(PointerButton.Primary) || Runtime.Pointer.OverUi) return;
        foreach (var hit in Physics.RaycastAllAtPointer(DistanciaRayo))
        {
            var tag = hit.GameObject.Tag;
            if (tag == ShopTags.Info) Log.Info("Mouse is over " + tag);
            else if (tag == ShopTags.Puerta)
            {
                Log.Info("Mouse is over " + tag);
                AbrirPuerta();
            }
        }
    }

    /// <summary>A tap on the shop's door, or Enter with the keyboard's ring on it: asks whether to go in.</summary>
    public void AbrirPuerta()
    {
        panelPuerta!.SetActive(true);
        controladorCasa!.clickEnCanvas = true;
        Audio.PlaySound(Sounds.PanelOpen);
    }

    public void EntrarPuerta()
    {
        panelCarga!.SetActive(true);
        Invoke(CargarTienda, EsperaPuerta);
    }

    public void CargarTienda() => Scenes.LoadScene(SceneCatalog.Shop);

    public void SalirPanelPuerta()
    {
        panelPuerta!.SetActive(false);
        controladorCasa!.clickEnCanvas = false;
    }

    public void NoPuedoMover()
    {
        controladorCasa!.clickEnCanvas = true;
    }

    public void SalirPanelVenta()
    {
        comprando = false;
        panelVenta!.SetActive(false);
        controladorCasa!.clickEnCanvas = false;
    }

    public void AumentarProducto()
    {
        if (objetoVenta == null) return;
        if (cantidadProducto < cantidadMaxima)
        {
            cantidadProducto++;
            MostrarCantidad();
            Mostrar(imagenBotonAumentar, spriteBotonAumentarActivado);
            RevisarSiPuedoComprar();
        }
        if (cantidadProducto == cantidadMaxima) Mostrar(imagenBotonAumentar, spriteBotonAumentarDesactivado);
        Mostrar(imagenBotonReducir, cantidadProducto < 2 ? spriteBotonReducirDesactivado : spriteBotonReducirActivado);
    }

    public void ReducirProducto()
    {
        if (objetoVenta == null) return;
        if (cantidadProducto > 1)
        {
            cantidadProducto--;
            MostrarCantidad();
            Mostrar(imagenBotonReducir, spriteBotonReducirActivado);
            RevisarSiPuedoComprar();
        }
        if (cantidadProducto == 1) Mostrar(imagenBotonReducir, spriteBotonReducirDesactivado);
        Mostrar(imagenBotonAumentar, cantidadProducto < cantidadMaxima ? spriteBotonAumentarActivado : spriteBotonAumentarDesactivado);
    }

    public void RevisarSiPuedoComprar()
    {
        if (objetoVenta == null) return;
        int saldo = objetoVenta.cuestaPlatinum ? monedasPetPlat : monedasPet;
        puedoComprar = saldo >= precioTotal;
        Mostrar(imagenBotonComprar, puedoComprar ? spriteBotonComprarActivado : spriteBotonComprarDesactivado);
    }

    public void Comprar()
    {
        if (!puedoComprar || objetoVenta == null) return;
        var price = RewardTable.Purchase(precioTotal, objetoVenta.cuestaPlatinum);
        monedasPet = Saturating.Add(monedasPet, price.Gold);
        monedasPetPlat = Saturating.Add(monedasPetPlat, price.Platinum);
        ItemCounts.Of(Runtime).Add(objetoVenta.itemID, cantidadProducto);
        // Both balances are stored as the panel shows them, the one not paid from as well.
        var progress = PetProgress.Of(Runtime);
        progress.Gold = monedasPet;
        progress.Platinum = monedasPetPlat;
        Audio.PlaySound(Sounds.Coin);
        RevisarSiPuedoComprar();
    }

    public void CambiarMonedaPlat() => Mostrar(imagenMoneda, spriteMonedaPlat);
    public void CambiarMonedaGlod() => Mostrar(imagenMoneda, spriteMonedaGold);

    public void EnFlechas() => comprando = true;
    public void SalirFlechas() => comprando = false;

    /// <summary>
    /// Puts the quantity and price of a newly opened sale on the panel, with the plus and minus
    /// looks that quantity 1 calls for (they would otherwise keep the last sale's looks).
    /// </summary>
    internal void EmpezarVenta(ObjetoVenta venta)
    {
        objetoVenta = venta;
        precioTotal = venta.precio;
        cantidadProducto = 1;
        MostrarCantidad();
        Mostrar(imagenBotonReducir, spriteBotonReducirDesactivado);
        Mostrar(imagenBotonAumentar, cantidadMaxima > 1 ? spriteBotonAumentarActivado : spriteBotonAumentarDesactivado);
    }

    private void MostrarCantidad()
    {
        if (objetoVenta != null) precioTotal = cantidadProducto * objetoVenta.precio;
        if (textoCantidadProducto != null) textoCantidadProducto.Text = cantidadProducto.ToString(CultureInfo.InvariantCulture);
        if (textoPrecioTotalProducto != null) textoPrecioTotalProducto.Text = precioTotal.ToString(CultureInfo.InvariantCulture);
    }

    private static void Mostrar(Image? image, Sprite? sprite)
    {
        if (image != null) image.Sprite = sprite;
    }
}
