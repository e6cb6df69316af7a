namespace Mascota.Engine;

/// <summary>
/// The sounds a backend has loaded for playing, by name: each is loaded the first time it plays
/// and let go when a scene is left (<see cref="ReleaseIdle"/>) unless it is still playing, so the
/// sounds of the places visited do not stay loaded for the rest of the run.
/// </summary>
public sealed class HeldSounds<T> where T : class
{
    private readonly Dictionary<string, T> _held = new(StringComparer.Ordinal);
    private readonly List<string> _idle = new();

    public int Count => _held.Count;
    public IReadOnlyCollection<string> Names => _held.Keys;

    public bool TryGet(string name, out T sound)
    {
        if (_held.TryGetValue(name, out var held))
        {
            sound = held;
            return true;
        }
        sound = null!;
        return false;
    }

    public void Add(string name, T sound) => _held[name] = sound;

    /// <summary>Unloads every sound that is not playing now; one still playing (the click that left the scene) stays until the next time.</summary>
    public void ReleaseIdle(Func<T, bool> playing, Action<T> unload)
    {
        _idle.Clear();
        foreach (var (name, sound) in _held)
            if (!playing(sound)) _idle.Add(name);
        foreach (var name in _idle)
        {
            unload(_held[name]);
            _held.Remove(name);
        }
        _idle.Clear();
    }

    public void ReleaseAll(Action<T> unload)
    {
        foreach (var sound in _held.Values) unload(sound);
        _held.Clear();
    }
}
