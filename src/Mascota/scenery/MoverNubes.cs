using Mascota.Engine;

namespace Mascota.Scenery;

/// <summary>
/// Drifts a cloud sideways at a speed drawn when it starts (leftwards, or rightwards when
/// <see cref="movimientoInverso"/> is set) and removes it after 200 seconds, long after it has
/// crossed any view.
/// </summary>
public sealed class MoverNubes : Behaviour
{
    public const float Lifetime = 200f;

    public float speed;
    public bool movimientoInverso;

    protected override void Start()
    {
        speed = Random.Range(0.3f, 0.6f);
        if (movimientoInverso) speed = -Random.Range(0.5f, 1f);
        Invoke(DestruirNubes, Lifetime);
    }

    protected override void Update()
    {
        Transform.Position -= Transform.Right * (speed * Time.DeltaTime);
    }

    public void DestruirNubes() => Destroy(GameObject);
}
