namespace Mascota.Engine;

/// <summary>
/// The named sounds and music of one runtime: each name has a recipe that makes its clip. The
/// game's composition fills it (shared sounds, then each scene's own); a clip is made the first
/// time a backend needs its samples and kept, so a headless run never synthesises anything.
/// </summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, Func<SoundClip>> _recipes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SoundClip> _clips = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => _recipes.Keys;

    public bool Contains(string name) => _recipes.ContainsKey(name);

    /// <summary>
    /// Adds a recipe. The same recipe again is harmless (a scene may register on every load);
    /// a different recipe under a name already taken is a mistake and throws, so two scenes
    /// never silently share a name.
    /// </summary>
    public void Define(string name, Func<SoundClip> recipe)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(recipe);
        if (_recipes.TryGetValue(name, out var existing))
        {
            if (existing.Equals(recipe)) return;
            throw new ArgumentException($"The sound name '{name}' is already taken by another recipe.", nameof(name));
        }
        _recipes[name] = recipe;
    }

    /// <summary>The clip of this name, made now if it has not been yet; null for an unknown name.</summary>
    public SoundClip? Clip(string name)
    {
        if (_clips.TryGetValue(name, out var clip)) return clip;
        if (!_recipes.TryGetValue(name, out var recipe)) return null;
        clip = recipe();
        _clips[name] = clip;
        return clip;
    }
}
