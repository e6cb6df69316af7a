using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The house: a place to walk the pet about (<see cref="ControladorPaseo"/>: walking on taps,
/// the camera arrows) that opens and closes the side panels by scale and holds the flags
/// through which panels, dragging and other scenes block taps. Its fields and methods are what
/// the house's scripts and controls use; the work is done by its parts, one job each:
/// <see cref="PanelesCasa"/> (side panels), <see cref="AmigosCasa"/> (friends pages) and
/// <see cref="BarraCasa"/> (side-bar extras, hiding the pet).
/// </summary>
public sealed partial class ControladorCasa : ControladorPaseo
{
    public static readonly Vector3 PanelCerrado = new(0, 1, 0);

    /// <summary>What a tap does now; changed only through the panels' and photos' calls.</summary>
    public HouseMode Modo { get; private set; }

    /// <summary>The pet is hidden: taps walk it nowhere until it is shown again, whatever the mode.</summary>
    public bool MascotaOculta { get; private set; }

    public bool puedoMoverObjetoCasa => Modo == HouseMode.FurnitureEditing;
    public bool puedoMoverRopaCasa => Modo == HouseMode.Wardrobe;
    public bool panelMueblesAbierto => Modo == HouseMode.FurnitureEditing;
    public bool panelesCerrados => !ToqueCamina;
    public bool noPuedoMover => ToqueCamina;
    public GameObject? botonOcultarPet1, botonOcultarPet2;
    public bool moviendoObjeto;
    public bool enInventario;
    public Sprite? botonPanelRopaExtraArriba, botonPanelRopaExtraAbajo;
    public Image? imagenBotonExtraRopa;
    public GameObject? panelAmigos, panelAgregarAmigos, panelSolAmigos;
    public Image? botonAmigo1, botonAmigo2, botonAmigo3;
    public Sprite? imagenBotonAmigos1a, imagenBotonAmigos1b, imagenBotonAgregarAmigos1a, imagenBotonAgregarAmigos1b, imagenBotonSolAmigos1a, imagenBotonSolAmigos1b;
    public GameObject? panelInferiorRopa;
    public GameObject? panelSistemaMueblesOpciones, panelSistemaMueblesMinimizado, panelSistemaMueblesGrande, panelSistemaAmigos, panelSistemaFotos, panelSistemaRopa;
    public Vector3 escalaMueblesOpciones, escalaMueblesMinimizado, escalaMueblesGrande, escalaAmigos, escalaFotos;
    public GameObject?[] panelesReducir = Array.Empty<GameObject?>();
    public Animator? animatorChat;
    public Animator? animatorCanvas;
    public bool expandir, expandirChat;
    public Image? imagenExpandir;
    public Sprite? dibujoExpandir, dibujoContraer;

    private readonly PanelesCasa _paneles;
    private readonly AmigosCasa _amigos;
    private readonly BarraCasa _barra;

    public ControladorCasa()
    {
        _paneles = new PanelesCasa(this);
        _amigos = new AmigosCasa(this);
        _barra = new BarraCasa(this);
    }

    /// <summary>Takes the side panels, once, from the scene that built them; the ones closed by scale are closed together.</summary>
    public void Wire(HousePanels panels)
    {
        panelSistemaMueblesGrande = panels.FurnitureLarge;
        panelSistemaMueblesMinimizado = panels.FurnitureMinimised;
        panelSistemaMueblesOpciones = panels.ItemToolbar;
        panelSistemaAmigos = panels.Friends;
        panelSistemaFotos = panels.Photos;
        panelSistemaRopa = panels.Wardrobe;
        panelesReducir = new GameObject?[] { panels.ItemToolbar, panels.FurnitureMinimised, panels.FurnitureLarge, panels.Friends, panels.Photos };
        var tabs = panels.FriendsTabs;
        (panelAmigos, panelAgregarAmigos, panelSolAmigos) = (tabs.Pages[0], tabs.Pages[1], tabs.Pages[2]);
        (botonAmigo1, botonAmigo2, botonAmigo3) = (tabs.Tabs[0], tabs.Tabs[1], tabs.Tabs[2]);
        (imagenBotonAmigos1a, imagenBotonAgregarAmigos1a, imagenBotonSolAmigos1a) = (tabs.Selected[0], tabs.Selected[1], tabs.Selected[2]);
        (imagenBotonAmigos1b, imagenBotonAgregarAmigos1b, imagenBotonSolAmigos1b) = (tabs.Unselected[0], tabs.Unselected[1], tabs.Unselected[2]);
        (animatorCanvas, botonOcultarPet1, botonOcultarPet2) = (panels.Extras.Slide, panels.Extras.HidePet, panels.Extras.ShowPet);
        (imagenExpandir, dibujoExpandir, dibujoContraer) = (panels.Expand.Icon, panels.Expand.Expanded, panels.Expand.Collapsed);
        animatorChat = panels.Chat;
    }

    /// <summary>Furniture can be dragged (the furniture panel) or garments (the wardrobe).</summary>
    public override bool EditandoObjetos => Modo is HouseMode.FurnitureEditing or HouseMode.Wardrobe;

    public override bool ToqueCamina => Modo != HouseMode.Photo && !MascotaOculta;

    internal void CambiarModo(HouseMode modo) => Modo = modo;

    internal void OcultarMascota(bool oculta) => MascotaOculta = oculta;

    /// <summary>Framing a photo: the pet holds still where it is and taps walk it nowhere.</summary>
    public void EntrarModoFoto()
    {
        pararPersonaje = true;
        Modo = HouseMode.Photo;
    }

    /// <summary>The photo is done: the pet walks again (shown, if it was hidden).</summary>
    public void SalirModoFoto()
    {
        pararPersonaje = false;
        Modo = HouseMode.Walking;
        MascotaOculta = false;
        clickEnCanvas = false;
    }

    protected override void Start()
    {
        _paneles.Empezar();
        base.Start();
    }
}
