using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// "Back up my pet" and "Restore": one file (<see cref="BackupArchive"/>) with the save files of
/// <see cref="BackupParts"/>, written atomically into the data folder beside the photos, where the
/// album's "Open folder" shows it; to move a pet, the player copies it into the other computer's
/// data folder. A restore reads the newest such file and checks all of it before anything is
/// touched; it keeps the save there is now in a backup of its own, then closes the game and writes
/// the restored files as the very last thing (<see cref="Runtime.AfterQuit"/>), so no script still
/// holding the old pet in memory can write it back over them. The next start plays the restored pet.
/// </summary>
public static class PetBackup
{
    public const string Prefix = "Mascota-backup-";
    public const string KeptPrefix = "Mascota-before-restore-";
    public const string Extension = ".mascota";

    /// <summary>Writes a backup of the saves as they are now and returns its path; null, with why, when it cannot.</summary>
    public static string? Make(Runtime runtime, out string? problem) => Write(runtime, Prefix, out problem);

    /// <summary>The newest backup in the data folder (by the time it was written), or null.</summary>
    public static string? Newest(Runtime runtime)
    {
        if (runtime.DataDirectory is not { } dir || !Directory.Exists(dir)) return null;
        try
        {
            return new DirectoryInfo(dir).GetFiles(Prefix + "*" + Extension)
                .OrderByDescending(f => f.LastWriteTimeUtc).ThenByDescending(f => f.Name, StringComparer.Ordinal)
                .FirstOrDefault()?.FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The whole file checked: the archive itself, then every save in it as the game would read it.</summary>
    public static FoundBackup? Check(Runtime runtime, string path, out string? problem)
    {
        byte[] bytes;
        try
        {
            if (new FileInfo(path).Length > BackupArchive.MaxBytes)
            {
                problem = BackupArchive.TooLarge;
                return null;
            }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = BackupTexts.Unreadable;
            runtime.Log.Warning($"The backup {path} cannot be read: {Messages.Clause(e.Message)}.");
            return null;
        }
        var files = BackupArchive.Unpack(bytes, out problem);
        if (files == null) return null;
        var parts = BackupParts.Of(runtime);
        foreach (var (name, contents) in files)
        {
            // A name comes from the file: only the game's own save files are ever written, never a path it names.
            if (parts.Named(name) is not { } part)
            {
                problem = BackupTexts.NotAGameFile;
                return null;
            }
            if (!part.IsSound(contents))
            {
                problem = BackupTexts.DamagedSave;
                return null;
            }
        }
        if (!files.ContainsKey(SettingsStore.FileName))
        {
            problem = BackupTexts.NoPet;
            return null;
        }
        return new FoundBackup(path, files);
    }

    /// <summary>
    /// Keeps the save there is now in a backup of its own (its path in <paramref name="keptAt"/>;
    /// null when there was none), then closes the game; the restored files are written once every
    /// script has let go of the old ones. False, with why, when the current save could not be kept:
    /// then nothing happens at all.
    /// </summary>
    public static bool Restore(Runtime runtime, FoundBackup backup, out string? keptAt, out string? problem)
    {
        keptAt = null;
        problem = null;
        if (runtime.DataDirectory is not { } dir)
        {
            problem = BackupTexts.NoSaves;
            return false;
        }
        if (HasSave(runtime, dir))
        {
            keptAt = Write(runtime, KeptPrefix, out problem);
            if (keptAt == null) return false;
        }
        var parts = BackupParts.Of(runtime).All;
        var log = runtime.Log;
        runtime.AfterQuit += () => Apply(dir, parts, backup, log);
        runtime.RequestQuit();
        return true;
    }

    private static bool HasSave(Runtime runtime, string dir) =>
        BackupParts.Of(runtime).All.Any(p => File.Exists(Path.Combine(dir, p.FileName)));

    private static string? Write(Runtime runtime, string prefix, out string? problem)
    {
        problem = null;
        if (runtime.DataDirectory is not { } dir)
        {
            problem = BackupTexts.NoSaves;
            return null;
        }
        // What the game holds in memory reaches the disk first, so the backup is the pet as it is now.
        runtime.SettingsStore.Flush();
        runtime.Saves.WaitIdle();
        try
        {
            var files = new List<(string Name, byte[] Contents)>();
            foreach (var part in BackupParts.Of(runtime).All)
            {
                var path = Path.Combine(dir, part.FileName);
                if (!File.Exists(path)) continue;
                var contents = File.ReadAllBytes(path);
                if (part.IsSound(contents)) files.Add((part.FileName, contents));
            }
            if (!files.Any(f => f.Name == SettingsStore.FileName))
            {
                problem = BackupTexts.NothingToBackUp;
                return null;
            }
            var target = Unique(dir, prefix + runtime.Clock.Now.ToString("yyyy-MM-dd-HH-mm-ss", System.Globalization.CultureInfo.InvariantCulture));
            AtomicFile.Write(target, BackupArchive.Pack(files));
            runtime.Log.Info($"Backup of the pet written to {target}.");
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = BackupTexts.NotWritten;
            runtime.Log.Warning($"The backup could not be written in {dir}: {Messages.Clause(e.Message)}.");
            return null;
        }
    }

    private static string Unique(string dir, string stem)
    {
        var path = Path.Combine(dir, stem + Extension);
        for (int n = 2; File.Exists(path); n++) path = Path.Combine(dir, $"{stem}-{n}{Extension}");
        return path;
    }

    /// <summary>
    /// Writes the restored saves, each atomically. A save the backup does not hold goes, with its
    /// backup copy, as does the backup copy of each one restored: none of them belongs to the
    /// restored pet, and the game would fall back on them (the pet before is kept whole in its own file).
    /// </summary>
    private static void Apply(string dir, IReadOnlyList<BackupPart> parts, FoundBackup backup, DebugLog log)
    {
        try
        {
            foreach (var part in parts)
            {
                var path = Path.Combine(dir, part.FileName);
                if (backup.Files.TryGetValue(part.FileName, out var contents)) AtomicFile.Write(path, contents);
                else File.Delete(path);
                File.Delete(path + ".bak");
            }
            log.Info($"The pet was restored from {backup.Path}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The pet could not be restored from {backup.Path}: {Messages.Clause(e.Message)}.");
        }
    }
}
