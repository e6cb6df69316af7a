using Mascota.Engine;

namespace Mascota.Scenery;

/// <summary>Releases a cloud picked at random from several templates every 9 to 12 seconds.</summary>
public sealed class GeneradorNubes2 : CloudSpawner
{
    public GameObject[] nubes = Array.Empty<GameObject>();

    protected override GameObject? PickTemplate() => nubes.Length == 0 ? null : nubes[Random.Range(0, nubes.Length)];

    protected override int NextWait() => Random.Range(9, 13);
}
