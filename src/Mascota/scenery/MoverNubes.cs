using Mascota.Engine;

namespace Mascota.Scenery;

/// <summary>
/// Drifts a cloud sideways at a speed drawn when it starts (leftwards, or rightwards when
/// <see cref="movimientoInverso"/> is set) and, after 200 seconds, long after it has crossed any
/// view, removes it, or hands it back to the generator that sent it (<see cref="CloudPool"/>).
/// </summary>
public sealed class MoverNubes : Behaviour
{
    public const float Lifetime = 200f;

    public float speed;
    public bool movimientoInverso;

    private float _age;
    private bool _relaunched;
    private CloudPool? _pool;
    private GameObject? _template;

    protected override void Start() => Launch();

    /// <summary>Sent out again: a fresh speed and its full time ahead, drawn on its next frame, and it sets off on the one after, as a new cloud does.</summary>
    internal void Relaunch(GameObject template) => (_relaunched, _template) = (true, template);

    /// <summary>At the end of its drift the cloud goes back to this pool instead of being removed.</summary>
    internal void ReturnTo(CloudPool pool, GameObject template) => (_pool, _template) = (pool, template);

    protected override void Update()
    {
        if (_relaunched)
        {
            Launch();
            return;
        }
        Transform.Position -= Transform.Right * (speed * Time.DeltaTime);
        _age += Time.DeltaTime;
        if (_age >= Lifetime) DestruirNubes();
    }

    public void DestruirNubes()
    {
        if (_pool != null && _template != null) _pool.Rest(this, _template);
        else Destroy(GameObject);
    }

    private void Launch()
    {
        _relaunched = false;
        speed = Random.Range(0.3f, 0.6f);
        if (movimientoInverso) speed = -Random.Range(0.5f, 1f);
        _age = 0;
    }
}
