using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// What a host saw of the devices since the last frame. Presses and releases are events, so a
/// click that goes down and up between two frames still counts as both.
/// </summary>
public sealed class InputFrame
{
    /// <summary>Pointer position in screen pixels, origin at the top-left, y down.</summary>
    public Vector2 Pointer;
    public readonly bool[] Held = new bool[2];
    public readonly bool[] WentDown = new bool[2];
    public readonly bool[] WentUp = new bool[2];
    public readonly HashSet<Key> KeysDown = new();
    public readonly HashSet<Key> KeysHeld = new();

    public void ClearEvents()
    {
        Array.Clear(WentDown);
        Array.Clear(WentUp);
        KeysDown.Clear();
    }
}
