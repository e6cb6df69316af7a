/*
 * Checks which writes to the stored settings raise Changed, with which key, and what ReplaceAll
 * leaves behind. Each row of Changes runs against a fresh world holding the same two entries, and
 * the keys heard are compared in order with those expected. A null key tells of a change to the
 * whole map.
 */
namespace Mascota.Engine.Tests;

/// <summary>What the change event says, and that a map read again holds only what its file held.</summary>
public sealed class StoredSettingsChangeTests : IDisposable
{
    private readonly EngineWorld _world = new();
    private StoredSettings Settings => _world.Host.Settings;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Rows lean on the starting entries kept = 7 and said = "hi": writing 7 to kept expects
    /// silence.
    /// </summary>
    public static TheoryData<string, Action<StoredSettings>, string?[]> Changes => new()
    {
        { "a new number", s => s.SetInt("coins", 4), new[] { "coins" } },
        { "the same number again", s => s.SetInt("kept", 7), Array.Empty<string?>() },
        { "a text", s => s.SetString("name", "Pip"), new[] { "name" } },
        { "the same text again", s => s.SetString("said", "hi"), Array.Empty<string?>() },
        { "a number over a text", s => s.SetInt("said", 1), new[] { "said" } },
        { "a key deleted", s => s.DeleteKey("kept"), new[] { "kept" } },
        { "a key that is not there deleted", s => s.DeleteKey("nothing"), Array.Empty<string?>() },
        { "everything erased", s => s.DeleteAll(), new string?[] { null } },
        { "the map read again", s => s.ReplaceAll(new Dictionary<string, object> { ["kept"] = 7 }), new string?[] { null } },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_change_that_takes_effect_is_told_once_with_its_key(string what, Action<StoredSettings> change, string?[] told)
    {
        Settings.SetInt("kept", 7);
        Settings.SetString("said", "hi");
        var heard = new List<string?>();
        // Subscribed only after the two starting writes, which would otherwise be heard too.
        Settings.Changed += heard.Add;

        change(Settings);

        Assert.True(told.SequenceEqual(heard), $"{what}: heard [{string.Join(", ", heard)}]");
    }

    [Fact]
    public void A_map_read_again_drops_the_keys_its_file_no_longer_holds()
    {
        Settings.SetInt("kept", 1);
        Settings.SetInt("dropped", 2);
        Settings.SetString("alsoDropped", "x");

        Settings.ReplaceAll(new Dictionary<string, object> { ["kept"] = 5, ["new"] = "y" });

        // Sorted, so storage order does not matter; comparing the whole list also proves
        // alsoDropped gone.
        Assert.Equal(new[] { "kept", "new" }, Settings.Keys.Order());
        Assert.Equal(5, Settings.GetInt("kept"));
        Assert.False(Settings.HasKey("dropped"));
    }
}
