using Mascota.Engine;
using Mascota.Scenery;

namespace Mascota.Minigames.Digging;

/// <summary>Lets a cloud out into the sky every four to seven seconds, picked at random from its templates; clouds back from their drift go out again.</summary>
public sealed class ExGenerarNubes : Behaviour
{
    public float Timer;
    public GameObject[] nubes = Array.Empty<GameObject>();
    public GameObject? ufo;

    private readonly CloudPool _pool = new();

    protected override void Update()
    {
        Timer -= Time.DeltaTime;
        if (Timer > 0 || nubes.Length == 0) return;
        ufo = _pool.Send(this, nubes[Random.Range(0, nubes.Length)], Transform.Position);
        Timer = Random.Range(4, 8);
    }
}
