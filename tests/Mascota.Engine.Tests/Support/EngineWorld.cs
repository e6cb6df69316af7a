using System.Numerics;

namespace Mascota.Engine.Tests;

/// <summary>
/// One runtime in a headless host, with a fresh data directory, a seeded random source, a fixed
/// clock and script errors failing the test. Scenes are lambdas registered by build index.
/// </summary>
public sealed class EngineWorld : IDisposable
{
    public static readonly DateTime ClockStart = new(2024, 5, 1, 12, 0, 0);

    private readonly TempDirectory? _ownedData;

    public EngineWorld(string? dataDirectory = null, int seed = 7, ISaveWriter? disk = null)
    {
        if (dataDirectory == null) _ownedData = new TempDirectory();
        DataDirectory = dataDirectory ?? _ownedData!.Path;
        Runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = DataDirectory,
            Seed = seed,
            Clock = new FixedClock(ClockStart),
            RethrowScriptErrors = true,
            SaveWriter = disk ?? AtomicFileWriter.Instance,
        });
        Host = new HeadlessHost(Runtime);
    }

    public string DataDirectory { get; }
    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public CallLog Calls => CallLog.For(Runtime);
    public Time Time => Runtime.Time;
    public IReadOnlyCollection<string> LogLines => Runtime.Log.Lines;

    public EngineWorld Scene(int buildIndex, Action<Runtime> build, string? name = null)
    {
        Runtime.Scenes.Register(buildIndex, name ?? $"Scene{buildIndex}", build);
        return this;
    }

    /// <summary>Registers the build as scene 0 and loads it.</summary>
    public EngineWorld Load(Action<Runtime> build)
    {
        Scene(0, build);
        Host.Load(0);
        return this;
    }

    public void Step(int frames = 1, float dt = HeadlessHost.DefaultDelta) => Host.Step(frames, dt);

    /// <summary>An object named <paramref name="name"/> with a recording script, logging under that name.</summary>
    public T Add<T>(string name, Transform? parent = null) where T : Recorder, new() =>
        Runtime.Create(name, parent).AddComponent<T>();

    public Recorder Add(string name, Transform? parent = null) => Add<Recorder>(name, parent);

    /// <summary>A main camera of size 5 at the origin, looking at z 0 from z -10.</summary>
    public Camera AddCamera(Vector2? at = null, float size = 5f)
    {
        var go = Runtime.Create("Main Camera");
        go.Tag = Camera.MainCameraTag;
        go.Transform.Position = new Vector3(at ?? Vector2.Zero, -10);
        var cam = go.AddComponent<Camera>();
        cam.OrthographicSize = size;
        return cam;
    }

    public void Dispose() => _ownedData?.Dispose();
}
