using Raylib_cs;

namespace Mascota.Desktop.Platform;

/// <summary>
/// The one raylib window: resizable, vsynced at 60 fps unless uncapped, Escape left to the game
/// rather than closing the window. <see cref="View"/> is the letterboxed 16:9 area, refreshed by
/// <see cref="BeginFrame"/>.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private bool _open;

    private GameWindow() { }

    public Viewport View { get; private set; }

    /// <summary>Opens the window; null when the platform refuses (no display, no OpenGL).</summary>
    public static GameWindow? Open(WindowSettings settings)
    {
        if (!DisplayProbe.CanOpenWindow()) return null;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (!settings.Uncapped) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(settings.Width, settings.Height, settings.Title);
        if (!Raylib.IsWindowReady()) return null;
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(settings.Uncapped ? 0 : WindowSettings.TargetFps);
        var window = new GameWindow { _open = true };
        window.BeginFrame();
        return window;
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Real seconds the last frame took.</summary>
    public float FrameSeconds => Raylib.GetFrameTime();

    public void BeginFrame() => View = Viewport.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        Raylib.CloseWindow();
    }
}
