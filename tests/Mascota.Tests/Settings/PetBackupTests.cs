/*
 * Follows a backup from the game that made it to the game that takes it in, and compares settings,
 * room, inventory and coins on both sides. BackUp copies the new file into _other, which serves as
 * the second computer's data folder. A restore needs two presses, restore and confirm; the game
 * then asks to quit, and the restored pet is looked at only after Restart. Other tests restore
 * over an existing pet and offer files that must be refused.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;
using Mascota.Tests.House;

namespace Mascota.Tests;

/// <summary>Carrying a pet to another computer through the settings panel: "Back up my pet" on one data folder, "Restore" on another.</summary>
public sealed class PetBackupTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case gets a folder of
    /// its own, given up in Dispose.
    /// </summary>
    private readonly TempDirectory _other = new();

    public void Dispose() => _other.Dispose();

    private static PetBackupControls Controls(GameFixture game) => game.Runtime.FindObjectOfType<PetBackupControls>()!;

    private static void OpenSettings(GameFixture game)
    {
        // Opened by a call on the panel, not through a button, so the helper serves both the house
        // and the creator scene.
        game.Runtime.FindObjectOfType<SettingsPanel>()!.Open();
        game.Step();
    }

    /// <summary>A house with a pet of its own: coins, an item placed and others in the chest.</summary>
    private static GameFixture PlayedHouse()
    {
        // The pairs are item id and count: three of item 1 and one of item 2. Taking out one of
        // the first leaves something both in the room and in the chest.
        var game = HouseGame.WithCounts((1, 3), (2, 1));
        PetProgress.Of(game.Runtime).Gold = 1234;
        game.Settings.SetInt(SettingKeys.Nivel, 7);
        game.OpenFurniture();
        game.TakeOut(1, new Vector2(1.5f, -2f));
        game.Step(60);
        return game;
    }

    /// <summary>
    /// Sorted by id and then X, so the order in which objects were placed or loaded does not
    /// matter. Positions are rounded to three decimals to ignore tiny float differences.
    /// </summary>
    private static (int Id, Vector3 At)[] Room(GameFixture game) =>
        game.Placed().Select(o => (o.GetComponent<ItemCasa>()!.item!.id, Round(o.Transform.Position))).OrderBy(p => p.id).ThenBy(p => p.Item2.X).ToArray();

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));

    /// <summary>
    /// Ordinal key order makes two stores comparable as arrays, whatever order their keys were
    /// written in.
    /// </summary>
    private static string[] Stored(GameFixture game) =>
        game.Settings.Keys.Order(StringComparer.Ordinal).Select(k => $"{k}={game.Settings.Raw(k)}").ToArray();

    /// <summary>
    /// Maps file names to contents, with Base64 turning the bytes into strings that compare by
    /// value. The excluded prefix is matched by case, so a name such as "Mascota-backup-1.mascota"
    /// stays in. Subfolders are not looked at.
    /// </summary>
    private static Dictionary<string, string> Folder(string dir) =>
        Directory.GetFiles(dir).Where(f => !Path.GetFileName(f).StartsWith("mascota", StringComparison.Ordinal))
            .ToDictionary(f => Path.GetFileName(f), f => Convert.ToBase64String(File.ReadAllBytes(f)));

    /// <summary>
    /// Returns the path of the copy in _other, not of the file just made. File.Copy throws if that
    /// name exists there already.
    /// </summary>
    private string BackUp(GameFixture game)
    {
        OpenSettings(game);
        game.Press("BotonCopiaMascota");
        var made = PetBackup.Newest(game.Runtime)!;
        Assert.Contains(Path.GetFileName(made), Controls(game).message!.Text);
        var copy = Path.Combine(_other.Path, Path.GetFileName(made));
        File.Copy(made, copy);
        return copy;
    }

    [Fact]
    public void A_backup_restored_into_an_empty_folder_brings_back_the_same_pet_house_inventory_and_coins()
    {
        using var first = PlayedHouse();
        BackUp(first);
        var stored = Stored(first);
        var room = Room(first);
        Assert.NotEmpty(room);

        using var second = new GameFixture(_other.Path).Load(SceneCatalog.Creator, 5);
        OpenSettings(second);
        second.Press("BotonRestaurar");
        Assert.True(Controls(second).confirm!.ActiveSelf);
        second.Press("BotonConfirmarRestaurar");
        Assert.True(second.Runtime.QuitRequested);

        second.Restart();
        // Compared before the house is loaded, since loading a scene may write settings of its
        // own.
        Assert.Equal(stored, Stored(second));
        second.Load(SceneCatalog.House, 5);

        Assert.Equal(1234, PetProgress.Of(second.Runtime).Gold);
        Assert.Equal(room, Room(second));
        Assert.Equal(HouseGame.Label(second.Buttons(1).First()), HouseGame.Label(first.Buttons(1).First()));
    }

    [Fact]
    public void Restoring_over_a_pet_keeps_that_pet_in_a_backup_of_its_own_which_restores_it_again()
    {
        using var first = PlayedHouse();
        var carried = BackUp(first);

        // The second pet owns two of item 3 and, from the next line, 5 gold; neither belongs to
        // the first pet, so each restore shows clearly whose data is in place.
        using var second = HouseGame.WithCounts((3, 2));
        PetProgress.Of(second.Runtime).Gold = 5;
        second.Step(5);
        PlaceNewest(carried, second.DataDirectory, "Mascota-backup-1.mascota", 1);
        Restore(second);
        Assert.Equal(1234, PetProgress.Of(second.Runtime).Gold);
        // None of item 3 may be left: the restore replaces the inventory and does not merge the
        // two.
        Assert.Equal(0, second.Settings.GetInt(SettingKeys.CantidadItem(3)));

        // Single also demands that the first restore kept exactly one backup of the replaced pet.
        var kept = Directory.GetFiles(second.DataDirectory, PetBackup.KeptPrefix + "*").Single();
        // Two days ahead beats the one day given to the carried file, so the next restore takes
        // the kept one.
        PlaceNewest(kept, second.DataDirectory, "Mascota-backup-2.mascota", 2);
        Restore(second);

        Assert.Equal(5, PetProgress.Of(second.Runtime).Gold);
        Assert.Equal(2, second.Settings.GetInt(SettingKeys.CantidadItem(3)));
    }

    /// <summary>Copies a backup into a data folder as its newest one.</summary>
    private static void PlaceNewest(string backup, string dir, string name, int daysAhead)
    {
        var target = Path.Combine(dir, name);
        File.Copy(backup, target);
        // The write time in the future is what puts the copy ahead of files made during the test.
        File.SetLastWriteTimeUtc(target, DateTime.UtcNow.AddDays(daysAhead));
    }

    private static void Restore(GameFixture game)
    {
        OpenSettings(game);
        game.Press("BotonRestaurar");
        game.Press("BotonConfirmarRestaurar");
        Assert.True(game.Runtime.QuitRequested);
        game.Restart().Load(SceneCatalog.House, 5);
    }

    /// <summary>
    /// The first value picks the way of spoiling in the switch below, the second is a piece of the
    /// message that must appear. "newer" has no arm of its own and is handled by the default one.
    /// </summary>
    public static TheoryData<string, string> Spoilt => new()
    {
        { "truncated", "cut short" },
        { "altered", "checksum" },
        { "foreign", "not a backup of this game" },
        { "stranger", "not one of the game's saves" },
        { "newer", "newer version" },
        { "version in words", "names no version" },
    };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void A_damaged_truncated_or_foreign_file_is_refused_with_what_is_wrong_and_changes_nothing(string how, string said)
    {
        using var first = PlayedHouse();
        var good = File.ReadAllBytes(BackUp(first));
        var text = System.Text.Encoding.UTF8.GetString(good);
        // Each arm aims at one complaint. "truncated" keeps two thirds, so 600 of 900 bytes;
        // "altered" adds characters to the data but leaves the checksum; "stranger" is packed by
        // BackupArchive itself, so only its extra entry is out of place. The Replace calls depend
        // on the exact spacing of the written text: without a match the file would stay good and
        // the expected message would not appear.
        byte[] spoilt = how switch
        {
            "truncated" => good[..(good.Length * 2 / 3)],
            "altered" => System.Text.Encoding.UTF8.GetBytes(text.Replace("\"data\": \"", "\"data\": \"AAAA")),
            "foreign" => System.Text.Encoding.UTF8.GetBytes("{\"format\":\"photo-album\",\"version\":1,\"files\":[],\"checksum\":\"x\"}"),
            "stranger" => BackupArchive.Pack(new[] { ("settings.json", File.ReadAllBytes(Path.Combine(first.DataDirectory, "settings.json"))), ("../evil.sh", new byte[] { 1 }) }),
            "version in words" => System.Text.Encoding.UTF8.GetBytes(text.Replace("\"version\": 1", "\"version\": \"one\"")),
            _ => System.Text.Encoding.UTF8.GetBytes(text.Replace("\"version\": 1", "\"version\": 9")),
        };
        // Overwrites the good copy that BackUp placed here; Single makes sure it is the only
        // backup the second game can find.
        File.WriteAllBytes(Directory.GetFiles(_other.Path, PetBackup.Prefix + "*").Single(), spoilt);
        using var second = new GameFixture(_other.Path).Load(SceneCatalog.Creator, 5);
        OpenSettings(second);
        // Taken after the settings are open, so the comparison covers only what pressing restore
        // does.
        var before = Folder(_other.Path);

        second.Press("BotonRestaurar");

        Assert.Contains(said, Controls(second).message!.Text);
        Assert.Contains("Nothing was changed", Controls(second).message!.Text);
        Assert.False(Controls(second).confirm!.ActiveSelf);
        Assert.False(second.Runtime.QuitRequested);
        Assert.Equal(before, Folder(_other.Path));
        second.Restart().Load(SceneCatalog.Creator, 5);
        Assert.NotEqual(1234, PetProgress.Of(second.Runtime).Gold);
        // The extra entry's path leads one level above the data folder, so that is where a stray
        // file would turn up.
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(_other.Path)!, "evil.sh")));
    }
}
