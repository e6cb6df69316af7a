using System.Numerics;
using Mascota.Engine;

namespace Mascota.Scenery;

/// <summary>
/// A countdown on this object that releases a copy of a cloud template at its position when it
/// runs out, scaled a little differently each time, and then winds itself up again. The two cloud
/// generators differ only in which template they pick and how long the next wait is. Clouds back
/// from their drift go out again (<see cref="CloudPool"/>).
/// </summary>
public abstract class CloudSpawner : Behaviour
{
    /// <summary>Seconds to the next cloud. The scene sets the first wait; later ones are drawn here.</summary>
    public float Timer;

    /// <summary>The last cloud made.</summary>
    public GameObject? ufo;

    private readonly CloudPool _pool = new();

    protected abstract GameObject? PickTemplate();

    /// <summary>The whole seconds until the following cloud.</summary>
    protected abstract int NextWait();

    protected override void Update()
    {
        Timer -= Time.DeltaTime;
        if (Timer > 0) return;

        var template = PickTemplate();
        if (template != null)
        {
            ufo = _pool.Send(this, template, Transform.Position);
            ufo.Transform.LocalScale = new Vector3(Random.Range(0.8f, 1.2f), Random.Range(0.8f, 1.2f), 1);
        }
        Timer = NextWait();
    }
}
