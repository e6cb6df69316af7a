using System.ComponentModel;
using System.Diagnostics;
using Mascota.Engine;

namespace Mascota.Desktop.Platform;

/// <summary>
/// Opens a folder in the system's file manager: Explorer on Windows, Finder (<c>open</c>) on
/// macOS, the desktop's choice (<c>xdg-open</c>) elsewhere. The folder goes as one argument of an
/// argument list, never through a shell, so no character in its path can run anything; the game
/// does not wait for the file manager.
/// </summary>
internal sealed class SystemFileManager : IFileManager
{
    public bool ShowFolder(string folder, out string? problem)
    {
        var program = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(Path.GetFullPath(folder));
        try
        {
            using var process = Process.Start(start);
            problem = process == null ? $"{program} did not start" : null;
            return process != null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            problem = $"{program} could not be started ({e.Message})";
            return false;
        }
    }
}
