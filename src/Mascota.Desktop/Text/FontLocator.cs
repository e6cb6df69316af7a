using System.Diagnostics;

namespace Mascota.Desktop.Text;

/// <summary>
/// Finds a sans-serif TTF on the system: DejaVu Sans (regular and bold) where Debian and its
/// kin keep it, else fontconfig's choice for it. The known paths go first because asking
/// fontconfig means starting two processes while the window opens, which slows the start. A bold
/// face that cannot be found falls back to the regular one.
/// </summary>
public static class FontLocator
{
    public const string Family = "DejaVu Sans";
    public const string DebianRegular = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    public const string DebianBold = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    public static FontFiles Locate()
    {
        string? r = Usable(DebianRegular), b = Usable(DebianBold);
        if (r != null && b != null) return new FontFiles(r, b);
        var regular = r == null ? Task.Run(() => AskFontconfig(Family)) : Task.FromResult<string?>(r);
        var bold = b == null ? Task.Run(() => AskFontconfig(Family + ":bold")) : Task.FromResult<string?>(b);
        r = Usable(regular.Result);
        return new FontFiles(r, Usable(bold.Result) ?? r);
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
