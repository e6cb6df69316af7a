namespace Mascota.Engine;

/// <summary>
/// Moves the files an older version kept in another folder into the new data folder, once, so
/// that nothing is lost whenever the move is interrupted:
/// <list type="number">
/// <item>every file is copied into a staging folder inside the new folder, and read back to check it;</item>
/// <item>the checked copies are renamed into place;</item>
/// <item>the older folder gets a note saying where its files went, and only then are they deleted.</item>
/// </list>
/// A staging folder left by an interrupted move means "not finished": the next start copies again
/// from the older folder, which is still whole until the note is written. A move that fails (a
/// full disk, no permission) leaves this run on the older folder, as before, and is tried again at
/// the next start. A new folder that already holds a save of its own is never overwritten.
/// </summary>
public static class OlderSaveMove
{
    public const string NoteName = "MOVED.txt";
    public const string StagingName = ".moving-in";
    private static readonly string[] SaveNames = { "settings.json", "settings.json.bak", "Data.text", "Data.text.bak" };

    public static SaveMoveOutcome Run(string olderFolder, string newFolder, DateTime now)
    {
        olderFolder = Path.GetFullPath(olderFolder);
        newFolder = Path.GetFullPath(newFolder);
        if (olderFolder == newFolder || !Directory.Exists(olderFolder) || File.Exists(Path.Combine(olderFolder, NoteName)))
            return new SaveMoveOutcome(newFolder);
        var staging = Path.Combine(newFolder, StagingName);
        try
        {
            var files = Directory.GetFiles(olderFolder, "*", SearchOption.AllDirectories)
                .Select(f => Path.GetRelativePath(olderFolder, f))
                .ToArray();
            if (files.Length == 0) return new SaveMoveOutcome(newFolder);
            if (!Directory.Exists(staging) && SaveNames.Any(n => File.Exists(Path.Combine(newFolder, n))))
                return new SaveMoveOutcome(newFolder, $"An older version's save in {olderFolder} was left where it is: {newFolder} already holds a save.");

            foreach (var file in files) CopyChecked(Path.Combine(olderFolder, file), Path.Combine(staging, file));
            foreach (var file in files)
            {
                var target = Path.Combine(newFolder, file);
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Move(Path.Combine(staging, file), target, overwrite: true);
            }
            Directory.Delete(staging, recursive: true);
            AtomicFile.Write(Path.Combine(olderFolder, NoteName), System.Text.Encoding.UTF8.GetBytes(
                $"Mascota moved the files of this folder to {newFolder} on {now:yyyy-MM-dd HH:mm} UTC.{Environment.NewLine}" +
                $"What is left here is not used any more and can be deleted.{Environment.NewLine}"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new SaveMoveOutcome(olderFolder,
                $"The save in {olderFolder} could not be moved to {newFolder} ({e.Message}); this run keeps it where it is, and the move is tried again at the next start.",
                Failed: true);
        }
        int left = DeleteMoved(olderFolder);
        return new SaveMoveOutcome(newFolder, $"The save of an older version was moved from {olderFolder} to {newFolder}"
            + (left == 0 ? "." : $" ({left} files there could not be deleted and stay, unused)."));
    }

    private static void CopyChecked(string from, string to)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);
        var contents = File.ReadAllBytes(from);
        using (var stream = new FileStream(to, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        if (!File.ReadAllBytes(to).AsSpan().SequenceEqual(contents))
            throw new IOException($"the copy of {from} does not read back the same");
    }

    /// <summary>Deletes what was moved, keeping the note; returns how many files could not go.</summary>
    private static int DeleteMoved(string olderFolder)
    {
        int left = 0;
        foreach (var file in Directory.GetFiles(olderFolder, "*", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(file) == NoteName && Path.GetDirectoryName(file) == olderFolder) continue;
            try { File.Delete(file); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { left++; }
        }
        foreach (var dir in Directory.GetDirectories(olderFolder, "*", SearchOption.AllDirectories).OrderByDescending(d => d.Length))
        {
            try { Directory.Delete(dir); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        return left;
    }
}
