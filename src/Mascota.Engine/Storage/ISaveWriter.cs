namespace Mascota.Engine;

/// <summary>
/// Puts a save file on disk: the whole contents or nothing, keeping the file it replaces as
/// <paramref name="backupPath"/> when one is given. The runtime's stores write through it, so a
/// test can hand them a disk that fails.
/// </summary>
public interface ISaveWriter
{
    void Write(string path, byte[] contents, string? backupPath);
}
