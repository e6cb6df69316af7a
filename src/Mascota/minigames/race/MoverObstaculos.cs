using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>Moves an obstacle (or the finish line) along the course; the finish line stops where the pet touched it.</summary>
public sealed class MoverObstaculos : Behaviour
{
    /// <summary>An obstacle is gone this long after it was sent.</summary>
    public const float Vida = 20f;

    public float speed;
    public bool soyMeta;
    public ControladorColiseo? controladorColiseo;

    protected override void Start()
    {
        controladorColiseo = FindWithTag(RaceTags.Controlador)?.GetComponent<ControladorColiseo>();
        if (!soyMeta) Invoke(Destruir, Vida);
    }

    protected override void Update()
    {
        Transform.Position -= Transform.Right * speed * Time.DeltaTime;
        if (soyMeta && controladorColiseo != null && controladorColiseo.toqueMeta) speed = 0;
    }

    public void Destruir() => Destroy(GameObject);
}
