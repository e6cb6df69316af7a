using Mascota.Engine;

namespace Mascota.Minigames.Fishing;

/// <summary>
/// Sits on the hooked fish's animator, whose clip events reach only that object, and passes the
/// mood event on to the pet's fishing script.
/// </summary>
public sealed class EventosPez : Behaviour
{
    public AnimacionPesca? animacionPesca;

    public void EscogerAnimacionPez() => animacionPesca?.EscogerAnimacionPez();
}
