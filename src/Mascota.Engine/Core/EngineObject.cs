namespace Mascota.Engine;

/// <summary>
/// Base of everything a scene holds. Once an object has been destroyed (at the end of the
/// frame that asked for it) it compares equal to null, so scripts can ask "does it still
/// exist?" with a plain null test. Use <c>== null</c>, not <c>is null</c>: the pattern form
/// skips the overloaded operator.
/// </summary>
public abstract class EngineObject
{
    internal bool IsDestroyed;

    /// <summary>True while the object exists (not yet destroyed).</summary>
    public bool Exists => !IsDestroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aNull = a is null || a.IsDestroyed;
        bool bNull = b is null || b.IsDestroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.IsDestroyed;

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && IsDestroyed;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
