using System.Numerics;
using Mascota.Engine;

namespace Mascota.Scenery;

/// <summary>Mirrors this object together with the pet: flipped whenever the pet faces left.</summary>
public sealed class Seguir : Behaviour
{
    public GameObject? scalePet;

    protected override void Update()
    {
        if (scalePet == null) return;
        float x = scalePet.Transform.LocalScale.X <= 0 ? -1 : 1;
        Transform.LocalScale = new Vector3(x, 1, 0);
    }
}
