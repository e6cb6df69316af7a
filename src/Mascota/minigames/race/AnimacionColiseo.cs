using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>
/// The pet's race script. The navigator and the world map switch it on for the race scenes and
/// off everywhere else; while it is off it does nothing, so in every other scene the pet is
/// unaffected. In a race it makes the pet jump when tapped and reacts to what the pet's race
/// sensor touches (<see cref="SensorCarrera"/>), by the other object's tag.
/// </summary>
public sealed class AnimacionColiseo : Behaviour
{
    public bool enColiseo;
    public Animator? anim;
    public bool choque;
    public bool turbo;
    public bool agua;
    public bool rapido;
    public bool estoyEnNitro;
    public bool noPuedoSaltar;
    public ControladorColiseo? controladorColiseo;
    public GameObject? nitroTocado;

    /// <summary>The box the course meets: on only while this script is, so it never takes taps in other scenes.</summary>
    public GameObject? sensor;

    protected override void Awake() => anim = GetComponent<Animator>();

    protected override void OnEnable()
    {
        if (sensor != null) sensor.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (sensor != null) sensor.SetActive(false);
        // The race runs the pet's clips faster; other scenes get the pet at its own pace.
        if (anim != null) anim.Speed = 1f;
    }

    protected override void Start()
    {
        anim ??= GetComponent<Animator>();
        noPuedoSaltar = false;
        if (enColiseo) BuscarControlador();
    }

    protected override void Update()
    {
        if (enColiseo) BuscarControlador();
        if (Input.GetButtonDown(PointerButton.Primary) && EsDeLaMascota(Runtime.Pointer.Pressed)) Tocar();
    }

    private void BuscarControlador() => controladorColiseo = FindWithTag(RaceTags.Controlador)?.GetComponent<ControladorColiseo>();

    /// <summary>A press on any part of the pet (its body parts carry their own colliders) is a press on the pet.</summary>
    private bool EsDeLaMascota(GameObject? pressed)
    {
        for (var t = pressed?.Transform; t != null; t = t.Parent)
            if (ReferenceEquals(t.GameObject, GameObject)) return true;
        return false;
    }

    /// <summary>A tap on the pet: a jump when the race allows one; inside a boost zone it also asks for a boost.</summary>
    public void Tocar()
    {
        Log.Info("saltar");
        var controlador = controladorColiseo;
        bool meta = controlador != null && controlador.toqueMeta;
        // A tap in mid-air lets the jump run on: no second lift, no second boing.
        if (enColiseo && !meta && !estoyEnNitro && !choque && !noPuedoSaltar && anim != null && !anim.IsInState(RacePetStates.Saltar))
        {
            anim.Play(RacePetStates.Saltar);
            Audio.PlaySound(RaceSounds.Jump);
        }
        if (turbo && !rapido) Audio.PlaySound(RaceSounds.Boost);
        rapido = turbo;
        if (nitroTocado != null) SwitchNitro(nitroTocado, false);
    }

    /// <summary>Something entered the pet's race sensor; each tag is checked on its own.</summary>
    public void Contacto(GameObject other)
    {
        string tag = other.Tag;
        if (tag == RaceTags.Obstaculo || tag == RaceTags.ObstaculoTodos)
        {
            Log.Info("choque");
            anim?.Play(RacePetStates.Caerse);
            Audio.PlaySound(RaceSounds.Crash);
            choque = true;
            if (controladorColiseo != null && controladorColiseo.modoUnJugador) controladorColiseo.PerdiJuegoDeUno();
        }
        if (tag == RaceTags.Nitro)
        {
            nitroTocado = other;
            SwitchNitro(other, true);
            estoyEnNitro = true;
            Log.Info("choque");
            Invoke(SalirTurbo, 1.1f);
        }
        if (tag == RaceTags.Rapido)
        {
            Log.Info("choque");
            turbo = true;
        }
        if (tag == RaceTags.Agua)
        {
            Log.Info("choque");
            Audio.PlaySound(RaceSounds.Splash);
            agua = true;
        }
        if (tag == RaceTags.Meta)
        {
            Log.Info("choque");
            if (controladorColiseo != null) controladorColiseo.toqueMeta = true;
            anim?.Play(RacePetStates.Gane);
            Audio.PlaySound(RaceSounds.Cheer);
        }
        if (tag == RaceTags.NoPuedoSaltar) noPuedoSaltar = true;
    }

    public void FinContacto(GameObject other)
    {
        if (other.Tag != RaceTags.Rapido) return;
        Log.Info("choque");
        turbo = false;
    }

    public void SalirTurbo() => estoyEnNitro = false;

    public void CambioTurboAnim() => anim?.Play(RacePetStates.CorrerTurbo);

    private static void SwitchNitro(GameObject nitro, bool on)
    {
        var animator = nitro.GetComponent<AnimacionNitro>()?.anim;
        if (animator != null) animator.Enabled = on;
    }
}
