using System.Collections.Concurrent;

namespace Mascota.Desktop.Platform;

/// <summary>
/// Files the game is still writing in the background (a photo being encoded). Whoever reads one
/// of them first waits for its write, so a photo shown right after the shutter is read whole
/// instead of being taken for a missing file.
/// </summary>
internal static class FilesBeingWritten
{
    private static readonly ConcurrentDictionary<string, Task> Writes = new(StringComparer.Ordinal);

    public static void Track(IEnumerable<string> paths, Task write)
    {
        foreach (var path in paths)
        {
            string key = Path.GetFullPath(path);
            Writes[key] = write;
            write.ContinueWith(_ => Writes.TryRemove(new KeyValuePair<string, Task>(key, write)), TaskScheduler.Default);
        }
    }

    /// <summary>Returns once the file is written (or its write failed); at once when it is not being written.</summary>
    public static void WaitFor(string path)
    {
        if (Writes.IsEmpty || !Writes.TryGetValue(Path.GetFullPath(path), out var write)) return;
        // The writer reports its own failure; the reader then simply finds no file.
        try { write.Wait(); }
        catch (AggregateException) { }
    }
}
