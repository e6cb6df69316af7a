using System.Diagnostics;

namespace Mascota.Desktop.Text;

/// <summary>
/// Finds a sans-serif TTF on the system: fontconfig's choice for DejaVu Sans (regular and bold)
/// when fontconfig is there, else the usual Debian paths. A bold face that cannot be found falls
/// back to the regular one.
/// </summary>
public static class FontLocator
{
    public const string Family = "DejaVu Sans";
    public const string DebianRegular = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    public const string DebianBold = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    public static FontFiles Locate()
    {
        var regular = Task.Run(() => AskFontconfig(Family));
        var bold = Task.Run(() => AskFontconfig(Family + ":bold"));
        string? r = Usable(regular.Result) ?? Usable(DebianRegular);
        string? b = Usable(bold.Result) ?? Usable(DebianBold) ?? r;
        return new FontFiles(r, b);
    }

    private static string? Usable(string? path)
    {
        if (string.IsNullOrWhiteSpace(path) || !File.Exists(path)) return null;
        var ext = Path.GetExtension(path).ToLowerInvariant();
        return ext is ".ttf" or ".otf" ? path : null;
    }

    private static string? AskFontconfig(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match", new[] { "-f", "%{file}", pattern })
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var process = Process.Start(start);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(2000))
            {
                process.Kill();
                return null;
            }
            return process.ExitCode == 0 ? output.Result.Trim() : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
