/*
 * Checks which data, log and cache folders are chosen on each system, and which folder is named as
 * the home of an older save. A fake SystemEnvironment supplies the system, its variables and two
 * base folders, so the machine that runs the tests has no say. One test covers a folder chosen by
 * the user, the other the defaults.
 */
namespace Mascota.Engine.Tests;

public sealed class DataPathsTests
{
    private static SystemEnvironment System(HostSystem system, params (string Name, string Value)[] variables)
    {
        var env = variables.ToDictionary(v => v.Name, v => (string?)v.Value);
        // A variable that is not listed reads as null, like one that is not set.
        return new SystemEnvironment { System = system, Variable = n => env.GetValueOrDefault(n), Home = "/home/u", LocalAppData = "/win/local" };
    }

    /// <summary>
    /// The command line wins over the variable, and a blank one counts as not given.
    /// </summary>
    [Theory]
    [InlineData("/cli", "/env", "/cli")]
    [InlineData(null, "/env", "/env")]
    [InlineData("  ", "/env", "/env")]
    public void A_chosen_data_folder_holds_the_log_too_and_nothing_is_moved_into_it(string? commandLine, string variable, string expected)
    {
        foreach (var system in Enum.GetValues<HostSystem>())
        {
            var folders = DataPaths.Folders(commandLine, System(system, (DataPaths.EnvironmentVariable, variable)));

            Assert.Equal((expected, expected, (string?)null), (folders.Data, folders.Log, folders.OlderData));
        }
    }

    /// <summary>
    /// Expected folders stand in the order data, log, cache, older save. On Linux a relative or
    /// empty XDG path is passed over, and the HOME variable goes before the Home property: "/h",
    /// not "/home/u". The Windows row uses Path.Combine because the separator depends on the
    /// machine running the test. On macOS XDG_DATA_HOME does not move the game's own folders and
    /// only tells where the older save lies.
    /// </summary>
    public static TheoryData<HostSystem, (string, string)[], GameFolders> Defaults => new()
    {
        { HostSystem.Linux, new (string, string)[0], new GameFolders("/home/u/.local/share/mascota", "/home/u/.local/state/mascota", "/home/u/.cache/mascota", null) },
        {
            HostSystem.Linux, new[] { ("XDG_DATA_HOME", "/xd"), ("XDG_STATE_HOME", "/xs"), ("XDG_CACHE_HOME", "/xc") },
            new GameFolders("/xd/mascota", "/xs/mascota", "/xc/mascota", null)
        },
        {
            HostSystem.Linux, new[] { ("XDG_DATA_HOME", "relative"), ("XDG_STATE_HOME", ""), ("HOME", "/h") },
            new GameFolders("/h/.local/share/mascota", "/h/.local/state/mascota", "/h/.cache/mascota", null)
        },
        {
            HostSystem.Windows, new (string, string)[0],
            new GameFolders(Path.Combine("/win/local", "Mascota"), Path.Combine("/win/local", "Mascota"), Path.Combine("/win/local", "Mascota", "Cache"), "/home/u/.local/share/mascota")
        },
        {
            HostSystem.MacOS, new[] { ("XDG_DATA_HOME", "/xd") },
            new GameFolders("/home/u/Library/Application Support/Mascota", "/home/u/Library/Logs/Mascota", "/home/u/Library/Caches/Mascota", "/xd/mascota")
        },
    };

    [Theory]
    [MemberData(nameof(Defaults))]
    public void Each_system_keeps_the_files_in_its_own_places_and_names_where_older_versions_kept_the_save(
        HostSystem system, (string, string)[] variables, GameFolders expected)
    {
        Assert.Equal(expected, DataPaths.Folders(null, System(system, variables)));
    }
}
