namespace Mascota.Desktop.Tests.Support;

/// <summary>Files of the repository the tests play, such as the shipped demo scripts.</summary>
public static class RepositoryPaths
{
    public static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Mascota.sln"))) return dir.FullName;
        throw new InvalidOperationException("The repository root (with Mascota.sln) was not found above " + AppContext.BaseDirectory);
    }

    public static string Script(string name) => Path.Combine(Root(), "scripts", name);
}
