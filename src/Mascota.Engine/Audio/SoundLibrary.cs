namespace Mascota.Engine;

/// <summary>
/// The named sounds and music of one runtime: each name has a recipe that makes its clip. The
/// game's composition fills it (shared sounds, then each scene's own); a clip is made the first
/// time a backend needs its samples and kept, so a headless run never synthesises anything.
/// Recipes are defined on the main thread before play; clips may be made on any thread (the
/// desktop makes them all in the background at start, see <see cref="PrepareAllInBackground"/>),
/// each exactly once.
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

    /// <summary>Makes every clip on a worker thread, music first: a window starts this, so no scene waits for its music.</summary>
    public Task PrepareAllInBackground()
    {
        var names = Names.OrderByDescending(n => n.Contains("music", StringComparison.Ordinal)).ToList();
        return Task.Run(() =>
        {
            foreach (var name in names) Clip(name);
        });
    }
}
