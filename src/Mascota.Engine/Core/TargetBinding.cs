/*
 * Pairs a script with a delegate that receives it as an argument, so CopyWith can reuse the
 * delegate for another script.
 */
namespace Mascota.Engine;

/// <summary>A <see cref="Binding"/> over a script of a known type.</summary>
internal sealed class TargetBinding<T> : Binding where T : Behaviour
{
    private readonly T _target;
    private readonly Action<T> _call;

    public TargetBinding(T target, Action<T> call)
    {
        _target = target;
        _call = call;
    }

    public override Behaviour Target => _target;

    public override void Invoke()
    {
        if (_target == null) return;
        // A ScriptException passes through to the caller; other exceptions go to the runtime's
        // report.
        try
        {
            _call(_target);
        }
        catch (Exception e) when (e is not ScriptException)
        {
            _target.Runtime.ReportScriptError(_target, "bound call", e);
        }
    }

    /// <summary>
    /// If remap yields null or another type, this binding itself is returned, still aimed at the
    /// old target.
    /// </summary>
    public override object CopyWith(Func<object?, object?> remap) =>
        remap(_target) is T copy ? new TargetBinding<T>(copy, _call) : this;

    public override string ToString() => $"{typeof(T).Name} on '{_target.GameObject.Path}'";
}
