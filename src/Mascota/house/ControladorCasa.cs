using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The house: pans the camera with the arrow buttons, walks or runs the pet to where the player
/// taps, opens and closes the side panels by scale, and holds the flags through which panels,
/// dragging and other scenes block taps. The mall and the shop run it too, for walking.
/// Its fields and methods are what the house's scripts and controls use; the work is done by
/// its parts, one job each: <see cref="PanoramaCasa"/> (camera pan), <see cref="PaseoCasa"/>
/// (pet walking), <see cref="PanelesCasa"/> (side panels), <see cref="AmigosCasa"/> (friends
/// pages) and <see cref="BarraCasa"/> (side-bar extras, hiding the pet).
/// </summary>
public sealed partial class ControladorCasa : Behaviour
{
    public const float LimiteDerecho = 19.23f;
    public const float ParadaDerecha = 19.22f;
    public const float LimiteDerechoTienda = 186.23f;
    public const float ParadaDerechaTienda = 186.22f;
    public const float EscalaPet = 0.7f;
    public static readonly Vector3 PosicionInicialPet = new(-0.66f, -3.89f, 1f);
    public static readonly Vector3 PanelCerrado = new(0, 1, 0);

    public bool puedoMoverObjetoCasa;
    public bool puedoMoverRopaCasa;
    public bool enTiendaBasica;
    public GameObject? objetoFlechaDer, objetoFlechaIzq;
    public bool enFlechas;
    public bool enTienda;
    public GameObject? posicionPet;
    public float casaMax, casaMin;
    public GameObject? botonOcultarPet1, botonOcultarPet2;
    public bool pararPersonaje;
    public bool moviendoObjeto;
    public bool enInventario;
    public bool panelMueblesAbierto;
    public Sprite? botonPanelRopaExtraArriba, botonPanelRopaExtraAbajo;
    public Image? imagenBotonExtraRopa;
    public GameObject? panelAmigos, panelAgregarAmigos, panelSolAmigos;
    public Image? botonAmigo1, botonAmigo2, botonAmigo3;
    public Sprite? imagenBotonAmigos1a, imagenBotonAmigos1b, imagenBotonAgregarAmigos1a, imagenBotonAgregarAmigos1b, imagenBotonSolAmigos1a, imagenBotonSolAmigos1b;
    public bool panelesCerrados, noPuedoMover;
    public GameObject? panelInferiorRopa;
    public GameObject? panelSistemaMueblesOpciones, panelSistemaMueblesMinimizado, panelSistemaMueblesGrande, panelSistemaAmigos, panelSistemaFotos, panelSistemaRopa;
    public Vector3 escalaMueblesOpciones, escalaMueblesMinimizado, escalaMueblesGrande, escalaAmigos, escalaFotos;
    public GameObject?[] panelesReducir = Array.Empty<GameObject?>();
    public float distancia;
    public float distanciaDeCaminiar;
    public bool clickEnCanvas;
    public Animator? animatorChat;
    public GameObject? flechaDerActiva, flechaDerInactiva, flechaIzqActiva, flechaIzqInactiva;
    public Animator? animatorCanvas;
    public int velocidad;
    public GameObject? camara;
    public bool movDer, movIzq;
    public bool expandir, expandirChat;
    public GameObject? personaje;
    public Animator? animatorPersonaje;
    public float velCorrer, velCaminar;
    public Vector3 posisionObjetivo;
    public bool estaCorriendo, estaCaminando;
    public Image? imagenExpandir;
    public Sprite? dibujoExpandir, dibujoContraer;

    private readonly PanoramaCasa _panorama;
    private readonly PaseoCasa _paseo;
    private readonly PanelesCasa _paneles;
    private readonly AmigosCasa _amigos;
    private readonly BarraCasa _barra;

    public ControladorCasa()
    {
        _panorama = new PanoramaCasa(this);
        _paseo = new PaseoCasa(this);
        _paneles = new PanelesCasa(this);
        _amigos = new AmigosCasa(this);
        _barra = new BarraCasa(this);
    }

    protected override void Start()
    {
        _paneles.Empezar();
        _paseo.Empezar();
        flechaDerInactiva?.SetActive(false);
        flechaIzqInactiva?.SetActive(false);
    }

    protected override void OnEnable() => PetProgress.Of(Runtime).Changed += NoticeProgress;

    protected override void OnDisable() => PetProgress.Of(Runtime).Changed -= NoticeProgress;

    private void NoticeProgress(PetStat stat)
    {
        if (stat == PetStat.Happiness) _paseo.NoticeHappiness();
    }

    protected override void Update()
    {
        _paseo.Update();
        _panorama.Update();
    }

    public void MovDerTrue() => movDer = true;
    public void MovDerFalse() => movDer = false;
    public void MovIzqTrue() => movIzq = true;
    public void MovIzqFalse() => movIzq = false;
    public void mouseEnFlecha() => enFlechas = true;
    public void mouseFueraFlecha() => enFlechas = false;

    public void MoverCamaraDer() => _panorama.MoverDer();
    public void MoverCamaraIzq() => _panorama.MoverIzq();

    /// <summary>Brings the view back between <see cref="casaMin"/> and <see cref="casaMax"/>.</summary>
    internal void LimitarCamara() => _panorama.Limitar();

    public void EstablecerPosicionObjetivo() => _paseo.EstablecerPosicionObjetivo();
    public void moverPersonaje() => _paseo.Mover();
    public void paraPetCasa() => _paseo.Parar();

    public void LugarProhibido() => clickEnCanvas = true;
    public void LugarSeguro() => clickEnCanvas = false;
}
