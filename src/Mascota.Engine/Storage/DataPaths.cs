/*
 * Works out the save directory as a path only: candidates are tried in a fixed order, blank ones
 * are skipped, and nothing is created or checked on disk.
 */
namespace Mascota.Engine;

/// <summary>
/// Where saves live: <c>--data-dir</c> when given, else <c>MASCOTA_DATA_DIR</c>, else
/// <c>$XDG_DATA_HOME/mascota</c>, else <c>~/.local/share/mascota</c>.
/// </summary>
public static class DataPaths
{
    public const string EnvironmentVariable = "MASCOTA_DATA_DIR";

    public static string Resolve(string? commandLineDirectory, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (!string.IsNullOrWhiteSpace(commandLineDirectory)) return System.IO.Path.GetFullPath(commandLineDirectory);
        var fromEnv = environment(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnv)) return System.IO.Path.GetFullPath(fromEnv);
        var xdg = environment("XDG_DATA_HOME");
        // A relative value is passed over here, while the two sources above are made absolute
        // against the current directory: "data" in this variable falls through to the home
        // directory.
        if (!string.IsNullOrWhiteSpace(xdg) && System.IO.Path.IsPathRooted(xdg)) return System.IO.Path.Combine(xdg, "mascota");
        var home = environment("HOME");
        if (string.IsNullOrWhiteSpace(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return System.IO.Path.Combine(home, ".local", "share", "mascota");
    }
}
