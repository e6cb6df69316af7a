using Mascota.Core;
using Mascota.Desktop.Art;
using Mascota.Desktop.Audio;
using Mascota.Desktop.Hosting;
using Mascota.Desktop.Platform;
using Mascota.Engine;

namespace Mascota.Desktop.App;

/// <summary>
/// A windowed run's way to its first frame. The window opens on this thread while a worker sets
/// the run up (<see cref="PreparedRun"/>), sets the game up, builds and starts its first scene,
/// and draws the art its first frame shows at the size it will be shown: the window, the scene
/// and its pictures are ready together; what an earlier run drew at the same size comes from the
/// disk cache. A player's window opens hidden and shows at the size the player left it as soon
/// as the worker has read that. The rest of the scene's art follows after the first frame
/// (<see cref="ArtWarmer"/>), and every later scene's first frame is made before it shows
/// (<see cref="SceneForecast"/>).
/// </summary>
internal sealed class WindowStart
{
    private readonly CommandLineOptions _options;
    private readonly bool _playerRun;
    private readonly TaskCompletionSource<(PreparedRun Run, WindowSettings Window)> _prepared = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Task<(ArtTextures Art, IReadOnlyList<Sprite> FirstFrame)> _scene;
    private readonly List<string> _heard = new();
    private readonly GameWindow? _window;
    private readonly string? _problem;

    /// <summary>Starts the worker and opens the window; returns once the window is open (or could not be).</summary>
    /// <param name="display">Held open by the caller until <see cref="Finish"/> has returned.</param>
    public WindowStart(DisplayConnection display, CommandLineOptions options, Func<PreparedRun> prepare, Action<Runtime> configure)
    {
        _options = options;
        // A run that takes a screenshot or plays a script draws at the reference size, whatever the player chose.
        _playerRun = options.ScreenshotPath == null && options.Frames == null && options.ScriptPath == null;
        var opening = new WindowSettings { Title = MascotaGame.Title, Hidden = _playerRun };
        int screenWidth = display.ScreenWidth, screenHeight = display.ScreenHeight;
        _scene = Task.Run(() =>
        {
            var (run, window) = Prepare(prepare, opening with { Hidden = false }, screenWidth, screenHeight);
            return BuildFirstScene(run, window, configure);
        });
        _window = display.HasOpenGl(out _problem) ? GameWindow.OpenHeld(opening, _heard) : null;
    }

    /// <summary>The run as the worker set it up; waits for that part of its work.</summary>
    public PreparedRun Prepared() => _prepared.Task.GetAwaiter().GetResult().Run;

    /// <summary>Shows the window, waits for the first scene and makes the host that runs it (null, with why, when no window opened).</summary>
    public WindowFrameHost? Finish(Action<Runtime> configure, Action<Runtime> cover, out string? problem)
    {
        var (run, size) = _prepared.Task.GetAwaiter().GetResult();
        var runtime = run.Runtime;
        problem = _problem;
        if (_playerRun) _window?.Show(size);
        ArtTextures art;
        IReadOnlyList<Sprite> firstFrame;
        try
        {
            // A fault building the scene stops the run as it would have on this thread.
            (art, firstFrame) = _scene.GetAwaiter().GetResult();
        }
        catch
        {
            _window?.Dispose();
            throw;
        }
        // Only now, with the scene's thread done with the log.
        foreach (var line in _heard) runtime.Log.Warning(line);
        if (_window == null)
        {
            problem ??= "the window library refused it";
            art.Dispose();
            return null;
        }
        if (!_playerRun) runtime.Screen.Fullscreen = false;
        var host = new WindowFrameHost(_window, art, run.Fonts!.Result, runtime.Log)
        {
            Memory = new WindowMemory(),
            Icon = new PendingWindowIcon(WindowIcon.DefaultPath, run.ArtCache),
            Audio = new PendingAudioDevice(runtime.Audio, runtime.Log, RaylibAudioBackend.Open),
            Forecast = new SceneForecast(configure, art, runtime.Log) { HoldsLoads = _options.ScriptPath == null },
        };
        StartCover.ShowWhileMaking(host, runtime, firstFrame, cover);
        return host;
    }

    /// <summary>The run set up, and the window's size: a player's as they left it.</summary>
    private (PreparedRun, WindowSettings) Prepare(Func<PreparedRun> prepare, WindowSettings window, int screenWidth, int screenHeight)
    {
        try
        {
            var run = prepare();
            if (_playerRun)
            {
                var (width, height) = WindowMemory.StartSize(run.Runtime.Settings, screenWidth, screenHeight, run.Runtime.Log);
                window = window with { Width = width, Height = height, FitToScreen = true };
            }
            _prepared.SetResult((run, window));
            return (run, window);
        }
        catch (Exception e)
        {
            _prepared.SetException(e);
            throw;
        }
    }

    private (ArtTextures, IReadOnlyList<Sprite>) BuildFirstScene(PreparedRun run, WindowSettings window, Action<Runtime> configure)
    {
        var runtime = run.Runtime;
        var art = new ArtTextures(new ArtSource(MascotaGame.ContentRoot, runtime.Log), run.ArtCache!);
        try
        {
            var view = Viewport.Fit(window.Width, window.Height);
            configure(runtime);
            FirstScene.Build(runtime, _options.Scene, view.Width, view.Height);
            return (art, FirstScene.SendFirstFrameArt(runtime, art));
        }
        catch
        {
            art.Dispose();
            throw;
        }
    }
}
