using System.Numerics;
using Mascota.Engine;

namespace Mascota.Scenery;

/// <summary>Developer tool: walks an object with the arrow keys, facing the way it goes.</summary>
public sealed class Mover : Behaviour
{
    public float velocidad;
    public float posX;

    protected override void Update()
    {
        posX = Input.GetAxis("Horizontal");
        Transform.Position += new Vector3(posX * velocidad * Time.DeltaTime, 0, 0);
        if (posX < 0) Transform.LocalScale = new Vector3(-0.1f, 0.1f, 1);
        else if (posX > 0) Transform.LocalScale = new Vector3(0.1f, 0.1f, 1);
        else Log.Info("parado");
    }
}
