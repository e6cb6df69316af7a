using System.Collections;
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Activities;

/// <summary>
/// Photo mode in the house: four framings (the pet on white, a close-up, the pet in its room, the
/// room alone), the camera following the pet, and the shutter that flashes and saves the screen
/// as "Screenshot" + date and time + ".png" in the data folder.
/// </summary>
public sealed class ControladorTomarFotos : Behaviour
{
    public const string EstadoFlash = "Foto1";
    public const string PatronFecha = "dd-MM-yyyy-HH-mm-ss";

    public GameObject? fondoBlanco;
    public bool tomandoFoto;
    public Camera? camara;
    public ControladorCasa? controladorCasa;
    public GameObject? panel1;
    public GameObject? panel2;
    public GameObject? panelFoto;

    /// <summary>The pet's name, written on every photo the pet is in.</summary>
    public Label? pieDeFoto;
    public Animator? animator;
    public bool salirFoto2;

    /// <summary>
    /// The first-run guide's canvas. Its tips point at the HUD that photo mode hides, and it draws
    /// above everything, so it is put away while a photo is framed and comes back after.
    /// </summary>
    public GameObject? guia;
    private bool _guiaOculta;

    /// <summary>
    /// The room's left and right edges in world units. Following the pet never shows what lies
    /// past them (an empty strip of sky beside the wall), whatever the framing's zoom.
    /// </summary>
    public float bordeIzquierdo = float.NegativeInfinity, bordeDerecho = float.PositiveInfinity;

    /// <summary>Keeps the list of photos the album shows; told of every photo taken.</summary>
    public AlbumFotos? album;

    private readonly HashSet<string> _takenThisRun = new(StringComparer.Ordinal);

    protected override void Start()
    {
        panelFoto?.SetActive(true);
        panel2?.SetActive(false);
    }

    protected override void Update()
    {
        if (!tomandoFoto || camara == null || controladorCasa?.personaje == null) return;
        var p = camara.Transform.Position;
        float x = controladorCasa.personaje.Transform.Position.X;
        float half = camara.ViewWidth / 2f;
        if (bordeDerecho - bordeIzquierdo > 2 * half) x = Math.Clamp(x, bordeIzquierdo + half, bordeDerecho - half);
        camara.Transform.Position = new Vector3(x, p.Y, p.Z);
    }

    public void FotoSoloPet()
    {
        fondoBlanco?.SetActive(true);
        Entrar(salirSinMover: false);
        Encuadre(2.5f);
        PararPet();
    }

    public void FotoCloseUp()
    {
        Entrar(salirSinMover: false);
        Encuadre(3.5f);
        PararPet();
    }

    public void RoomAndPet()
    {
        Entrar(salirSinMover: true);
        PararPet();
    }

    public void JustRoom()
    {
        Entrar(salirSinMover: true, ocultarPet: true);
        PararPet();
    }

    public void PararPet()
    {
        if (controladorCasa == null) return;
        controladorCasa.estaCaminando = false;
        controladorCasa.estaCorriendo = false;
        var pet = controladorCasa.animatorPersonaje;
        if (pet == null) return;
        pet.ResetTrigger(PetAnimations.WalkTrigger);
        pet.ResetTrigger(PetAnimations.RunTrigger);
        pet.SetTrigger(PetAnimations.IdleTrigger);
    }

    public void TomarFoto()
    {
        if (!ReducedMotion.In(Runtime)) animator?.Play(EstadoFlash, 0f);
        Audio.PlaySound(Sounds.Shutter);
        StartCoroutine(GuardarFoto());
    }

    public void SalirFoto()
    {
        var pet = controladorCasa?.personaje;
        if (pet != null) pet.Transform.LocalScale = new Vector3(ControladorCasa.EscalaPet, ControladorCasa.EscalaPet, 1);
        fondoBlanco?.SetActive(false);
        tomandoFoto = false;
        panel1?.SetActive(true);
        if (_guiaOculta) guia?.SetActive(true);
        _guiaOculta = false;
        panel2?.SetActive(false);
        pieDeFoto?.GameObject.SetActive(false);
        controladorCasa?.SalirModoFoto();
        if (camara != null) camara.OrthographicSize = ControladorCasa.TamañoCamara;
        if (!salirFoto2) MoverCamara(1.5f);
    }

    /// <summary>The file the next photo goes to: a second photo in the same second gets "-2", then "-3"...</summary>
    public string NombreFoto(DateTime momento)
    {
        string stem = "Screenshot" + momento.ToString(PatronFecha, System.Globalization.CultureInfo.InvariantCulture);
        string name = stem + ".png";
        for (int n = 2; Taken(name); n++) name = stem + "-" + n + ".png";
        _takenThisRun.Add(name);
        return name;
    }

    private bool Taken(string name) =>
        _takenThisRun.Contains(name) || Runtime.DataDirectory is { } dir && File.Exists(Path.Combine(dir, name));

    /// <summary>The photo carries the pet's code, so a friend who gets the picture can add the pet by dropping it on their game.</summary>
    private Dictionary<string, string>? PetDelFoto() =>
        PetCodeRules.Of(Runtime) is { } rules ? new() { [PhotoPet.Keyword] = PetCode.Encode(rules.Own(Settings)) } : null;

    private IEnumerator GuardarFoto()
    {
        string name = NombreFoto(Clock.Now);
        // The shutter and exit buttons stay out of the picture.
        bool controlsShown = panel2 != null && panel2.ActiveSelf;
        panel2?.SetActive(false);
        Runtime.RequestScreenCapture(name, PetDelFoto());
        album?.Añadir(name);
        StickerBook.Of(Runtime).Add(StickerCounter.PhotosTaken);
        yield return WaitForEndOfFrame.Instance;
        if (controlsShown && tomandoFoto) panel2?.SetActive(true);
    }

    private void Entrar(bool salirSinMover, bool ocultarPet = false)
    {
        salirFoto2 = salirSinMover;
        panelFoto?.SetActive(true);
        tomandoFoto = true;
        panel1?.SetActive(false);
        panel2?.SetActive(true);
        if (guia != null && guia.ActiveSelf)
        {
            guia.SetActive(false);
            _guiaOculta = true;
        }
        if (ocultarPet && controladorCasa?.personaje is { } pet) pet.Transform.LocalScale = new Vector3(0, ControladorCasa.EscalaPet, 1);
        if (pieDeFoto != null)
        {
            pieDeFoto.Text = PetName.Shown(PetName.Stored(Settings));
            // A room-only photo (also one chosen after it, which keeps the pet hidden) has no name on it.
            pieDeFoto.GameObject.SetActive(controladorCasa?.personaje is not { } shown || shown.Transform.LocalScale.X != 0);
        }
        if (controladorCasa == null) return;
        controladorCasa.reducirPaneles();
        controladorCasa.EntrarModoFoto();
    }

    private void Encuadre(float size)
    {
        if (camara != null) camara.OrthographicSize = size;
        MoverCamara(-1.5f);
    }

    private void MoverCamara(float dy)
    {
        if (camara == null) return;
        camara.Transform.Position += new Vector3(0, dy, 0);
    }
}
