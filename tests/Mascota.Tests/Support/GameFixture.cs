using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Tests;

/// <summary>
/// The real game in a headless host: a fresh temporary save folder, a fixed clock and seed,
/// script errors failing the test. <see cref="Restart"/> starts a new run on the same saves.
/// </summary>
public sealed class GameFixture : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 14, 10, 30, 0, DateTimeKind.Local);

    private readonly TempDirectory? _ownedDirectory;
    private readonly ISaveWriter _disk;
    private readonly bool _saveOnWorker;
    private readonly int _seed;

    public GameFixture(string? dataDirectory = null, ISaveWriter? disk = null, bool saveOnWorker = false, int seed = 1234)
    {
        _seed = seed;
        _disk = disk ?? AtomicFileWriter.Instance;
        _saveOnWorker = saveOnWorker;
        _ownedDirectory = dataDirectory == null ? new TempDirectory("mascota-test-") : null;
        DataDirectory = dataDirectory ?? _ownedDirectory!.Path;
        Directory.CreateDirectory(DataDirectory);
        Clock = new FixedClock(Start);
        Host = NewHost();
    }

    public string DataDirectory { get; }

    /// <summary>The language the next run's system is set to.</summary>
    public string SystemLanguage { get; set; } = "en";
    public FixedClock Clock { get; }
    public HeadlessHost Host { get; private set; }
    public Runtime Runtime => Host.Runtime;
    public StoredSettings Settings => Host.Settings;

    /// <summary>Starts the run in a scene and lets its first frame run.</summary>
    public GameFixture Load(int buildIndex, int frames = 1)
    {
        Host.Load(buildIndex);
        Host.Step(frames);
        return this;
    }

    /// <summary>Quits the current run (as closing the window does) and starts a new one on the same saves.</summary>
    public GameFixture Restart()
    {
        Host.Quit();
        Host = NewHost();
        return this;
    }

    public T Manager<T>() where T : Component =>
        Runtime.FindWithTag("manager")?.GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} on the manager.");

    public GameObject Pet => Runtime.FindWithTag("Player") ?? throw new InvalidOperationException("No pet.");

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>Presses a UI control by name or path and releases it on the next frame.</summary>
    public void Press(string nameOrPath) => Host.Press(nameOrPath);

    public void TapWorld(float x, float y) => Host.Tap(new Vector2(x, y));

    /// <summary>Plays on until <paramref name="nameOrPath"/> shows (600 frames at most), failing if it never does.</summary>
    public void WaitFor(string nameOrPath) =>
        Assert.True(Host.RunUntil(() => Host.Find(nameOrPath) != null, 600), nameOrPath + " never showed");

    public void Dispose() => _ownedDirectory?.Dispose();

    private HeadlessHost NewHost()
    {
        var runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = DataDirectory,
            Seed = _seed,
            Clock = Clock,
            RethrowScriptErrors = true,
            BackgroundLoadFrames = 2,
            SaveWriter = _disk,
            SaveOnWorker = _saveOnWorker,
            SystemLanguage = SystemLanguage,
        });
        MascotaGame.Configure(runtime);
        return new HeadlessHost(runtime);
    }
}
