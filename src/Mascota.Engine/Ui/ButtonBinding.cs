using System.Reflection;

namespace Mascota.Engine;

/// <summary>
/// A method a control calls on a script, with an optional argument. Bindings made through the
/// button's <c>Click</c>/<c>Press</c>/... calls are resolved and checked when the scene is built:
/// a method that does not exist, or an argument that does not fit its parameter, throws there
/// and then. A template copy re-points its bindings at the copy's own scripts.
/// </summary>
public sealed record ButtonBinding(Behaviour Target, string Method, object? Argument = null) : ICopyRemappable
{
    private MethodInfo? _method;
    private object? _value;

    /// <summary>The method this binding calls, once resolved (at once for checked bindings).</summary>
    public MethodInfo? BoundMethod => _method;

    /// <summary>A binding resolved now; throws <see cref="ArgumentException"/> when the call cannot be made.</summary>
    public static ButtonBinding Checked(Behaviour target, string method, object? argument = null)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!MethodCache.TryBind(target.GetType(), method, argument, out var m, out var value, out var problem))
            throw new ArgumentException($"A control cannot call {target.GetType().Name}.{method}: {problem}.", nameof(method));
        return new ButtonBinding(target, method, argument) { _method = m, _value = value };
    }

    /// <summary>A binding to a script's own method, given as a method group (<c>loader.CargarNivel</c>).</summary>
    public static ButtonBinding Of(Delegate method, object? argument = null)
    {
        ArgumentNullException.ThrowIfNull(method);
        if (method.Target is not Behaviour target || !method.Method.DeclaringType!.IsInstanceOfType(target))
            throw new ArgumentException($"A control must call a method of a script, not {method.Method.Name} of {method.Target?.GetType().Name ?? "no object"}.", nameof(method));
        if (!MethodCache.Fits(method.Method, argument, out var value))
            throw new ArgumentException($"A control cannot call {target.GetType().Name}.{method.Method.Name} with {argument}.", nameof(argument));
        return new ButtonBinding(target, method.Method.Name, argument) { _method = method.Method, _value = value };
    }

    public void Invoke()
    {
        if (Target == null) return;
        if (_method == null && !Resolve()) return;
        MethodCache.Invoke(_method!, Target, _value);
    }

    /// <summary>A binding made by hand (not checked at build time) is resolved at its first call; a fault is logged each time.</summary>
    private bool Resolve()
    {
        if (MethodCache.TryBind(Target.GetType(), Method, Argument, out var m, out var value, out var problem))
        {
            _method = m;
            _value = value;
            return true;
        }
        if (MethodCache.Find(Target.GetType(), Method) == null)
            Target.Runtime.Log.Warning($"A control calls {Target.GetType().Name}.{Method}, which does not exist.");
        else
            Target.Runtime.Log.Error($"A control calls {Target.GetType().Name}.{Method}, but {problem}.");
        return false;
    }

    public object CopyWith(Func<object?, object?> remap) => this with { Target = (Behaviour)(remap(Target) ?? Target) };

    public override string ToString() => $"{Target.GetType().Name}.{Method}({Argument})";
}
