using System.Text;
using Mascota.TestSupport;

namespace Mascota.Engine.Tests;

/// <summary>Only a file that reads back sound becomes the backup; anything else leaves the backup as it was.</summary>
public sealed class SaveSlotTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 3, 14, 10, 30, 0);
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    private static bool Sound(byte[] bytes) => Encoding.UTF8.GetString(bytes).StartsWith("good", StringComparison.Ordinal);

    /// <summary>What is on disk before the write: the main file's contents (null: none) and whether it was kept aside when read.</summary>
    public static TheoryData<string, string?, bool, string, bool> Cases => new()
    {
        { "a sound file", "good old", false, "good old", false },
        { "an unsound file", "torn", false, "good backup", true },
        { "an unsound file already kept aside", "torn", true, "good backup", false },
        { "no file", null, false, "good backup", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_write_rotates_only_a_sound_file_into_the_backup(string what, string? main, bool keptAside, string backupAfter, bool movedAside)
    {
        string path = _dir.File("save.json"), backup = path + ".bak";
        File.WriteAllText(backup, "good backup");
        if (main != null) File.WriteAllText(path, main);

        var aside = SaveSlot.Write(AtomicFileWriter.Instance, path, backup, Encoding.UTF8.GetBytes("good new"), Sound, Now, keptAside);

        Assert.Equal("good new", File.ReadAllText(path));
        Assert.True(backupAfter == File.ReadAllText(backup), what);
        Assert.Equal(movedAside, aside != null);
        if (aside != null) Assert.Equal(main, File.ReadAllText(aside));
    }
}
