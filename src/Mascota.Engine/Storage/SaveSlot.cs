namespace Mascota.Engine;

/// <summary>
/// One save file and its backup. The file on disk becomes the backup only when it is read back
/// now and found sound, so a damaged or unreadable file never pushes a good backup out; such a
/// file is moved aside first (unless it was already kept aside when it was read).
/// </summary>
public static class SaveSlot
{
    /// <summary>Writes <paramref name="contents"/>; returns where an unsound file was moved, if one was. Disk errors are thrown.</summary>
    public static string? Write(ISaveWriter writer, string path, string backupPath, byte[] contents, Func<byte[], bool> isSound,
        DateTime now, bool keptAside = false)
    {
        string? aside = null;
        if (Directory.Exists(path)) aside = AtomicFile.MoveAside(path, now);
        bool rotate = false;
        if (File.Exists(path))
        {
            rotate = IsSound(path, isSound);
            if (!rotate && !keptAside) aside = TryMoveAside(path, now);
        }
        writer.Write(path, contents, rotate ? backupPath : null);
        return aside;
    }

    private static bool IsSound(string path, Func<byte[], bool> isSound)
    {
        try { return isSound(File.ReadAllBytes(path)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    private static string? TryMoveAside(string path, DateTime now)
    {
        try { return AtomicFile.MoveAside(path, now); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }
}
