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

    /// <summary>Gamepad buttons that went down since the last frame (the d-pad or a push of the stick, as directions).</summary>
    public readonly HashSet<PadButton> PadDown = new();

    /// <summary>Text typed since the last frame, as the keyboard layout made it (any script, no control characters).</summary>
    public readonly System.Text.StringBuilder Typed = new();

    /// <summary>Files dropped onto the window since the last frame, as the system named them.</summary>
    public readonly List<string> DroppedFiles = new();

    // The gestures every input source plays through (devices, scripts, the headless host, tests).

    /// <summary>The button goes down (at <paramref name="screen"/> when given) and stays held.</summary>
    public void Press(PointerButton button = PointerButton.Primary, Vector2? screen = null)
    {
        if (screen is { } at) Pointer = at;
        WentDown[(int)button] = true;
        Held[(int)button] = true;
    }

    /// <summary>The button goes up (at <paramref name="screen"/> when given).</summary>
    public void Release(PointerButton button = PointerButton.Primary, Vector2? screen = null)
    {
        if (screen is { } at) Pointer = at;
        WentUp[(int)button] = true;
        Held[(int)button] = false;
    }

    /// <summary>The pointer moves; a held button stays held, so this drags.</summary>
    public void MoveTo(Vector2 screen) => Pointer = screen;

    /// <summary>A key goes down this frame (and is held while it is in <see cref="KeysHeld"/>).</summary>
    public void PressKey(Key key) => KeysDown.Add(key);

    /// <summary>A gamepad button goes down this frame.</summary>
    public void PressPad(PadButton button) => PadDown.Add(button);

    /// <summary>Text arrives as typed on the keyboard this frame.</summary>
    public void Type(string text) => Typed.Append(text);

    /// <summary>A file is dropped onto the window this frame.</summary>
    public void Drop(string path) => DroppedFiles.Add(path);

    public void ClearEvents()
    {
        Array.Clear(WentDown);
        Array.Clear(WentUp);
        KeysDown.Clear();
        PadDown.Clear();
        Typed.Clear();
        DroppedFiles.Clear();
    }
}
