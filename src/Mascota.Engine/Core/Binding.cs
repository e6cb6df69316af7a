namespace Mascota.Engine;

/// <summary>
/// A call a control makes on a script: the script it is bound over and what to do with it. The
/// call receives the script as its argument instead of capturing it, so a template copy
/// re-points the binding at the copy's own script and the same call runs there.
/// </summary>
public abstract class Binding : ICopyRemappable
{
    /// <summary>The script this binding calls; a destroyed one makes the binding do nothing.</summary>
    public abstract Behaviour Target { get; }

    /// <summary>Binds <paramref name="call"/> over <paramref name="target"/>: <c>Binding.Of(loader, l => l.CargarNivel(2))</c>.</summary>
    public static Binding Of<T>(T target, Action<T> call) where T : Behaviour
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(call);
        return new TargetBinding<T>(target, call);
    }

    /// <summary>Makes the call; a fault inside it is reported as the script's error.</summary>
    public abstract void Invoke();

    public abstract object CopyWith(Func<object?, object?> remap);
}
