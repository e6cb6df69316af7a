using System.Numerics;
using Mascota.Engine;

namespace Mascota.Desktop.Scripting;

/// <summary>One parsed script line. Which of the values matter depends on <see cref="Action"/>.</summary>
public sealed record ScriptEvent(int Line, int Frame, ScriptAction Action)
{
    /// <summary>World point (of the main camera) for pointer actions.</summary>
    public Vector2 Point { get; init; }

    public Key Key { get; init; }

    /// <summary>The key held down with <see cref="Key"/> (Shift, Control), or <see cref="Key.None"/>.</summary>
    public Key Modifier { get; init; }

    public PadButton Pad { get; init; }

    /// <summary>Object name or path for <see cref="ScriptAction.Press"/>; the text of a type or paste; the file of a drop.</summary>
    public string? Target { get; init; }

    /// <summary>How long a <see cref="ScriptAction.Hold"/> lasts; null holds until a release.</summary>
    public float? Seconds { get; init; }

    /// <summary>The line as written, for error messages.</summary>
    public string Text { get; init; } = "";
}
