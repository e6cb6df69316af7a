using System.Numerics;
using Mascota.Engine;

namespace Mascota.Bench;

/// <summary>Sweeps a trigger back and forth across the field each frame, so overlaps begin and end all the time.</summary>
public sealed class EngineBenchMover : Behaviour
{
    public Vector2 Centre;
    public float Reach = 6f;
    public float Speed = 1.3f;
    public int Touches;

    protected internal override void Update()
    {
        float x = Centre.X + Reach * MathF.Sin((float)Time.GameTime * Speed);
        Transform.LocalPosition = new Vector3(x, Centre.Y, 0);
    }

    protected internal override void OnTriggerEnter2D(BoxCollider2D other) => Touches++;
    protected internal override void OnTriggerExit2D(BoxCollider2D other) => Touches--;
}
