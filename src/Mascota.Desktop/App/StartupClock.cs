using System.Diagnostics;

namespace Mascota.Desktop.App;

/// <summary>How long the process has been running, for the startup figure in the log.</summary>
public static class StartupClock
{
    public static double SecondsSinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.UtcNow - process.StartTime.ToUniversalTime()).TotalSeconds;
    }
}
