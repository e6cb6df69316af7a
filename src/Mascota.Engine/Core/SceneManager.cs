namespace Mascota.Engine;

/// <summary>
/// The scene catalogue and scene switching. A load replaces every object not kept with
/// <see cref="Runtime.DontDestroyOnLoad"/>. <see cref="LoadScene(int)"/> takes effect at the end
/// of the frame; <see cref="LoadSceneAsync(int)"/> completes on a later frame. When several loads
/// are asked for before one takes effect, the last request wins.
/// </summary>
public sealed class SceneManager
{
    private readonly Runtime _runtime;
    private readonly Dictionary<int, SceneInfo> _byIndex = new();
    private readonly Dictionary<string, SceneInfo> _byName = new(StringComparer.Ordinal);

    internal SceneManager(Runtime runtime) => _runtime = runtime;

    public SceneInfo? ActiveScene { get; internal set; }
    public int ActiveBuildIndex => ActiveScene?.BuildIndex ?? -1;
    public string ActiveName => ActiveScene?.Name ?? "";

    internal SceneInfo? PendingLoad { get; private set; }

    /// <summary>A scene was asked for to load at the end of this frame (not in the background).</summary>
    internal bool HasImmediateLoad => PendingLoad != null;

    internal BackgroundLoad? PendingBackground { get; private set; }

    /// <summary>The scene a load asked for (at once or in the background) is going to, until it takes effect; else null.</summary>
    public SceneInfo? Coming => PendingLoad ?? PendingBackground?.Scene;

    /// <summary>
    /// Set by a host that makes a scene's pictures before the scene shows: a load, at once or in
    /// the background, takes effect only at the end of a frame where this says the coming scene is
    /// ready, the old scene (or its loading screen) going on meanwhile. Null lets every load take
    /// effect as asked. The first scene and loads followed ahead of the first frame do not wait.
    /// </summary>
    public Func<SceneInfo, bool>? ReadyToShow { get; set; }

    /// <summary>Every load asked for, in order (for tests and the replay log).</summary>
    public List<int> LoadRequests { get; } = new();

    public IEnumerable<SceneInfo> Registered => _byIndex.Values.OrderBy(s => s.BuildIndex);

    public void Register(int buildIndex, string name, Action<Runtime> build)
    {
        var info = new SceneInfo(buildIndex, name, build);
        _byIndex[buildIndex] = info;
        _byName[name] = info;
    }

    public bool IsRegistered(int buildIndex) => _byIndex.ContainsKey(buildIndex);

    public void LoadScene(int buildIndex)
    {
        var scene = Lookup(buildIndex);
        if (scene == null) return;
        LoadRequests.Add(buildIndex);
        PendingLoad = scene;
        PendingBackground = null;
    }

    public void LoadScene(string name)
    {
        if (_byName.TryGetValue(name, out var scene)) LoadScene(scene.BuildIndex);
        else _runtime.Log.Warning($"No scene named '{name}' is registered.");
    }

    public BackgroundLoad? LoadSceneAsync(int buildIndex)
    {
        var scene = Lookup(buildIndex);
        if (scene == null) return null;
        LoadRequests.Add(buildIndex);
        PendingLoad = null;
        PendingBackground = new BackgroundLoad(scene, _runtime.Time.FrameCount, _runtime.Time.UnscaledTime);
        return PendingBackground;
    }

    /// <summary>The scene to switch to at the end of this frame, if any is due.</summary>
    internal SceneInfo? TakeDueLoad(int minimumFrames, float minimumSeconds, bool whenReady = false)
    {
        if (whenReady && Coming is { } coming && ReadyToShow is { } ready && !ready(coming)) return null;
        if (PendingLoad != null)
        {
            var s = PendingLoad;
            PendingLoad = null;
            return s;
        }
        var bg = PendingBackground;
        if (bg == null) return null;
        bool framesPassed = _runtime.Time.FrameCount - bg.RequestedFrame >= Math.Max(1, minimumFrames);
        bool secondsPassed = _runtime.Time.UnscaledTime - bg.RequestedTime >= minimumSeconds;
        if (!framesPassed || !secondsPassed) return null;
        PendingBackground = null;
        bg.IsDone = true;
        return bg.Scene;
    }

    private SceneInfo? Lookup(int buildIndex)
    {
        if (_byIndex.TryGetValue(buildIndex, out var scene)) return scene;
        _runtime.Log.Warning($"No scene with build index {buildIndex} is registered.");
        return null;
    }
}
