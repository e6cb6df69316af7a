/*
 * Checks how the room is written to the furniture file and read back, when delayed writes land,
 * and how damaged or oversized files give way to the backup. Most tests put files and settings in
 * the fixture's data folder, load the house, and then look at the placed objects, the files and
 * the log. Key S saves at once and key L loads the file again. The bad contents mostly come from
 * editing Good, a valid file holding one ball.
 */
using System.Numerics;
using System.Text;
using System.Text.Json.Nodes;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Tests.House;

public class FurnitureSaveTests
{
    /// <summary>
    /// Main files hold the ball and backups the sofa in the recovery tests, so the item found in
    /// the room tells which file was loaded.
    /// </summary>
    private const int Ball = 11, Sofa = 0;

    /// <summary>
    /// Settings and file are written before Load because the house reads them then. A null save
    /// leaves no file at all. The caller owns the returned game and must dispose it.
    /// </summary>
    private static GameFixture HouseWith(SaveFurniture? save, params (int Id, int Count)[] counts)
    {
        var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        foreach (var (id, count) in counts) game.Settings.SetInt(SettingKeys.CantidadItem(id), count);
        if (save != null) File.WriteAllBytes(Path(game), FurnitureFile.Encode(save));
        return game.Load(SceneCatalog.House);
    }

    /// <summary>
    /// Inside this class the name hides System.IO.Path, which therefore has to be written in full
    /// where it is needed.
    /// </summary>
    private static string Path(GameFixture game) => FurnitureFile.PathIn(game.DataDirectory);

    /// <summary>
    /// Gives null when Decode refuses the content, and throws if there is no file to read.
    /// </summary>
    private static SaveFurniture? ReadBack(GameFixture game) => FurnitureFile.Decode(File.ReadAllBytes(Path(game)), out _);

    [Fact]
    public void An_empty_house_writes_nine_empty_lists_and_loading_them_creates_nothing()
    {
        using var game = HouseWith(null);
        game.Host.PressKey(Key.S);
        var save = ReadBack(game)!;
        Assert.Empty(save.itemID);
        // Eight float lists plus itemID make the nine lists that the names below spell out.
        Assert.All(save.FloatMembers, m => Assert.Empty(m.Values));
        var text = Encoding.UTF8.GetString(File.ReadAllBytes(Path(game)));
        // The raw text is checked as well as the decoded save, so a name changed in both Encode
        // and Decode would still be caught.
        Assert.Contains("\"class\":\"SaveFurniture\"", text);
        foreach (var name in new[] { "itemID", "itemPostX", "itemPostY", "itemScaleX", "itemScaleY", "itemScaleZ", "itemRotX", "itemRotY", "itemRotZ" })
            Assert.Contains($"\"name\":\"{name}\"", text);
        game.Host.PressKey(Key.L);
        Assert.Empty(game.Placed());
    }

    [Fact]
    public void Position_scale_and_angle_round_trip_but_mirroring_does_not()
    {
        using var game = HouseWith(InventoryTests.OneItem(Ball, 0, 0));
        var ball = game.PlacedWith(Ball);
        // The depth of 0.7 and the mirroring are set to show that they are not kept: after the
        // restart they are 0 and false.
        ball.Transform.Position = new Vector3(3.5f, -2, 0.7f);
        ball.Transform.LocalScale = new Vector3(2, 2, 1);
        ball.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        ball.GetComponent<SpriteRenderer>()!.FlipX = true;
        game.Host.PressKey(Key.S);

        var save = ReadBack(game)!;
        Assert.Equal(new[] { Ball }, save.itemID);
        // FloatMembers runs in the order position x and y, scale x, y and z, rotation x, y and z,
        // one value per item in each list.
        Assert.Equal(new[] { 3.5f, -2f, 2f, 2f, 1f, 0f, 0f, 30f }, save.FloatMembers.Select(m => m.Values.Single()));

        // A fresh run makes sure the values come from the file and not from objects still in
        // memory.
        game.Restart().Load(SceneCatalog.House);
        var back = game.PlacedWith(Ball);
        Assert.Equal(new Vector3(3.5f, -2, 0), back.Transform.Position);
        Assert.Equal(new Vector3(2, 2, 1), back.Transform.LocalScale);
        Assert.Equal(30f, back.Transform.LocalEulerAngles.Z, 3);
        Assert.False(back.GetComponent<SpriteRenderer>()!.FlipX);
    }

    [Fact]
    public void A_press_and_a_release_a_tenth_apart_write_at_three_and_four_tenths()
    {
        using var game = HouseWith(null);
        var writes = new List<long>();
        var path = Path(game);
        // Each write is noticed on the frame it happens and the file removed, so the next write shows too.
        void Watch()
        {
            if (!File.Exists(path)) return;
            writes.Add(game.Host.FrameCount);
            File.Delete(path);
        }
        const float dt = 0.01f;
        // A press is seen by the next step, hence the + 1.
        long pressed = game.Host.FrameCount + 1;
        game.Host.Down(new Vector2(-6, -3.5f));
        game.Host.Step(1, dt);
        // With the step above this makes 10 frames of 0.01 s, so the release comes 0.1 s after the
        // press.
        for (int i = 0; i < 9; i++) { game.Host.Step(1, dt); Watch(); }
        game.Host.Up(new Vector2(-6, -3.5f));
        // Sixty more frames reach 0.7 s after the press, well past both expected writes, so a
        // third one would be counted too.
        for (int i = 0; i < 60; i++) { game.Host.Step(1, dt); Watch(); }
        Assert.Equal(2, writes.Count);
        // The delay is 0.3 s, or 30 frames: the press writes near frame 30 and the release near
        // frame 40, each give or take one. The release neither cancels nor postpones the first
        // write.
        Assert.InRange(writes[0] - pressed, 29, 31);
        Assert.InRange(writes[1] - pressed, 39, 41);
    }

    [Fact]
    public void Loading_twice_more_creates_every_saved_object_twice_more_and_unknown_ids_nothing()
    {
        var save = InventoryTests.OneItem(Ball, 1, -3.5f);
        save.itemID.Add(999);
        // Every list gets a value for the unknown id too, because lists of unequal length make the
        // whole file bad.
        foreach (var (_, values) in save.FloatMembers) values.Add(1);
        using var game = HouseWith(save);
        Assert.Single(game.Placed());
        game.Host.PressKey(Key.L);
        game.Host.PressKey(Key.L);
        // Loading adds to the room without clearing it: one ball from the scene load and one from
        // each press of L make three, while id 999 adds nothing.
        Assert.Equal(3, game.Placed().Length);
    }

    [Fact]
    public void An_item_put_back_is_gone_from_the_file_after_the_next_save()
    {
        using var game = HouseWith(InventoryTests.OneItem(Ball, -3, -3.5f));
        game.OpenFurniture();
        game.DragOnto(game.PlacedWith(Ball), game.Host.FindVisible("Baul"));
        // No save key is pressed; the wait lets the delayed write that follows the drag reach the
        // disk.
        game.Host.StepSeconds(0.5f);
        Assert.Empty(ReadBack(game)!.itemID);
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.CantidadItem(Ball)));
    }

    /// <summary>
    /// Apart from the first two rows the contents are well-formed JSON, so they must be refused for
    /// what they say. Member indexes follow the file's order: 0 is itemID, 1 itemPostX, 2
    /// itemPostY, 3 itemScaleX and 8 itemRotZ.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "garbage", "\u0001\u0002 not json at all" },
        { "truncated", "{\"class\":\"SaveFurniture\",\"version\":1,\"members\":[{\"name\":\"itemID\"" },
        { "other version", Good().Replace("\"version\":1", "\"version\":7") },
        { "another class", Good().Replace("SaveFurniture", "Something") },
        { "short list", Good().Replace("\"itemRotZ\",\"type\":\"float32\",\"values\":[0]", "\"itemRotZ\",\"type\":\"float32\",\"values\":[]") },
        { "huge number", Good().Replace("\"itemPostX\",\"type\":\"float32\",\"values\":[-3]", "\"itemPostX\",\"type\":\"float32\",\"values\":[1e30]") },
        { "not a number", Good().Replace("\"itemPostX\",\"type\":\"float32\",\"values\":[-3]", "\"itemPostX\",\"type\":\"float32\",\"values\":[\"NaN\"]") },
        { "fractional id", Good().Replace("\"itemID\",\"type\":\"int32\",\"values\":[11]", "\"itemID\",\"type\":\"int32\",\"values\":[11.5]") },
        { "array root", "[" + Good() + "]" },
        { "eight members", Members(m => m.RemoveAt(8)) },
        { "misnamed member", Members(m => m[2]!["name"] = "itemPosY") },
        { "mistyped member", Members(m => m[1]!["type"] = "int32") },
        { "mistyped ids", Members(m => m[0]!["type"] = "float32") },
        { "values as an object", Members(m => m[3]!["values"] = new JsonObject { ["0"] = 1 }) },
    };

    /// <summary>
    /// The Replace patterns above depend on these values: id 11, x of -3 and a z rotation of 0.
    /// Change them here and the patterns no longer match.
    /// </summary>
    private static string Good() => Encoding.UTF8.GetString(FurnitureFile.Encode(InventoryTests.OneItem(Ball, -3, -3.5f)));

    /// <summary>The good file with its member list edited.</summary>
    private static string Members(Action<JsonArray> edit)
    {
        // Parses a new tree on each call, so one row's edit cannot leak into another.
        var root = JsonNode.Parse(Good())!;
        edit(root["members"]!.AsArray());
        return root.ToJsonString();
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_reported_as_failed()
    {
        using var folder = new TempDirectory();
        // A file where the data folder should be: nothing can be written under it.
        var notAFolder = System.IO.Path.Combine(folder.Path, "data");
        File.WriteAllText(notAFolder, "");
        var path = FurnitureFile.PathIn(notAFolder);
        var log = new DebugLog();

        // A failed write is reported by the return value and one log line, not by an exception.
        Assert.False(FurnitureFile.Write(path, InventoryTests.OneItem(Ball, -3, -3.5f), log, DateTime.UnixEpoch));

        Assert.Single(log.Lines, l => l.Contains("Furniture could not be saved to " + path));
        Assert.False(File.Exists(path));
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_loads_nothing_is_moved_aside_and_a_good_backup_is_used(string _, string content)
    {
        // Replace returns the text unchanged when its pattern is missing, so this catches a row
        // that no longer damages anything.
        Assert.NotEqual(Good(), content);
        using var noBackup = new GameFixture();
        File.WriteAllText(Path(noBackup), content);
        noBackup.Load(SceneCatalog.House);
        Assert.Empty(noBackup.Placed());
        Assert.False(File.Exists(Path(noBackup)));
        // The bad file is renamed rather than deleted, which keeps its content for the player.
        Assert.Single(Directory.GetFiles(noBackup.DataDirectory, FurnitureFile.FileName + ".bad-*"));
        Assert.Contains(noBackup.Runtime.Log.Lines, l => l.Contains("Furniture file") && l.Contains("damaged"));

        using var withBackup = new GameFixture();
        File.WriteAllText(Path(withBackup), content);
        File.WriteAllBytes(FurnitureFile.BackupOf(Path(withBackup)), FurnitureFile.Encode(InventoryTests.OneItem(Sofa, -2, -3.5f)));
        withBackup.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        withBackup.Load(SceneCatalog.House);
        Assert.Single(withBackup.Placed(), o => o.GetComponent<ItemCasa>()!.item!.id == Sofa);
        withBackup.Host.PressKey(Key.S);
        // The first save writes the sofa room as the main file, and the second turns that file
        // into the backup. The backup must still hold the sofa, so the bad content did not slip
        // into it.
        withBackup.Host.PressKey(Key.S);
        // The type is spelled out because this method has a parameter called _, and a plain out _
        // would assign to it instead of discarding.
        Assert.Equal(new[] { Sofa }, FurnitureFile.Decode(File.ReadAllBytes(FurnitureFile.BackupOf(Path(withBackup))), out string? _)!.itemID);
    }

    /// <summary>
    /// The first text of each row is also the wording expected in the log message, so the two must
    /// change together.
    /// </summary>
    public static TheoryData<string, string> TooMuch => new()
    {
        // One item more than a house holds: refused whole, not loaded up to the limit.
        { "10,001 items", Encoding.UTF8.GetString(FurnitureFile.Encode(ManyBalls(FurnitureFile.MaxItems + 1))) },
        // Longer than any house the game writes: refused without being read.
        { "17 MB", "{" + new string(' ', 17 * 1024 * 1024) + Good()[1..] },
    };

    /// <summary>
    /// Adds one value to all nine lists per ball, so the number of items is the only thing wrong
    /// with the file.
    /// </summary>
    private static SaveFurniture ManyBalls(int count)
    {
        var save = new SaveFurniture();
        for (int i = 0; i < count; i++)
        {
            save.itemID.Add(Ball);
            foreach (var (_, values) in save.FloatMembers) values.Add(1);
        }
        return save;
    }

    [Theory]
    [MemberData(nameof(TooMuch))]
    public void A_file_with_more_than_a_house_holds_is_refused_set_aside_and_the_backup_loaded(string size, string content)
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        File.WriteAllText(Path(game), content);
        File.WriteAllBytes(FurnitureFile.BackupOf(Path(game)), FurnitureFile.Encode(InventoryTests.OneItem(Sofa, -2, -3.5f)));

        game.Load(SceneCatalog.House);

        Assert.Single(game.Placed());
        Assert.Single(game.Placed(), o => o.GetComponent<ItemCasa>()!.item!.id == Sofa);
        // Compares characters with bytes, which works because the content is plain ASCII: the
        // spaces pad a valid file by 17 * 1024 * 1024 characters, and that length alone gets it
        // refused.
        Assert.Equal(content.Length, new FileInfo(Directory.GetFiles(game.DataDirectory, FurnitureFile.FileName + ".bad-*").Single()).Length);
        Assert.Contains(game.Runtime.Log.Lines, l => l.StartsWith($"error: Furniture file {Path(game)} is refused: it holds more than a house can: {size}, where a house holds at most 10,000 items; moved it to "));
    }

    [Fact]
    public void A_damaged_file_with_a_damaged_backup_starts_empty_with_both_kept_aside()
    {
        using var game = new GameFixture();
        File.WriteAllText(Path(game), "garbage");
        File.WriteAllText(FurnitureFile.BackupOf(Path(game)), "more garbage");

        game.Load(SceneCatalog.House);

        Assert.DoesNotContain(game.Placed(), o => o.GetComponent<ItemCasa>()!.item!.id == Ball);
        // The extra star also matches the backup's longer name, and sorting removes any dependence
        // on the order in which the folder is listed.
        var aside = Directory.GetFiles(game.DataDirectory, FurnitureFile.FileName + "*.bad-*").Select(File.ReadAllText).Order();
        Assert.Equal(new[] { "garbage", "more garbage" }, aside);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("a folder")]
    public void With_no_readable_file_the_backup_room_comes_back_and_survives_the_next_saves(string what)
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        File.WriteAllBytes(FurnitureFile.BackupOf(Path(game)), FurnitureFile.Encode(InventoryTests.OneItem(Sofa, -2, -3.5f)));
        // A folder in the file's place can be neither read nor overwritten as a file, so the later
        // save has to get it out of the way first.
        if (what == "a folder") Directory.CreateDirectory(Path(game));

        game.Load(SceneCatalog.House);
        Assert.Single(game.Placed(), o => o.GetComponent<ItemCasa>()!.item!.id == Sofa);
        // The second load comes before any tap or save key, and shows that recovering from the
        // backup did not use it up.
        game.Restart().Load(SceneCatalog.House);
        Assert.Single(game.Placed(), o => o.GetComponent<ItemCasa>()!.item!.id == Sofa);

        // A tap is enough to start the delayed save, as a press and a release each ask for one.
        game.TapWorld(3, -3.5f);
        game.Host.StepSeconds(0.5f);
        Assert.Equal(new[] { Sofa }, ReadBack(game)!.itemID);
        // Whatever stood in the main file's place must not have replaced the good backup.
        Assert.Equal(new[] { Sofa }, FurnitureFile.Decode(File.ReadAllBytes(FurnitureFile.BackupOf(Path(game))), out _)!.itemID);
    }

    [Fact]
    public void A_file_that_starts_with_a_byte_order_mark_loads()
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        // EF BB BF is the UTF-8 byte order mark that some editors put at the start of a text file.
        File.WriteAllBytes(Path(game), [0xEF, 0xBB, 0xBF, .. FurnitureFile.Encode(InventoryTests.OneItem(Ball, -3, -3.5f))]);

        game.Load(SceneCatalog.House);

        Assert.Single(game.Placed(), o => o.GetComponent<ItemCasa>()!.item!.id == Ball);
        // Loading alone is not enough: a file with the mark must not be treated as damaged and set
        // aside either.
        Assert.Empty(Directory.GetFiles(game.DataDirectory, "*.bad-*"));
    }

    [Fact]
    public void A_file_damaged_during_the_run_is_moved_aside_at_the_next_save_not_made_the_backup()
    {
        using var game = HouseWith(InventoryTests.OneItem(Ball, -3, -3.5f));
        game.Host.PressKey(Key.S);
        File.WriteAllText(Path(game), "garbage");

        // Before the old file becomes the backup it has to be checked, or this save would replace
        // the good backup from the previous one with garbage.
        game.Host.PressKey(Key.S);

        Assert.Equal(new[] { Ball }, FurnitureFile.Decode(File.ReadAllBytes(FurnitureFile.BackupOf(Path(game))), out _)!.itemID);
        Assert.Equal("garbage", File.ReadAllText(Directory.GetFiles(game.DataDirectory, FurnitureFile.FileName + ".bad-*").Single()));
        Assert.Equal(new[] { Ball }, ReadBack(game)!.itemID);
    }

    [Fact]
    public void Writing_keeps_the_previous_file_as_the_backup()
    {
        using var game = HouseWith(InventoryTests.OneItem(Ball, -3, -3.5f));
        game.Host.PressKey(Key.S);
        Destroy(game, game.PlacedWith(Ball));
        game.Host.PressKey(Key.S);
        Assert.Empty(ReadBack(game)!.itemID);
        // The backup is one save behind: it holds the ball from the first press, while the main
        // file has the empty room from the second.
        Assert.Equal(new[] { Ball }, FurnitureFile.Decode(File.ReadAllBytes(FurnitureFile.BackupOf(Path(game))), out _)!.itemID);
    }

    /// <summary>
    /// Removes the object, gives the game two frames to complete that, and then has the database
    /// gather the room again, so the next press of S writes it without the object.
    /// </summary>
    private static void Destroy(GameFixture game, GameObject placed)
    {
        game.Runtime.Destroy(placed);
        game.Step(2);
        game.Manager<BaseDeDatosMuebles>().GuardarObjetosCasaEnLista();
    }
}
