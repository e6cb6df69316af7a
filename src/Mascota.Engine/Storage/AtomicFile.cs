namespace Mascota.Engine;

/// <summary>
/// Writes files so that a crash or power cut leaves either the old file or the new one, never a
/// half-written mix: write a temporary file beside the target, flush it to disk, then rename it
/// over the target, keeping the previous file as a backup when asked. A write that fails (a full
/// disk) removes its temporary file and leaves the target and the backup as they were.
/// </summary>
public static class AtomicFile
{
    public static void Write(string path, byte[] contents, string? backupPath = null)
    {
        var dir = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var temp = path + ".tmp";
        try
        {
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
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>Moves an unreadable file (or a folder where a file belongs) aside under a dated name, so nothing the player had is lost.</summary>
    public static string MoveAside(string path, DateTime now)
    {
        var target = AsideName(path, now);
        if (Directory.Exists(path)) Directory.Move(path, target);
        else File.Move(path, target);
        return target;
    }

    /// <summary>Keeps a copy of a file under a dated name; the file itself stays in use.</summary>
    public static string CopyAside(string path, DateTime now)
    {
        var target = AsideName(path, now);
        File.Copy(path, target);
        return target;
    }

    private static string AsideName(string path, DateTime now)
    {
        var target = $"{path}.bad-{now:yyyyMMdd-HHmmss}";
        for (int n = 2; File.Exists(target) || Directory.Exists(target); n++) target = $"{path}.bad-{now:yyyyMMdd-HHmmss}-{n}";
        return target;
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
