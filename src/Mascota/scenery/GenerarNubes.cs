using Mascota.Engine;

namespace Mascota.Scenery;

/// <summary>Releases a copy of its one cloud template every 4 to 7 seconds.</summary>
public sealed class GenerarNubes : CloudSpawner
{
    public GameObject? nubes;

    protected override GameObject? PickTemplate() => nubes;

    protected override int NextWait() => Random.Range(4, 8);
}
