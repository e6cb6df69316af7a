using System.Numerics;
using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>
/// Decides the place of a stadium race. The pet's progress is the course it has seen go by plus
/// its own pushes (a crash throws it back, a boost forward), counted from its push speed so a
/// crash still costs ground when the pet is already held at the left limit; each rival's is simulated. On screen
/// a rival stands as far ahead of the pet (right) or behind it (left) as its progress differs.
/// When the pet touches the finish its place is one plus the rivals that have run further, and
/// the controller's place flag for it is set, well before the place panel is due.
/// </summary>
public sealed class ControladorPuestos : Behaviour
{
    public ControladorColiseo? controladorColiseo;
    public CorredorRival[] rivales = System.Array.Empty<CorredorRival>();

    /// <summary>The speed the course scrolls at, in world units per second.</summary>
    public float velocidadPista = 5f;

    /// <summary>
    /// Ground a crash costs as the rivals see it: the time the pet lies on the track, not only how
    /// far it is thrown back. Without it a run with no taps at all (a handful of crashes) lost so
    /// little that it still beat the rivals now and then.
    /// </summary>
    public float perdidaPorChoque = 4f;

    /// <summary>Every this many seconds each rival draws a new pace.</summary>
    public float cambioRitmo = 1.5f;

    public float progresoPet;
    public int puesto;

    private bool _corriendo;
    private float _hastaCambio;
    private Transform? _meta;
    private AnimacionColiseo? _carrera;
    private bool _enElSuelo;

    /// <summary>Takes the race it places the pet in and the rivals it runs, once, from the stadium scene.</summary>
    public void Wire(ControladorColiseo race, CorredorRival[] rivals) => (controladorColiseo, rivales) = (race, rivals);

    /// <summary>The pet's place: rivals that have run strictly further finish ahead of it; a tie goes to the pet.</summary>
    public static int Puesto(float progresoPet, CorredorRival[] rivales)
    {
        int puesto = 1;
        foreach (var rival in rivales)
            if (rival.progreso > progresoPet) puesto++;
        return puesto;
    }

    protected override void Update()
    {
        var controlador = controladorColiseo!;
        var pet = controlador.personaje;
        if (pet == null || !controlador.empezoCarrera) return;
        float dt = Time.DeltaTime;
        float x = pet.Transform.Position.X;
        if (!_corriendo) Salida();

        if (puesto == 0 && !controlador.toqueMeta)
        {
            progresoPet += (velocidadPista + controlador.speed) * dt;
            Caidas();
            Correr(dt, x);
            return;
        }
        if (puesto == 0) Decidir(controlador);
        Llegar(dt);
    }

    /// <summary>Each crash costs its ground once, as the pet goes down.</summary>
    private void Caidas()
    {
        bool suelo = _carrera != null && _carrera.choque;
        if (suelo && !_enElSuelo) progresoPet -= perdidaPorChoque;
        _enElSuelo = suelo;
    }

    private void Salida()
    {
        _corriendo = true;
        _carrera = controladorColiseo!.personaje?.GetComponent<AnimacionColiseo>();
        foreach (var rival in rivales)
        {
            rival.ritmo = Random.Range(rival.ritmoMin, rival.ritmoMax);
            rival.anim?.Play(CorredorRival.Corre);
        }
        _hastaCambio = cambioRitmo;
    }

    private void Correr(float dt, float petX)
    {
        _hastaCambio -= dt;
        bool cambiar = _hastaCambio <= 0;
        if (cambiar) _hastaCambio += cambioRitmo;
        foreach (var rival in rivales)
        {
            if (cambiar) rival.ritmo = Random.Range(rival.ritmoMin, rival.ritmoMax);
            rival.progreso += rival.ritmo * velocidadPista * dt;
            var p = rival.Transform.Position;
            rival.Transform.Position = new Vector3(petX + rival.progreso - progresoPet, p.Y, p.Z);
        }
    }

    private void Decidir(ControladorColiseo controlador)
    {
        puesto = Puesto(progresoPet, rivales);
        controlador.puesto1 = puesto == 1;
        controlador.puesto2 = puesto == 2;
        controlador.puesto3 = puesto >= 3;
        _meta = FindWithTag(RaceTags.Meta)?.Transform;
    }

    /// <summary>After the finish the course stands still: rivals still behind run on to the line, then stop.</summary>
    private void Llegar(float dt)
    {
        float linea = _meta != null ? _meta.Position.X + 1.2f : float.NegativeInfinity;
        foreach (var rival in rivales)
        {
            var p = rival.Transform.Position;
            if (p.X < linea)
            {
                rival.Transform.Position = new Vector3(MathF.Min(linea, p.X + rival.ritmo * velocidadPista * dt), p.Y, p.Z);
                continue;
            }
            rival.anim?.Play(CorredorRival.Quieto);
        }
    }
}
