namespace Mascota.Engine;

/// <summary>The file manager of headless runs and tests: opens nothing, remembers the folders asked for.</summary>
public sealed class RecordingFileManager : IFileManager
{
    public List<string> Shown { get; } = new();

    public bool ShowFolder(string folder, out string? problem)
    {
        Shown.Add(folder);
        problem = null;
        return true;
    }
}
