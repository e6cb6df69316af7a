namespace Mascota.Engine;

/// <summary>Gamepad buttons the game listens to, by where they sit rather than by any maker's labels.</summary>
public enum PadButton
{
    /// <summary>The lowest of the four face buttons: confirms.</summary>
    South,
    /// <summary>The rightmost face button: goes back.</summary>
    East,
    Up, Down, Left, Right,
}
