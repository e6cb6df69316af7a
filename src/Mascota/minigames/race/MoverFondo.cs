using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>
/// Moves a background piece or a cloud past the track once the race has started (always, in a
/// scene without a race). At the finish a background piece stops and stays; a cloud drifts on slowly.
/// </summary>
public sealed class MoverFondo : Behaviour
{
    /// <summary>A piece of scenery is gone this long after it appeared, unless the finish stopped it first.</summary>
    public const float Vida = 30f;

    public bool soyNube;
    public float speed;
    public ControladorColiseo? controladorColiseo;

    private bool _parado;

    protected override void Start()
    {
        controladorColiseo = FindWithTag(RaceTags.Controlador)?.GetComponent<ControladorColiseo>();
        Invoke(Destruir, Vida);
    }

    protected override void Update()
    {
        var controlador = controladorColiseo;
        if (controlador == null || controlador.empezoCarrera)
            Transform.Position -= Transform.Right * speed * Time.DeltaTime;
        if (controlador == null || !controlador.toqueMeta) return;
        if (soyNube)
        {
            speed = 1;
        }
        else
        {
            speed = 0;
            if (_parado) return;
            _parado = true;
            CancelInvoke();
        }
    }

    public void Destruir() => Destroy(GameObject);
}
