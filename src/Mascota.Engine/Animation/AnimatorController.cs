namespace Mascota.Engine;

/// <summary>
/// Authored animation logic, shared by every animator that uses it: states, the parameters
/// (triggers and bools) and the transitions between states. The first state added is the default.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> _states = new();

    public AnimatorController(string name) => Name = name;

    public string Name { get; }
    public string? DefaultState { get; private set; }
    public List<AnimatorTransition> Transitions { get; } = new();
    public HashSet<string> Triggers { get; } = new();
    public HashSet<string> Bools { get; } = new();
    public IEnumerable<AnimatorState> States => _states.Values;

    public AnimatorController State(string name, AnimationClip clip, float speed = 1f)
    {
        _states[name] = new AnimatorState(name, clip, speed);
        DefaultState ??= name;
        return this;
    }

    public AnimatorController Transition(AnimatorTransition transition)
    {
        if (transition.Trigger != null) Triggers.Add(transition.Trigger);
        if (transition.Bool != null) Bools.Add(transition.Bool);
        Transitions.Add(transition);
        return this;
    }

    /// <summary>From any state to <paramref name="to"/> when <paramref name="trigger"/> is set.</summary>
    public AnimatorController OnTrigger(string trigger, string to, string? from = null) =>
        Transition(new AnimatorTransition($"{from ?? "Any"} -> {to}", from, to) { Trigger = trigger });

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> when the bool has the value.</summary>
    public AnimatorController OnBool(string parameter, bool value, string from, string to) =>
        Transition(new AnimatorTransition($"{from} -> {to}", from, to) { Bool = parameter, BoolValue = value });

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> once it has played through.</summary>
    public AnimatorController OnExit(string from, string to, float exitTime = 1f) =>
        Transition(new AnimatorTransition($"{from} -> {to}", from, to) { ExitTime = exitTime });

    public AnimatorState? FindState(string name) => _states.GetValueOrDefault(name);
}
