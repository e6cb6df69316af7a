using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The house: pans the camera with the arrow buttons, walks or runs the pet to where the player
/// taps, opens and closes the side panels by scale, and holds the flags through which panels,
/// dragging and other scenes block taps. The mall and the shop run it too, for walking.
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

    protected override void Start()
    {
        panelInferiorRopa?.SetActive(false);
        escalaAmigos = ScaleOf(panelSistemaAmigos);
        escalaFotos = ScaleOf(panelSistemaFotos);
        escalaMueblesGrande = ScaleOf(panelSistemaMueblesGrande);
        escalaMueblesMinimizado = ScaleOf(panelSistemaMueblesMinimizado);
        escalaMueblesOpciones = ScaleOf(panelSistemaMueblesOpciones);
        reducirPaneles();
        foreach (var panel in panelesReducir) panel?.SetActive(true);

        personaje = FindWithTag(PetBuilder.PlayerTag);
        animatorPersonaje = personaje?.GetComponent<Animator>();
        if (personaje != null)
        {
            personaje.Transform.LocalScale = new Vector3(EscalaPet, EscalaPet, 1);
            personaje.Transform.Position = enTienda && posicionPet != null ? posicionPet.Transform.Position : PosicionInicialPet;
        }
        flechaDerInactiva?.SetActive(false);
        flechaIzqInactiva?.SetActive(false);
    }

    protected override void Update()
    {
        if (Settings.GetInt(SettingKeys.Felicidad, 0) < 30) { velCaminar = 1; velCorrer = 2; }
        else { velCaminar = 3; velCorrer = 5; }

        if (panelesCerrados) clickEnCanvas = !noPuedoMover;

        if (Input.GetButtonDown(PointerButton.Primary) && !movDer && !movIzq && !clickEnCanvas)
        {
            Log.Info("me muevo");
            EstablecerPosicionObjetivo();
        }

        if (estaCorriendo)
        {
            ResetPetTrigger(PetAnimations.WalkTrigger);
            ResetPetTrigger(PetAnimations.IdleTrigger);
            SetPetTrigger(PetAnimations.RunTrigger);
            moverPersonaje();
        }
        if (estaCaminando)
        {
            ResetPetTrigger(PetAnimations.RunTrigger);
            ResetPetTrigger(PetAnimations.IdleTrigger);
            SetPetTrigger(PetAnimations.WalkTrigger);
            moverPersonaje();
        }
        if (!estaCorriendo && !estaCaminando)
        {
            ResetPetTrigger(PetAnimations.WalkTrigger);
            ResetPetTrigger(PetAnimations.RunTrigger);
            SetPetTrigger(PetAnimations.IdleTrigger);
        }

        float camaraX = camara != null ? camara.Transform.Position.X : 0;
        if (camaraX <= casaMax)
        {
            flechaDerActiva?.SetActive(true);
            if (movDer) MoverCamaraDer();
        }
        else flechaDerActiva?.SetActive(false);

        if (camaraX >= casaMin)
        {
            flechaIzqActiva?.SetActive(true);
            if (movIzq) MoverCamaraIzq();
        }
        else flechaIzqActiva?.SetActive(false);
    }

    public void MovDerTrue() => movDer = true;
    public void MovDerFalse() => movDer = false;
    public void MovIzqTrue() => movIzq = true;
    public void MovIzqFalse() => movIzq = false;
    public void mouseEnFlecha() => enFlechas = true;
    public void mouseFueraFlecha() => enFlechas = false;

    public void MoverCamaraDer()
    {
        if (camara != null) camara.Transform.Position += new Vector3(Time.DeltaTime * velocidad, 0, 0);
    }

    public void MoverCamaraIzq()
    {
        if (camara != null) camara.Transform.Position -= new Vector3(Time.DeltaTime * velocidad, 0, 0);
    }

    public void EstablecerPosicionObjetivo()
    {
        var camera = MainCamera;
        if (camera == null || personaje == null) return;
        var target = camera.ScreenToWorldPoint(Input.PointerPosition);
        var pet = personaje.Transform.Position;
        distancia = MathF.Abs(pet.X - target.X);
        posisionObjetivo = new Vector3(target.X, target.Y, pet.Z);
        estaCorriendo = distancia >= distanciaDeCaminiar;
        estaCaminando = !estaCorriendo;
    }

    public void moverPersonaje()
    {
        if (personaje == null) return;
        var t = personaje.Transform;
        var pet = t.Position;
        float limite = enTiendaBasica ? LimiteDerechoTienda : LimiteDerecho;
        float parada = enTiendaBasica ? ParadaDerechaTienda : ParadaDerecha;
        if (pet.X >= limite)
        {
            t.Position = new Vector3(parada, pet.Y, pet.Z);
            paraPetCasa();
            return;
        }
        if (pararPersonaje) return;

        t.LocalScale = pet.X > posisionObjetivo.X ? new Vector3(-EscalaPet, EscalaPet, EscalaPet) : new Vector3(EscalaPet, EscalaPet, EscalaPet);
        float step = (estaCorriendo ? velCorrer : velCaminar) * Time.DeltaTime;
        var goal = new Vector3(posisionObjetivo.X, pet.Y, posisionObjetivo.Z);
        var moved = MoveTowards(pet, goal, step);
        t.Position = moved;
        if (moved.X == posisionObjetivo.X)
        {
            estaCorriendo = false;
            estaCaminando = false;
        }
    }

    public void paraPetCasa()
    {
        estaCorriendo = false;
        estaCaminando = false;
        ResetPetTrigger(PetAnimations.WalkTrigger);
        ResetPetTrigger(PetAnimations.RunTrigger);
        SetPetTrigger(PetAnimations.IdleTrigger);
    }

    public void LugarProhibido() => clickEnCanvas = true;
    public void LugarSeguro() => clickEnCanvas = false;

    private void SetPetTrigger(string trigger) => animatorPersonaje?.SetTrigger(trigger);
    private void ResetPetTrigger(string trigger) => animatorPersonaje?.ResetTrigger(trigger);

    private static Vector3 ScaleOf(GameObject? panel) => panel?.Transform.LocalScale ?? Vector3.One;

    /// <summary>Moves toward the goal by at most the step, landing on it exactly rather than passing it.</summary>
    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var delta = to - from;
        float length = delta.Length();
        if (length <= step || length == 0) return to;
        return from + delta / length * step;
    }
}
