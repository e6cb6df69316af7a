namespace Mascota.Engine;

/// <summary>
/// Calls <see cref="Method"/> by name on every script of the animator's object when the clip's
/// time passes <see cref="Time"/>.
/// </summary>
public sealed record AnimationEvent(float Time, string Method, object? Argument = null);
