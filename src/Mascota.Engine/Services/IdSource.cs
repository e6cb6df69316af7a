namespace Mascota.Engine;

/// <summary>Fresh random 128-bit identifiers. Tests pass a generator of their own.</summary>
public sealed class IdSource(Func<Guid>? generator = null)
{
    private readonly Func<Guid> _generator = generator ?? Guid.NewGuid;

    public Guid NewId() => _generator();

    /// <summary>Identifiers drawn from a seeded generator, so a run with a seed repeats them.</summary>
    public static IdSource Seeded(int seed)
    {
        var random = new Random(seed);
        var bytes = new byte[16];
        return new IdSource(() =>
        {
            random.NextBytes(bytes);
            return new Guid(bytes);
        });
    }
}
