using System.Diagnostics;

namespace Mascota.Desktop.Text;

/// <summary>Asks fontconfig, the system's font manager, for a font file (two seconds at most).</summary>
public static class SystemFontMatch
{
    /// <summary>The file fontconfig would draw a character with (it may still lack it: check).</summary>
    public static string? FileFor(int codepoint) => Ask($":charset={codepoint:x}");

    public static string? Ask(string pattern)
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
            var file = process.ExitCode == 0 ? output.Result.Trim() : "";
            return file.Length > 0 ? file : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
