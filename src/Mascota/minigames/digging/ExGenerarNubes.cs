using System.Numerics;
using Mascota.Engine;

namespace Mascota.Minigames.Digging;

/// <summary>Lets a cloud out into the sky every four to seven seconds, picked at random from its templates.</summary>
public sealed class ExGenerarNubes : Behaviour
{
    public float Timer;
    public GameObject[] nubes = Array.Empty<GameObject>();
    public GameObject? ufo;

    protected override void Update()
    {
        Timer -= Time.DeltaTime;
        if (Timer > 0 || nubes.Length == 0) return;
        ufo = Instantiate(nubes[Random.Range(0, nubes.Length)], Transform.Position, Vector3.Zero);
        Timer = Random.Range(4, 8);
    }
}
