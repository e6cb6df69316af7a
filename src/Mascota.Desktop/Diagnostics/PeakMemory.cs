namespace Mascota.Desktop.Diagnostics;

/// <summary>
/// The most memory the process has held at once (its peak resident set), as the kernel counts
/// it: the figure a player's system monitor shows at its worst, logged when a run ends.
/// </summary>
public static class PeakMemory
{
    /// <summary>Megabytes, or null where the kernel does not say (not Linux).</summary>
    public static double? Megabytes() => Read("VmHWM:");

    /// <summary>The memory held now, in megabytes (null where the kernel does not say): what a scene left behind shows here.</summary>
    public static double? ResidentMegabytes() => Read("VmRSS:");

    private static double? Read(string field)
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (!line.StartsWith(field, StringComparison.Ordinal)) continue;
                var digits = line.AsSpan(field.Length).Trim().TrimEnd("kB").Trim();
                return long.TryParse(digits, out long kb) ? kb / 1024.0 : null;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return null;
    }

    /// <summary>The log line benchmarks read: "Peak memory 123.4 MB".</summary>
    public static string? LogLine() => Megabytes() is { } mb ? $"Peak memory {mb:0.0} MB." : null;
}
