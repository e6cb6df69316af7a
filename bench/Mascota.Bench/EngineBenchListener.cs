using Mascota.Engine;

namespace Mascota.Bench;

/// <summary>Sits on a still collider and counts what touches it and what the clip events say.</summary>
public sealed class EngineBenchListener : Behaviour
{
    public int Touches;
    public int Steps;

    protected internal override void OnTriggerEnter2D(BoxCollider2D other) => Touches++;
    protected internal override void OnTriggerExit2D(BoxCollider2D other) => Touches--;

    public void Step() => Steps++;
}
