namespace Mascota.Desktop.Tests.Support;

/// <summary>A test that needs a display to open a window; skipped, saying why, where there is none.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public const string NoDisplay = "No display (DISPLAY is not set): run the tests under xvfb-run, as .ci/run does, to open the window.";

    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = NoDisplay;
    }
}
