using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>The countdown panel's voice: its animation calls these on each number and on "GO!".</summary>
public sealed class SonidoCuenta : Behaviour
{
    public void Pitido() => Audio.PlaySound(RaceSounds.Beep);

    public void Salida() => Audio.PlaySound(RaceSounds.Go);
}
