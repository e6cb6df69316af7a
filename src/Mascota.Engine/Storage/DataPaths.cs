namespace Mascota.Engine;

/// <summary>
/// Where the game keeps its files. The data folder is <c>--data-dir</c> when given, else
/// <c>MASCOTA_DATA_DIR</c> (the log then goes there too, so a run with its own folder leaves
/// nothing elsewhere), else the system's own place:
/// <list type="bullet">
/// <item>Linux: <c>$XDG_DATA_HOME/mascota</c> (<c>~/.local/share/mascota</c>), the log in
/// <c>$XDG_STATE_HOME/mascota</c> (<c>~/.local/state/mascota</c>), the cache in
/// <c>$XDG_CACHE_HOME/mascota</c> (<c>~/.cache/mascota</c>);</item>
/// <item>Windows: <c>%LOCALAPPDATA%\Mascota</c> with the log, the cache in its <c>Cache</c> folder;</item>
/// <item>macOS: <c>~/Library/Application Support/Mascota</c>, the log in <c>~/Library/Logs/Mascota</c>,
/// the cache in <c>~/Library/Caches/Mascota</c>.</item>
/// </list>
/// Earlier versions used the Linux data folder on every system; on Windows and macOS that is
/// where a player's save is moved from (<see cref="OlderSaveMove"/>).
/// </summary>
public static class DataPaths
{
    public const string EnvironmentVariable = "MASCOTA_DATA_DIR";
    private const string LinuxName = "mascota";
    private const string ProductName = "Mascota";

    public static GameFolders Folders(string? commandLineDirectory, SystemEnvironment system)
    {
        var cache = CacheFolder(system);
        var chosen = !string.IsNullOrWhiteSpace(commandLineDirectory) ? commandLineDirectory : system.Variable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(chosen))
        {
            var dir = Path.GetFullPath(chosen);
            return new GameFolders(dir, dir, cache, null);
        }
        var older = OlderDataFolder(system);
        return system.System switch
        {
            HostSystem.Windows => new GameFolders(WindowsFolder(system), WindowsFolder(system), cache, older),
            HostSystem.MacOS => new GameFolders(
                Path.Combine(system.Home, "Library", "Application Support", ProductName),
                Path.Combine(system.Home, "Library", "Logs", ProductName), cache, older),
            _ => new GameFolders(older, Xdg(system, "XDG_STATE_HOME", ".local", "state"), cache, null),
        };
    }

    private static string CacheFolder(SystemEnvironment system) => system.System switch
    {
        HostSystem.Windows => Path.Combine(WindowsFolder(system), "Cache"),
        HostSystem.MacOS => Path.Combine(system.Home, "Library", "Caches", ProductName),
        _ => Xdg(system, "XDG_CACHE_HOME", ".cache"),
    };

    private static string WindowsFolder(SystemEnvironment system)
    {
        var root = string.IsNullOrWhiteSpace(system.LocalAppData) ? Path.Combine(system.Home, "AppData", "Local") : system.LocalAppData;
        return Path.Combine(root, ProductName);
    }

    /// <summary>The data folder of every version before the platform folders, on any system.</summary>
    private static string OlderDataFolder(SystemEnvironment system)
    {
        var xdg = system.Variable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, LinuxName);
        var home = system.Variable("HOME");
        if (string.IsNullOrWhiteSpace(home)) home = system.Home;
        return Path.Combine(home, ".local", "share", LinuxName);
    }

    /// <summary>An XDG folder: the variable when it holds an absolute path (the standard ignores relative ones), else its default under the home.</summary>
    private static string Xdg(SystemEnvironment system, string variable, params string[] fallback)
    {
        var value = system.Variable(variable);
        if (!string.IsNullOrWhiteSpace(value) && Path.IsPathRooted(value)) return Path.Combine(value, LinuxName);
        var home = system.Variable("HOME");
        if (string.IsNullOrWhiteSpace(home)) home = system.Home;
        return Path.Combine(new[] { home }.Concat(fallback).Append(LinuxName).ToArray());
    }
}
