namespace Mascota.Engine;

/// <summary>
/// Writes files so that a crash or power cut leaves either the old file or the new one, never a
/// half-written mix: write a temporary file beside the target, flush it to disk, then rename it
/// over the target, keeping the previous file as a backup when asked.
/// </summary>
public static class AtomicFile
{
    public static void Write(string path, byte[] contents, string? backupPath = null)
    {
        var dir = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var temp = path + ".tmp";
        using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            fs.Write(contents);
            fs.Flush(flushToDisk: true);
        }
        if (backupPath != null && File.Exists(path))
            File.Replace(temp, path, backupPath, ignoreMetadataErrors: true);
        else
            File.Move(temp, path, overwrite: true);
    }

    /// <summary>Moves an unreadable file aside under a dated name, so nothing the player had is lost.</summary>
    public static string MoveAside(string path, DateTime now)
    {
        var target = $"{path}.bad-{now:yyyyMMdd-HHmmss}";
        for (int n = 2; File.Exists(target); n++) target = $"{path}.bad-{now:yyyyMMdd-HHmmss}-{n}";
        File.Move(path, target);
        return target;
    }
}
