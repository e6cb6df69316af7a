using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The world map: pans the camera with the two arrows, opens a place's information panel when it
/// is tapped (Yes and No for an open place, OK for a closed one), the balloon's panel with its
/// digging offer, and enters the chosen place through the loading screen.
/// </summary>
public sealed class ControladorMapa : Behaviour
{
    /// <summary>The picture every closed place shares.</summary>
    public const int ImagenCerrado = 5;
    public const float LimiteDerecho = 5.9f;
    public const float LimiteIzquierdo = 0f;
    public const string AbrirPanel = "Panel1";
    public const string CerrarPanelEstado = "Panel2";
    public const string NivelIncorrecto = "Incorrect intelligence level.";

    public LevelLoader? levelLoader;
    public NoDestruirEntreEscenas? noDestruirEntreEscenas;
    public int indice;
    public bool puedoSeleccionar;
    public GameObject? panel;
    public Image? imagenPanel;
    public Sprite?[] imagenesMapa = Array.Empty<Sprite?>();
    public GameObject? botonSi, botonNo, botonOk;
    public Image? imagenBotonSi, imagenBotonNo;
    public Sprite?[] imagenesBotonSi = Array.Empty<Sprite?>();
    public Sprite?[] imagenesBotonNo = Array.Empty<Sprite?>();
    public Animator? animadorPanelBotones;
    public GameObject? panelGlobo;
    public Animator? animadorPanelGloboBotones;
    public GameObject? panelExcavacion;
    public Animator? animadorPanelExcavacion;
    public GameObject? camara;
    public GameObject? flechaDerActiva, flechaIzqActiva;
    public bool movDer, movIzq;
    public int velocidad;

    /// <summary>The place's name and question on the information panel.</summary>
    public Label? textoTitulo, textoPregunta;
    public Label? textoRecord, textoRecordExcavacion;

    /// <summary>Takes the camera, the arrows, the loader and the panels, once, from the map that built them.</summary>
    public void Wire(MapViewParts view, MapPanelParts panels)
    {
        (camara, levelLoader, flechaIzqActiva, flechaDerActiva) = (view.Camera, view.Loader, view.LeftArrow, view.RightArrow);
        var place = panels.Place;
        (panel, animadorPanelBotones, textoTitulo, textoPregunta, imagenPanel, textoRecord) =
            (place.Panel, place.Animator, place.Title, place.Question, place.Picture, place.Best);
        (botonSi, botonNo, botonOk) = (place.Yes.GameObject, place.No.GameObject, place.Ok);
        (imagenBotonSi, imagenBotonNo) = (place.Yes.TargetImage, place.No.TargetImage);
        imagenesBotonSi = new[] { place.Yes.TargetImage!.Sprite, place.Yes.PressedSprite };
        imagenesBotonNo = new[] { place.No.TargetImage!.Sprite, place.No.PressedSprite };
        imagenesMapa = panels.Pictures;
        (panelGlobo, animadorPanelGloboBotones) = (panels.Balloon, panels.BalloonAnimator);
        (panelExcavacion, animadorPanelExcavacion, textoRecordExcavacion) = (panels.Digging, panels.DiggingAnimator, panels.DiggingBest);
    }

    /// <summary>The place the keyboard's ring went to; the camera pans until it is in view.</summary>
    private BoxCollider2D? _mirar;

    protected override void Start() => puedoSeleccionar = true;

    /// <summary>The ring is on a place, maybe off screen: the camera pans there, at the arrows' speed, within its limits.</summary>
    public void Mirar(BoxCollider2D lugar) => _mirar = lugar;

    protected override void Update()
    {
        noDestruirEntreEscenas = FindWithTag(PetBuilder.PlayerTag)?.GetComponent<NoDestruirEntreEscenas>();
        if (Input.GetMouseButtonDown(0) || movDer || movIzq) _mirar = null;
        PanTowardRinged();

        // A press on a control of the map (an arrow, a panel) is that control's, not a tap on the place behind it.
        if (Input.GetButtonDown(PointerButton.Primary) && puedoSeleccionar && !Runtime.Pointer.OverUi)
        {
            var hit = Physics.RaycastFromCamera(Input.PointerPosition);
            if (hit != null) Seleccionar(hit.Value.GameObject.Name);
        }

        float x = camara!.Transform.Position.X;
        if (x <= LimiteDerecho)
        {
            flechaDerActiva!.SetActive(true);
            if (movDer) MoverCamaraDer();
        }
        else
        {
            flechaDerActiva!.SetActive(false);
            movDer = false;
        }

        if (x >= LimiteIzquierdo)
        {
            flechaIzqActiva!.SetActive(true);
            if (movIzq) MoverCamaraIzq();
        }
        else
        {
            flechaIzqActiva!.SetActive(false);
            movIzq = false;
        }
    }

    /// <summary>The keyboard's tap on a place: chosen as a tap would choose it, while no panel is up.</summary>
    public void Elegir(string nombre)
    {
        if (puedoSeleccionar) Seleccionar(nombre);
    }

    private void Seleccionar(string nombre)
    {
        imagenBotonSi!.Sprite = imagenesBotonSi[0];
        imagenBotonNo!.Sprite = imagenesBotonNo[0];
        Log.Info(nombre);

        foreach (var lugar in LugarMapa.Todos)
        {
            if (lugar.Nombre != nombre) continue;
            indice = lugar.Indice;
            botonOk!.SetActive(!lugar.Abierto);
            botonSi!.SetActive(lugar.Abierto);
            botonNo!.SetActive(lugar.Abierto);
            if (lugar.Imagen < imagenesMapa.Length) imagenPanel!.Sprite = imagenesMapa[lugar.Imagen];
            TranslatedLabel.Say(textoTitulo!, lugar.Titulo);
            TranslatedLabel.Say(textoPregunta!, lugar.Pregunta);
            MapBests.Show(textoRecord!, lugar.Escena);
            puedoSeleccionar = false;
            panel!.SetActive(true);
            animadorPanelBotones!.Play(AbrirPanel, 0);
            Audio.PlaySound(Sounds.PanelOpen);
            return;
        }
        if (nombre == LugarMapa.Globo)
        {
            indice = LugarMapa.IndiceGlobo;
            panelGlobo!.SetActive(true);
            puedoSeleccionar = false;
            animadorPanelGloboBotones!.Play(AbrirPanel, 0);
            Audio.PlaySound(Sounds.PanelOpen);
        }
    }

    /// <summary>Yes: enter the chosen place, with the race script on for the stadium only.</summary>
    public void EntrarJuego()
    {
        int? escena = null;
        bool carrera = false;
        bool conocido = false;
        foreach (var lugar in LugarMapa.Todos)
        {
            if (lugar.Indice != indice) continue;
            (escena, carrera, conocido) = (lugar.Escena, lugar.Carrera, true);
        }
        if (indice == LugarMapa.IndiceGlobo) (escena, conocido) = (SceneCatalog.Digging, true);
        if (!conocido)
        {
            Log.Info(NivelIncorrecto);
            return;
        }
        if (escena == null) return;
        var race = noDestruirEntreEscenas?.animacionColiseo;
        if (race != null) race.Enabled = carrera;
        levelLoader!.CargarNivel(escena.Value);
    }

    /// <summary>No or OK: hide whichever panel is open; places can be tapped again.</summary>
    public void CerrarPanel()
    {
        animadorPanelGloboBotones!.Play(CerrarPanelEstado, 0);
        animadorPanelBotones!.Play(CerrarPanelEstado, 0);
        puedoSeleccionar = true;
    }

    /// <summary>From the balloon's panel: offer the digging game.</summary>
    public void PanelGlobo()
    {
        panelExcavacion!.SetActive(true);
        MapBests.Show(textoRecordExcavacion!, SceneCatalog.Digging);
        animadorPanelExcavacion!.Play(AbrirPanel, 0);
        Audio.PlaySound(Sounds.PanelOpen);
    }

    public void CerrarPanel2() => animadorPanelExcavacion!.Play(CerrarPanelEstado, 0);

    private void PanTowardRinged()
    {
        if (_mirar != null && camara != null && PanToShow.Step(camara, _mirar, LimiteIzquierdo, LimiteDerecho, Time.DeltaTime * velocidad)) _mirar = null;
    }

    public void MovDerTrue() => movDer = true;
    public void MovDerFalse() => movDer = false;
    public void MovIzqTrue() => movIzq = true;
    public void MovIzqFalse() => movIzq = false;

    public void MoverCamaraDer()
    {
        camara!.Transform.Position += new Vector3(Time.DeltaTime * velocidad, 0, 0);
    }

    public void MoverCamaraIzq()
    {
        camara!.Transform.Position -= new Vector3(Time.DeltaTime * velocidad, 0, 0);
    }
}
