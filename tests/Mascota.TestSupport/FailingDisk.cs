using Mascota.Engine;

namespace Mascota.TestSupport;

/// <summary>A disk that refuses every write while <see cref="Failing"/> is set, as a full one does.</summary>
public sealed class FailingDisk : ISaveWriter
{
    public bool Failing { get; set; }
    public int Refused { get; private set; }

    public void Write(string path, byte[] contents, string? backupPath)
    {
        if (Failing)
        {
            Refused++;
            throw new IOException("No space left on device : '" + path + "'");
        }
        AtomicFile.Write(path, contents, backupPath);
    }
}
