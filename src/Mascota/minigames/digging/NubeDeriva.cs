using System.Numerics;
using Mascota.Engine;

namespace Mascota.Minigames.Digging;

/// <summary>A cloud that drifts slowly left across the sky and goes once it is well past the edge.</summary>
public sealed class NubeDeriva : Behaviour
{
    public float velocidad;
    public float limiteIzquierdo = -13f;

    protected override void Start()
    {
        if (velocidad == 0) velocidad = Random.Range(0.3f, 0.6f);
    }

    protected override void Update()
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X - velocidad * Time.DeltaTime, p.Y, p.Z);
        if (Transform.Position.X < limiteIzquierdo) Destroy(GameObject);
    }
}
