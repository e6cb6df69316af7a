namespace Mascota.Engine;

/// <summary>
/// The named sounds and music of one runtime: each name has a recipe that makes its clip. The
/// game's composition fills it (shared sounds, then each scene's own); a clip is made the first
/// time a backend needs its samples and kept (a track until it stops playing), so a headless run
/// never synthesises anything. Recipes are defined on the main thread before play; clips may be
/// made on any thread (the desktop makes the short sounds in the background at start, see
/// <see cref="PrepareSoundsInBackground"/>), each once while it is held.
/// </summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, Func<SoundClip>> _recipes = new(StringComparer.Ordinal);
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, Lazy<SoundClip>> _clips = new(StringComparer.Ordinal);

    public IReadOnlyList<string> Names
    {
        get { lock (_recipes) return _recipes.Keys.ToList(); }
    }

    public bool Contains(string name)
    {
        lock (_recipes) return _recipes.ContainsKey(name);
    }

    /// <summary>
    /// Adds a recipe. The same recipe again is harmless (a scene may register on every load);
    /// a different recipe under a name already taken is a mistake and throws, so two scenes
    /// never silently share a name.
    /// </summary>
    public void Define(string name, Func<SoundClip> recipe)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(recipe);
        lock (_recipes)
        {
            if (_recipes.TryGetValue(name, out var existing))
            {
                if (existing.Equals(recipe)) return;
                throw new ArgumentException($"The sound name '{name}' is already taken by another recipe.", nameof(name));
            }
            _recipes[name] = recipe;
        }
    }

    /// <summary>The clip of this name, made now if it has not been yet (or waited for, if another thread is making it); null for an unknown name.</summary>
    public SoundClip? Clip(string name)
    {
        Func<SoundClip>? recipe;
        lock (_recipes)
            if (!_recipes.TryGetValue(name, out recipe)) return null;
        return _clips.GetOrAdd(name, _ => new Lazy<SoundClip>(recipe, LazyThreadSafetyMode.ExecutionAndPublication)).Value;
    }

    /// <summary>True once the clip of this name has been made, so using it costs nothing.</summary>
    public bool IsReady(string name) => _clips.TryGetValue(name, out var clip) && clip.IsValueCreated;

    /// <summary>
    /// Makes every short sound on a worker thread: a window starts this, so no frame waits for a
    /// sound's first play. The music is left to <see cref="PrepareInBackground"/> when it is asked
    /// for: a track holds seconds of samples (megabytes), and only the one playing is needed.
    /// </summary>
    public Task PrepareSoundsInBackground()
    {
        var names = Names.Where(n => !IsMusic(n)).ToList();
        return Task.Run(() =>
        {
            foreach (var name in names) Clip(name);
        });
    }

    /// <summary>Makes this clip on a worker thread, unless it is made or being made.</summary>
    public void PrepareInBackground(string name)
    {
        if (_clips.ContainsKey(name)) return;
        _ = Task.Run(() => Clip(name));
    }

    /// <summary>Lets go of the clip's samples (a track no longer playing); it is made again if it is asked for.</summary>
    public void Release(string name) => _clips.TryRemove(name, out _);

    /// <summary>How many clips are made and held now (for tests and the log).</summary>
    public int MadeCount => _clips.Count(c => c.Value.IsValueCreated);

    /// <summary>The game's music tracks are named so: music.house, creator.music.</summary>
    public static bool IsMusic(string name) => name.Contains("music", StringComparison.Ordinal);
}
