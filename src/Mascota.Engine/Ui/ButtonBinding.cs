namespace Mascota.Engine;

/// <summary>
/// A method a control calls, by name, on a script, with an optional argument: the scene builder
/// wires controls with these, and a template copy re-points them at the copy's own scripts.
/// </summary>
public sealed record ButtonBinding(Behaviour Target, string Method, object? Argument = null) : ICopyRemappable
{
    public void Invoke()
    {
        if (Target == null) return;
        if (!MethodCache.Call(Target, Method, Argument))
            Target.Runtime.Log.Warning($"A control calls {Target.GetType().Name}.{Method}, which does not exist.");
    }

    public object CopyWith(Func<object?, object?> remap) => this with { Target = (Behaviour)(remap(Target) ?? Target) };

    public override string ToString() => $"{Target.GetType().Name}.{Method}({Argument})";
}
