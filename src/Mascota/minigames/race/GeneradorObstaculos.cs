using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>
/// Sends the course: once the race has started, an obstacle or boost every drawn interval while
/// race time is left; when the race time is over, no more obstacles and the finish line 2 s later.
/// </summary>
public sealed class GeneradorObstaculos : Behaviour
{
    public GameObject[] obstaculos = System.Array.Empty<GameObject>();
    public GameObject? meta;
    public float interpolationPeriod = 4f;
    public float tiempoMin;
    public float tiempoMax;
    public bool termino;
    public ControladorColiseo? controladorColiseo;

    private float _time;

    /// <summary>Takes the race it sends the course for, the pieces it sends and the finish line, once, from the race scene.</summary>
    public void Wire(ControladorColiseo race, GameObject[] pieces, GameObject finish) =>
        (controladorColiseo, obstaculos, meta) = (race, pieces, finish);

    protected override void Update()
    {
        var controlador = controladorColiseo!;
        if (!controlador.empezoCarrera) return;
        _time += Time.DeltaTime;
        if (controlador.tiempoTotal > 0)
        {
            if (_time < interpolationPeriod) return;
            _time -= interpolationPeriod;
            interpolationPeriod = Random.Range(tiempoMin, tiempoMax);
            CrearObstaculos();
        }
        else if (!termino)
        {
            Invoke(CrearMeta, 2f);
            termino = true;
        }
    }

    public void CrearObstaculos()
    {
        if (obstaculos.Length == 0) return;
        Instantiate(obstaculos[Random.Range(0, obstaculos.Length)]);
    }

    public void CrearMeta()
    {
        Instantiate(meta!);
    }
}
