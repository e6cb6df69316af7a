/*
 * Checks how the data directory is chosen, with a dictionary standing in for the process
 * environment so that the machine's own variables play no part.
 */
namespace Mascota.Engine.Tests;

public sealed class DataPathsTests
{
    /// <summary>
    /// A blank option or variable counts as not given, and a relative XDG path is passed over in
    /// favour of home. The option and the variable are used as they stand, while the XDG and home
    /// paths get a mascota folder added.
    /// </summary>
    [Theory]
    [InlineData("/cli", "/env", "/xdg", "/home/u", "/cli")]
    [InlineData(null, "/env", "/xdg", "/home/u", "/env")]
    [InlineData("  ", "/env", "/xdg", "/home/u", "/env")]
    [InlineData(null, null, "/xdg", "/home/u", "/xdg/mascota")]
    [InlineData(null, "", "relative/xdg", "/home/u", "/home/u/.local/share/mascota")]
    [InlineData(null, null, null, "/home/u", "/home/u/.local/share/mascota")]
    public void The_data_directory_comes_from_the_option_the_variable_xdg_or_home_in_that_order(
        string? commandLine, string? variable, string? xdg, string home, string expected)
    {
        var env = new Dictionary<string, string?> { [DataPaths.EnvironmentVariable] = variable, ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };

        Assert.Equal(expected, DataPaths.Resolve(commandLine, name => env.GetValueOrDefault(name)));
    }
}
