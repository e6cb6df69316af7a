namespace Mascota.Engine;

/// <summary>Fresh random 128-bit identifiers. Tests pass a generator of their own.</summary>
public sealed class IdSource(Func<Guid>? generator = null)
{
    private readonly Func<Guid> _generator = generator ?? Guid.NewGuid;

    public Guid NewId() => _generator();
}
