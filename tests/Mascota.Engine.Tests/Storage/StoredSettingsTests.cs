/*
 * Checks the settings that scripts and the host read and write in memory, with no look at files.
 * The Settings property goes through the host of the test's own world, and the mismatch test also
 * reads that world's log.
 */
namespace Mascota.Engine.Tests;

public sealed class StoredSettingsTests : IDisposable
{
    private readonly EngineWorld _world = new();
    private StoredSettings Settings => _world.Host.Settings;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_six_operations_work_on_memory_at_once()
    {
        Assert.False(Settings.HasKey("coins"));
        Assert.Equal(0, Settings.GetInt("coins"));
        Assert.Equal(5, Settings.GetInt("coins", 5));
        Assert.Equal("", Settings.GetString("name"));
        Assert.Equal("Pip", Settings.GetString("name", "Pip"));

        Settings.SetInt("coins", -12);
        Settings.SetString("name", "Lúa ☀");
        Assert.True(Settings.HasKey("coins"));
        Assert.Equal(-12, Settings.GetInt("coins"));
        Assert.Equal("Lúa ☀", Settings.GetString("name"));

        // Setting an integer under a key that held a text replaces both the value and its type.
        Settings.SetInt("name", 3);
        Assert.Equal(3, Settings.GetInt("name"));

        Settings.DeleteKey("coins");
        Assert.False(Settings.HasKey("coins"));
        Settings.DeleteAll();
        Assert.Equal(0, Settings.Count);
    }

    [Theory]
    [InlineData("int read as text")]
    [InlineData("text read as int")]
    public void A_value_of_the_other_type_reads_as_the_default_with_one_log_line(string how)
    {
        if (how == "int read as text")
        {
            Settings.SetInt("k", 4);
            Assert.Equal("dflt", Settings.GetString("k", "dflt"));
            Assert.Equal("dflt", Settings.GetString("k", "dflt"));
        }
        else
        {
            Settings.SetString("k", "4");
            // The text "4" is not parsed as a number; the caller's default comes back. Reading
            // twice shows that the warning is given once per key, and the stored value survives
            // the mismatch.
            Assert.Equal(9, Settings.GetInt("k", 9));
            Assert.Equal(9, Settings.GetInt("k", 9));
        }

        Assert.Single(_world.LogLines, l => l.Contains("'k'"));
        Assert.True(Settings.HasKey("k"));
    }

    [Fact]
    public void Scripts_reach_the_settings_of_their_own_runtime()
    {
        Recorder r = null!;
        _world.Load(_ => r = _world.Add("S"));
        // Written through the script and read through the host, so both must reach the same store.
        r.Settings.SetInt("x", 1);
        Assert.Equal(1, Settings.GetInt("x"));
    }
}
