namespace Mascota.Desktop.Platform;

/// <summary>
/// The graphics driver keeps compiled shaders in a folder of the user's cache. On a full disk it
/// maps its cache file into memory without being able to back it, and the process dies of a bus
/// error while the window opens; so when that folder cannot take files the driver is told, before
/// the window opens, to go without its cache (the game only starts a little slower).
/// </summary>
public static class DriverShaderCache
{
    public const string DisableVariable = "MESA_SHADER_CACHE_DISABLE";

    /// <summary>The driver's cache file and a few shaders need about this much; less is a full disk.</summary>
    public const long MinimumFreeBytes = 64L * 1024 * 1024;

    /// <summary>Where the driver keeps its shaders, as it works that out.</summary>
    public static string Folder(Func<string, string?> environment)
    {
        var chosen = environment("MESA_SHADER_CACHE_DIR");
        if (!string.IsNullOrEmpty(chosen)) return chosen;
        var cache = environment("XDG_CACHE_HOME");
        if (!string.IsNullOrEmpty(cache)) return Path.Combine(cache, "mesa_shader_cache");
        var home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".cache", "mesa_shader_cache");
    }

    /// <summary>Why the driver's cache cannot be used in <paramref name="folder"/>, or null when it can.</summary>
    public static string? Problem(string folder, long minimumFreeBytes = MinimumFreeBytes)
    {
        var problem = WritableFolder.Problem(folder);
        if (problem != null) return problem;
        try
        {
            long free = new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace;
            return free < minimumFreeBytes ? $"only {free / 1024} KB are free there" : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // The free space is unknown; the write that worked is all there is to go by.
            return null;
        }
    }

    /// <summary>
    /// Turns the driver's cache off when its folder cannot take files; returns the line to log, or null.
    /// Call before any other thread starts (see <see cref="NativeEnvironment.Set"/>).
    /// </summary>
    public static string? TurnOffIfUnusable(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(environment(DisableVariable))) return null;
        var folder = Folder(environment);
        var problem = Problem(folder);
        if (problem == null) return null;
        NativeEnvironment.Set(DisableVariable, "true");
        return $"The graphics driver's shader cache {folder} cannot be written ({problem}); the game starts without it.";
    }
}
