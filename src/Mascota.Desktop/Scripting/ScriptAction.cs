namespace Mascota.Desktop.Scripting;

/// <summary>What one line of an input script does.</summary>
public enum ScriptAction
{
    /// <summary>Primary button down at a world point, up there on the next frame.</summary>
    Tap,
    /// <summary>The same with the secondary button.</summary>
    SecondaryTap,
    Down,
    Move,
    Up,
    /// <summary>A key goes down this frame (with a modifier held, as in Shift+Tab).</summary>
    Key,
    /// <summary>A gamepad button goes down this frame.</summary>
    Pad,
    /// <summary>Tap the centre of the visible object or UI control with a name or path.</summary>
    Press,
    /// <summary>Primary button down where the pointer is, held until a release (or for some seconds).</summary>
    Hold,
    Release,
    /// <summary>The rest of the line arrives as typed text.</summary>
    Type,
    /// <summary>The rest of the line goes on the clipboard and Ctrl+V is pressed.</summary>
    Paste,
    /// <summary>The file named by the rest of the line is dropped onto the window.</summary>
    Drop,
}
