namespace Mascota.Engine;

/// <summary>
/// A way from one state (or from any state when <see cref="From"/> is null) to another. It is
/// taken when its trigger is set (the trigger is then used up), when its bool parameter has the
/// wanted value, or, with neither, when the current state has played to <see cref="ExitTime"/>
/// (normalized). With a trigger or bool as well as an exit time, both must hold.
/// <see cref="Duration"/> is how long (seconds) the animator reports the transition's name.
/// </summary>
public sealed record AnimatorTransition(string Name, string? From, string To)
{
    public string? Trigger { get; init; }
    public string? Bool { get; init; }
    public bool BoolValue { get; init; } = true;
    public float? ExitTime { get; init; }
    public float Duration { get; init; } = 0.1f;

    /// <summary>An any-state transition back into the state already playing restarts it only when set.</summary>
    public bool CanTransitionToSelf { get; init; }
}
