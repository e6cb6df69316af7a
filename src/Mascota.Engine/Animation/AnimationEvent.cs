namespace Mascota.Engine;

/// <summary>
/// A call a clip makes when its time passes <see cref="Time"/>: on every script of the animator's
/// object that is of the event's type. Made by <see cref="AnimationClip.Event{T}"/>.
/// </summary>
public abstract class AnimationEvent
{
    protected AnimationEvent(float time) => Time = time;

    public float Time { get; }

    /// <summary>The type of script this event calls, for the log when an object has none.</summary>
    public abstract string TargetName { get; }

    /// <summary>Calls every live script of the event's type on <paramref name="target"/>; false when it has none.</summary>
    internal abstract bool Fire(GameObject target);
}
