using Mascota.Engine;

namespace Mascota.Bench;

/// <summary>The trivial per-frame script of the frame benchmark: a little arithmetic on its own state.</summary>
public sealed class EngineBenchWorker : Behaviour
{
    public float Phase;
    public int Frames;

    protected internal override void Update()
    {
        Phase += Time.DeltaTime;
        if (Phase > 1f) Phase -= 1f;
        Frames++;
    }
}
