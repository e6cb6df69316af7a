/*
 * Passes each write straight to AtomicFile and keeps no state, so one shared Instance is enough.
 */
namespace Mascota.Engine;

/// <summary>The real disk: <see cref="AtomicFile.Write"/>.</summary>
public sealed class AtomicFileWriter : ISaveWriter
{
    public static readonly AtomicFileWriter Instance = new();

    public void Write(string path, byte[] contents, string? backupPath) => AtomicFile.Write(path, contents, backupPath);
}
