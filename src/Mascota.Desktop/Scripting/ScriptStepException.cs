namespace Mascota.Desktop.Scripting;

/// <summary>A well-formed script line that could not be played in the running game.</summary>
public sealed class ScriptStepException(string message) : Exception(message);
