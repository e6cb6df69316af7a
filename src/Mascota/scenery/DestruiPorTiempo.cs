using Mascota.Engine;

namespace Mascota.Scenery;

/// <summary>Removes its object a set number of seconds after it starts (bubbles, splashes, dust).</summary>
public sealed class DestruiPorTiempo : Behaviour
{
    public float segundos;

    protected override void Start() => Invoke(DestruirNubes, segundos);

    public void DestruirNubes() => Destroy(GameObject);
}
