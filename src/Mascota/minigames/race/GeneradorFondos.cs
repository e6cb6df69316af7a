using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>
/// Sends the scenery past the track: a background piece every <see cref="interpolationPeriod"/>
/// of race time until the finish, and a cloud every <see cref="interpolationPeriod2"/> from the
/// scene's start.
/// </summary>
public sealed class GeneradorFondos : Behaviour
{
    public ControladorColiseo? controladorColiseo;
    public GameObject? fondo;
    public GameObject? nube;
    public float interpolationPeriod = 4f;
    public float interpolationPeriod2 = 4f;

    private float _time;

    /// <summary>Takes the race it sends the scenery for, the wall piece and the cloud it copies, once, from the race scene.</summary>
    public void Wire(ControladorColiseo race, GameObject wall, GameObject cloud) => (controladorColiseo, fondo, nube) = (race, wall, cloud);
    private float _time2;

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        _time2 += dt;
        var controlador = controladorColiseo!;
        if (controlador.empezoCarrera)
        {
            _time += dt;
            if (_time >= interpolationPeriod && !controlador.toqueMeta)
            {
                _time -= interpolationPeriod;
                Instantiate(fondo!);
            }
        }
        if (_time2 >= interpolationPeriod2)
        {
            _time2 -= interpolationPeriod2;
            Instantiate(nube!);
        }
    }
}
