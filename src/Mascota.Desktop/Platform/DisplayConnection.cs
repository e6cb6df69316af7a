using System.Runtime.InteropServices;

namespace Mascota.Desktop.Platform;

/// <summary>
/// A connection to the X display, held while the window opens. The window library crashes the
/// process when it cannot reach the display, so the display is tried here first; and the
/// connection stays open until the window has its own, because an X server that resets when
/// its last client leaves (a plain virtual display) would otherwise be gone in between. It also
/// tells the screen's size before any window exists.
/// </summary>
internal sealed partial class DisplayConnection : IDisposable
{
    private IntPtr _display;
    private string _name = "";

    private DisplayConnection(IntPtr display, int screenWidth, int screenHeight)
    {
        _display = display;
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
    }

    /// <summary>The screen's size in pixels; 0 when it is not known (not on X).</summary>
    public int ScreenWidth { get; }

    public int ScreenHeight { get; }

    /// <summary>A held connection, or null with why no window can open (a clause, no full stop).</summary>
    public static DisplayConnection? Open(out string? problem)
    {
        problem = null;
        if (!OperatingSystem.IsLinux()) return new DisplayConnection(IntPtr.Zero, 0, 0);
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            problem = "there is no display (DISPLAY is not set)";
            return null;
        }
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                problem = $"the display {name} cannot be reached";
                return null;
            }
            int screen = XDefaultScreen(display);
            return new DisplayConnection(display, XDisplayWidth(display, screen), XDisplayHeight(display, screen)) { _name = name };
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            problem = "the X11 library (libX11.so.6) is not installed";
            return null;
        }
    }

    /// <summary>
    /// Whether the display offers OpenGL, else why not (a clause). Without the OpenGL library this
    /// cannot be asked; the window library then says what is missing.
    /// </summary>
    public bool HasOpenGl(out string? problem)
    {
        problem = null;
        if (_display == IntPtr.Zero) return true;
        try
        {
            if (glXQueryExtension(_display, out _, out _) != 0) return true;
            problem = $"the display {_name} has no OpenGL (GLX)";
            return false;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    public void Dispose()
    {
        if (_display == IntPtr.Zero) return;
        XCloseDisplay(_display);
        _display = IntPtr.Zero;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayWidth(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayHeight(IntPtr display, int screen);

    [LibraryImport("libGL.so.1")]
    private static partial int glXQueryExtension(IntPtr display, out int errorBase, out int eventBase);
}
