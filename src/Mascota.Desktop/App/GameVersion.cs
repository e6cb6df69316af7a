using System.Reflection;

namespace Mascota.Desktop.App;

/// <summary>The version --version prints: the build's version number and, when it was built from a repository, its commit.</summary>
public static class GameVersion
{
    public static string Text
    {
        get
        {
            var assembly = typeof(GameVersion).Assembly;
            var full = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
                ?? assembly.GetName().Version?.ToString() ?? "unknown";
            int plus = full.IndexOf('+');
            if (plus < 0) return full;
            var commit = full[(plus + 1)..];
            return $"{full[..plus]} (commit {commit[..Math.Min(12, commit.Length)]})";
        }
    }
}
