using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>
/// The pet's race sensor, a box over its legs and body. The jump lifts it with the body, so a
/// jump carries it clear of what is on the track. It passes what it meets to the pet's race script.
/// </summary>
public sealed class SensorCarrera : Behaviour
{
    public AnimacionColiseo? animacionColiseo;

    protected override void OnTriggerEnter2D(BoxCollider2D other)
    {
        if (animacionColiseo != null && animacionColiseo.IsActiveAndEnabled) animacionColiseo.Contacto(other.GameObject);
    }

    protected override void OnTriggerExit2D(BoxCollider2D other)
    {
        if (animacionColiseo != null && animacionColiseo.IsActiveAndEnabled) animacionColiseo.FinContacto(other.GameObject);
    }
}
