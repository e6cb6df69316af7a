namespace Mascota.Engine;

/// <summary>
/// One object of each type that the game keeps for the life of a runtime: its composition,
/// caches of what it read once. Kept per runtime so that two runtimes in one process (tests,
/// benchmarks) never see each other's state.
/// </summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = new();

    /// <summary>Sets (or replaces) the service of type <typeparamref name="T"/>.</summary>
    public void Set<T>(T service) where T : class => _services[typeof(T)] = service ?? throw new ArgumentNullException(nameof(service));

    public T? Get<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>The service of type <typeparamref name="T"/>, made by <paramref name="make"/> the first time it is asked for.</summary>
    public T GetOrAdd<T>(Func<T> make) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = make();
        _services[typeof(T)] = made;
        return made;
    }

    /// <summary>As <see cref="GetOrAdd{T}(Func{T})"/>, making it from <paramref name="state"/>: a static maker, so asking costs no garbage (some are asked every second).</summary>
    public T GetOrAdd<T, TState>(TState state, Func<TState, T> make) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = make(state);
        _services[typeof(T)] = made;
        return made;
    }
}
