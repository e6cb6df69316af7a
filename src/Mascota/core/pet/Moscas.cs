using Mascota.Engine;

namespace Mascota.Core;

/// <summary>The flies that buzz around a dirty pet, fly 0 first. The house's progression shows them.</summary>
public sealed class Moscas : Behaviour
{
    public GameObject[] moscas = Array.Empty<GameObject>();
}
