using System.Diagnostics;
using Mascota.Desktop.App;
using Mascota.Desktop.Art;
using Mascota.Desktop.Audio;
using Mascota.Desktop.Diagnostics;
using Mascota.Desktop.Platform;
using Mascota.Desktop.Rendering;
using Mascota.Desktop.Text;
using Mascota.Engine;
using Raylib_cs;

namespace Mascota.Desktop.Hosting;

/// <summary>
/// Frames in the raylib window: the view is letterboxed to 16:9 and handed to the runtime as its
/// screen, the devices are read once at the start of the frame, and the frame is drawn at the
/// runtime's draw point. Capture requests (the game's, relative names going into the data
/// directory, and the command line's) are saved from that same drawn frame.
/// </summary>
public sealed class WindowFrameHost : IFrameHost
{
    private readonly GamepadInput _gamepad = new();
    private readonly GameWindow _window;
    private readonly ArtTextures _art;
    private readonly FontFaces? _faces;
    private readonly GlyphAtlas _glyphs = new();
    private readonly FrameRenderer _renderer;
    private readonly Action _draw;
    private readonly List<string> _capturePaths = new();
    private readonly List<string> _savedPaths = new();
    private readonly PhotoWrites _photos;
    private readonly HeapTrimmer _heap = new();
    private Runtime? _runtime;
    private string? _screenshotPath;
    private readonly bool _ownsWindow;
    private readonly DebugLog _log;
    private bool _firstFrameDrawn;
    private SceneInfo? _warmedScene;

    /// <param name="ownsWindow">False when several hosts take turns in one window (the benchmark); the window then outlives this host.</param>
    public WindowFrameHost(GameWindow window, ArtSource art, FontFiles fonts, DebugLog log, bool ownsWindow = true)
        : this(window, new ArtTextures(art), fonts, log, ownsWindow)
    {
    }

    /// <param name="art">Textures to draw with, some perhaps made ahead already; the host owns them from here.</param>
    public WindowFrameHost(GameWindow window, ArtTextures art, FontFiles fonts, DebugLog log, bool ownsWindow = true)
        : this(window, art, FontFaces.Open(fonts, log), log, ownsWindow)
    {
    }

    /// <param name="faces">The faces text is drawn with, opened already (null when none could be); the host owns them from here.</param>
    public WindowFrameHost(GameWindow window, ArtTextures art, FontFaces? faces, DebugLog log, bool ownsWindow = true)
    {
        _window = window;
        _ownsWindow = ownsWindow;
        _art = art;
        _log = log;
        _faces = faces;
        if (_faces == null) log.Warning("No font could be read (the game's own fonts folder is missing); text is not drawn.");
        _renderer = new FrameRenderer(_art, new LabelPainter(_faces, _glyphs));
        _draw = Draw;
        _photos = new PhotoWrites(log);
    }

    /// <summary>Follows the game's full-screen wish and remembers the window's size; null leaves the window alone.</summary>
    public WindowMemory? Memory { get; init; }

    /// <summary>Makes a coming scene's art before it shows; null lets scenes show as soon as they load.</summary>
    public SceneForecast? Forecast { get; init; }

    /// <summary>The window's icon, shown once the first frame is up; null leaves the window's icon alone.</summary>
    internal PendingWindowIcon? Icon { get; init; }

    /// <summary>The sound device, opened once the first frame is up; null leaves the game's audio as it is.</summary>
    internal PendingAudioDevice? Audio { get; init; }

    public ArtTextures Art => _art;
    public FrameRenderer Renderer => _renderer;
    public Viewport View => _window.View;

    /// <summary>Seconds from process start to the end of the first drawn frame.</summary>
    public double? FirstFrameSeconds { get; private set; }

    public bool CloseRequested => _window.CloseRequested;
    public float RealDeltaSeconds => _window.FrameSeconds;

    /// <summary>Whether the screenshot the command line asked for reached its file.</summary>
    public bool ScreenshotSaved { get; private set; }

    public void BeginFrame(Runtime runtime)
    {
        Memory?.Update(runtime, _window);
        _window.BeginFrame();
        runtime.Screen.Width = _window.View.Width;
        runtime.Screen.Height = _window.View.Height;
    }

    public void ReadDevices(InputFrame input)
    {
        DeviceInput.Read(input, _window.View);
        _gamepad.Read(input);
    }

    public void RunFrame(Runtime runtime, float deltaSeconds, InputFrame input, string? screenshotPath)
    {
        _runtime = runtime;
        _screenshotPath = screenshotPath;
        Forecast?.Attach(runtime);
        long start = Stopwatch.GetTimestamp();
        runtime.Frame(deltaSeconds, input, _draw);
        _runtime = null;
        LastFrame = LastFrame with { Total = Stopwatch.GetElapsedTime(start).TotalMilliseconds };
    }

    /// <summary>The frames drawn are the start's loading screen (<see cref="StartCover"/>), not the game's.</summary>
    public bool DrawingCover { get; set; }

    /// <summary>Seconds from process start to the end of the game's first frame (after any loading screen of the start).</summary>
    public double? SceneFirstDrawnSeconds { get; private set; }

    /// <summary>Where the last frame's time went.</summary>
    public FrameTimings LastFrame { get; private set; }

    private void Draw()
    {
        var runtime = _runtime!;
        long start = Stopwatch.GetTimestamp();
        // The first frame of another scene: what the last one showed goes, before this one's art is made.
        if (_warmedScene != null && !ReferenceEquals(_warmedScene, runtime.Scenes.ActiveScene))
        {
            LogWhatTheSceneHeld(_warmedScene);
            _art.LeaveScene();
        }
        Raylib.BeginDrawing();
        CollectCapturePaths(runtime);
        // A picture taken of the frame lacks nothing: that one frame waits for art still being made.
        _art.WaitForMissing = _capturePaths.Count > 0;
        long rendering = Stopwatch.GetTimestamp();
        _renderer.Draw(runtime, _window.View);
        _art.WaitForMissing = false;
        if (_capturePaths.Count > 0) SaveCaptures(runtime);
        long drawn = Stopwatch.GetTimestamp();
        Raylib.EndDrawing();
        long presented = Stopwatch.GetTimestamp();
        Forecast?.Poll(runtime);
        Icon?.Poll();
        Audio?.Poll();
        _photos.Poll();
        _heap.Poll();
        if (!_firstFrameDrawn)
        {
            _firstFrameDrawn = true;
            FirstFrameSeconds = StartupClock.SecondsSinceProcessStart();
            _log.Info($"First frame drawn {FirstFrameSeconds:0.000} s after the process started.");
        }
        if (SceneFirstDrawnSeconds == null && !DrawingCover)
        {
            SceneFirstDrawnSeconds = StartupClock.SecondsSinceProcessStart();
            _log.Info($"The first scene drawn {SceneFirstDrawnSeconds:0.000} s after the process started.");
        }
        // With the scene's first frame on screen, what it shows later is made in the background.
        if (!ReferenceEquals(_warmedScene, runtime.Scenes.ActiveScene))
        {
            if (_warmedScene != null) NativeHeap.GiveBackInBackground();
            _warmedScene = runtime.Scenes.ActiveScene;
            var ahead = _warmedScene == null ? null : Forecast?.TakeSceneArt(_warmedScene) ?? SceneArtAhead.Take(runtime, _warmedScene);
            if (ahead != null) ArtWarmer.Warm(ahead, _art);
            else ArtWarmer.WarmScene(runtime, _art);
        }
        double textures = _renderer.LastTexturesMs;
        LastFrame = new FrameTimings(Ms(start, rendering), textures, Ms(rendering, drawn) - textures, Ms(drawn, presented), Ms(presented, Stopwatch.GetTimestamp()), 0);
    }

    /// <summary>
    /// The command line's screenshot ends the run, whose exit code says whether it was saved, so it
    /// is written at once; the game's photos are written on a worker and the frame goes on.
    /// </summary>
    private void SaveCaptures(Runtime runtime)
    {
        if (_screenshotPath == null)
        {
            _photos.Start(ScreenCapture.Grab(_window.View), _capturePaths, runtime.TakenCaptureText);
            return;
        }
        _savedPaths.Clear();
        ScreenCapture.Save(_window.View, _capturePaths, runtime.TakenCaptureText, runtime.Log, _savedPaths);
        if (_savedPaths.Contains(_screenshotPath)) ScreenshotSaved = true;
    }

    /// <summary>What a scene held at its end, to see in a tour's log what each one takes and whether the next gives it back.</summary>
    private void LogWhatTheSceneHeld(SceneInfo scene)
    {
        string resident = PeakMemory.ResidentMegabytes() is { } mb ? $"; {mb:0.0} MB resident" : "";
        _log.Info($"Leaving scene '{scene.Name}': {_art.LiveTextures} textures of {_art.TexturePixels() * 4 / 1e6:0.0} MB, {_art.Source.ParsedCount} pictures parsed, {_glyphs.PageCount} glyph pages{resident}.");
    }

    private static double Ms(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    private void CollectCapturePaths(Runtime runtime)
    {
        _capturePaths.Clear();
        var requested = runtime.TakeScreenCapture();
        if (requested != null)
            _capturePaths.Add(Path.IsPathRooted(requested) || runtime.DataDirectory == null
                ? Path.GetFullPath(requested)
                : Path.Combine(runtime.DataDirectory, requested));
        if (_screenshotPath != null && !_capturePaths.Contains(_screenshotPath)) _capturePaths.Add(_screenshotPath);
    }

    public void Dispose()
    {
        var heap = GC.GetGCMemoryInfo();
        _log.Info($"At the end: {_art.Count} pictures, {_art.TexturePixels() * 4 / 1e6:0.0} MB of textures; managed heap {heap.HeapSizeBytes / 1e6:0.0} MB, {heap.TotalCommittedBytes / 1e6:0.0} MB committed.");
        _photos.Dispose();
        Audio?.Dispose();
        _art.Dispose();
        _glyphs.Dispose();
        _faces?.Dispose();
        Icon?.Dispose();
        if (_ownsWindow) _window.Dispose();
    }
}
