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

    /// <summary>Opens the window; null when there is no display to open it on, with why in <paramref name="problem"/>.</summary>
    public static GameWindow? Open(WindowSettings settings, out string? problem)
    {
        using var display = DisplayConnection.Open(out problem);
        return display == null ? null : OpenHeld(settings, null);
    }

    public static GameWindow? Open(WindowSettings settings) => Open(settings, out _);

    /// <summary>
    /// Opens the window; the caller holds a <see cref="DisplayConnection"/> open meanwhile. A window
    /// library that fails to open it ends the process with exit code 1 and one line on stderr
    /// (<see cref="WindowOpening"/>).
    /// </summary>
    /// <param name="heard">Collects the window library's warnings while it opens the window, for the log.</param>
    internal static GameWindow? OpenHeld(WindowSettings settings, ICollection<string>? heard)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (!settings.Uncapped) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        WindowOpening.Watch(heard, () => Raylib.InitWindow(settings.Width, settings.Height, settings.Title));
        if (!Raylib.IsWindowReady()) return null;
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(settings.Uncapped ? 0 : WindowSettings.TargetFps);
        if (settings.FitToScreen) FitToScreen(settings);
        var window = new GameWindow { _open = true };
        window.BeginFrame();
        return window;
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>The window's size in screen coordinates, as the player set it (not the full screen).</summary>
    public (int Width, int Height) Size => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool WasResized => Raylib.IsWindowResized();

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Covers the whole screen with a borderless window, or goes back to the window as it was.</summary>
    public void SetFullscreen(bool on)
    {
        if (on != IsFullscreen) Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Sizes the window for the screen it opened on (the monitor is only known once it is open) and centres it.</summary>
    private static void FitToScreen(WindowSettings settings)
    {
        int monitor = Raylib.GetCurrentMonitor();
        int screenWidth = Raylib.GetMonitorWidth(monitor), screenHeight = Raylib.GetMonitorHeight(monitor);
        var (width, height) = WindowSize.Initial(settings.Width, settings.Height, screenWidth, screenHeight);
        if (width == Raylib.GetScreenWidth() && height == Raylib.GetScreenHeight()) return;
        Raylib.SetWindowSize(width, height);
        if (screenWidth > 0 && screenHeight > 0) Raylib.SetWindowPosition((screenWidth - width) / 2, (screenHeight - height) / 2);
    }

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
