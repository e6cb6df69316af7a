using Mascota.Engine;

namespace Mascota.Desktop.Platform;

/// <summary>
/// Whether files can really be written in a folder: it is created if missing and a small file is
/// written, flushed and deleted there, which a path that is a file, a read-only folder or a full
/// disk each refuse.
/// </summary>
public static class WritableFolder
{
    private const int ProbeBytes = 4096;

    /// <summary>Null when the folder takes files, else what went wrong, as a clause (no full stop).</summary>
    public static string? Problem(string folder)
    {
        var probe = Path.Combine(folder, $".mascota-write-test-{Environment.ProcessId}");
        try
        {
            if (File.Exists(folder)) return "it is a file, not a folder";
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose))
            {
                stream.Write(new byte[ProbeBytes]);
                stream.Flush();
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The system names the file it refused, which would only be the probe's own name here.
            return Messages.Clause(e.Message.Replace($" : '{probe}'", "", StringComparison.Ordinal));
        }
    }
}
