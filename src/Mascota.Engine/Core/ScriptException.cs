namespace Mascota.Engine;

/// <summary>A script failed while the runtime was set to pass failures on (tests).</summary>
public sealed class ScriptException(string message, Exception inner) : Exception(message, inner);
