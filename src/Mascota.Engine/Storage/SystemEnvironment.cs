namespace Mascota.Engine;

/// <summary>
/// What the folders are worked out from: the system, its environment variables, the user's home
/// and (on Windows) the local application data folder. Tests give a fake one.
/// </summary>
public sealed record SystemEnvironment
{
    public required HostSystem System { get; init; }
    public required Func<string, string?> Variable { get; init; }
    public required string Home { get; init; }

    /// <summary>Windows' per-user, per-machine application folder (%LOCALAPPDATA%).</summary>
    public string LocalAppData { get; init; } = "";

    public static SystemEnvironment Current() => new()
    {
        System = OperatingSystem.IsWindows() ? HostSystem.Windows : OperatingSystem.IsMacOS() ? HostSystem.MacOS : HostSystem.Linux,
        Variable = Environment.GetEnvironmentVariable,
        Home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        LocalAppData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData),
    };
}
