/*
 * Checks that the stored count and the furniture file still agree after the house is left, however
 * the visit ends. The two theories move one ball, call Leave and compare both places in the
 * reopened house. The other tests read the file directly after Quit, once with the write made on a
 * worker and once with a disk that refuses writes for a while.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;
using Mascota.TestSupport;

namespace Mascota.Tests.House;

/// <summary>What the player owns reaches the disk together: the counts in the settings and the room in the furniture file.</summary>
public class FurnitureAtQuitTests
{
    private const int Ball = 11;

    /// <summary>Ends the visit to the house a few frames after the last press, before the delayed write is due.</summary>
    private static void Leave(GameFixture game, string how)
    {
        switch (how)
        {
            // Only steps a few frames; the run itself is ended by the Restart below, which all
            // three ways share.
            case "quit": game.Step(4); break;
            case "key 6": game.Host.PressKey(Key.Digit6); game.Step(); break;
            case "background load":
                game.Runtime.Scenes.LoadSceneAsync(SceneCatalog.WorldMap);
                // The load runs over several frames, so the game is stepped until the map is the
                // active scene; the test fails if that does not happen within the limit of 10.
                Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.WorldMap, 10));
                break;
        }
        game.Restart().Load(SceneCatalog.House);
    }

    public static TheoryData<string> Ways => new() { "quit", "key 6", "background load" };

    [Theory]
    [MemberData(nameof(Ways))]
    public void An_item_just_taken_out_is_in_the_room_after_a_restart(string how)
    {
        // One ball exists in total, so taking it out must move the count from 1 to 0 and the room
        // from none to one. A loss or a double would break one of the two asserts.
        using var game = HouseGame.WithCounts((Ball, 1));
        game.OpenFurniture();
        game.TakeOut(Ball, new Vector2(2, -3.5f));

        Leave(game, how);

        Assert.Equal(0, game.Settings.GetInt(SettingKeys.CantidadItem(Ball)));
        Assert.Single(game.Placed(), o => o.GetComponent<ItemCasa>()!.item!.id == Ball);
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void An_item_just_put_back_is_not_in_the_room_after_a_restart(string how)
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        // The file has to exist before Load, since the house reads its room while loading.
        File.WriteAllBytes(FurnitureFile.PathIn(game.DataDirectory), FurnitureFile.Encode(InventoryTests.OneItem(Ball, -3, -3.5f)));
        game.Load(SceneCatalog.House);
        game.OpenFurniture();
        // Dropping the ball on "Baul" puts it back into stock, which raises its count from 0 to 1.
        game.DragOnto(game.PlacedWith(Ball), game.Host.FindVisible("Baul"));

        Leave(game, how);

        Assert.Equal(1, game.Settings.GetInt(SettingKeys.CantidadItem(Ball)));
        Assert.Empty(game.Placed());
    }

    [Fact]
    public void A_save_asked_for_just_before_quitting_is_on_disk_after_the_quit_when_written_off_the_frame()
    {
        using var game = new GameFixture(saveOnWorker: true);
        game.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        game.Settings.SetInt(SettingKeys.CantidadItem(Ball), 1);
        game.Load(SceneCatalog.House);
        game.OpenFurniture();
        game.TakeOut(Ball, new Vector2(2, -3.5f));
        game.Host.PressKey(Key.S);

        // No frames are stepped between the request and the quit, so Quit must not return before
        // the worker's write has finished: the file is read straight afterwards.
        game.Host.Quit();

        var save = FurnitureFile.Decode(File.ReadAllBytes(FurnitureFile.PathIn(game.DataDirectory)), out _)!;
        Assert.Equal(new[] { Ball }, save.itemID);
        Assert.Equal(2f, save.itemPostX.Single(), 3);
    }

    [Fact]
    public void A_disk_that_refuses_the_save_leaves_the_files_tells_the_player_and_the_save_is_made_once_it_works()
    {
        var disk = new FailingDisk();
        using var game = new GameFixture(disk: disk);
        game.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        game.Settings.SetInt(SettingKeys.CantidadItem(Ball), 1);
        var path = FurnitureFile.PathIn(game.DataDirectory);
        // Both files start with the same known bytes, so a partial write or an early backup swap
        // would show in the comparisons below.
        var before = FurnitureFile.Encode(new SaveFurniture());
        File.WriteAllBytes(path, before);
        File.WriteAllBytes(FurnitureFile.BackupOf(path), before);
        game.Load(SceneCatalog.House);

        // Switched on only after the load, so the failure hits just the saves that follow.
        disk.Failing = true;
        game.OpenFurniture();
        game.TakeOut(Ball, new Vector2(2, -3.5f));
        // Half a second is longer than the delay before a write, so at least one attempt has been
        // made and refused.
        game.Host.StepSeconds(0.5f);

        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Equal(before, File.ReadAllBytes(FurnitureFile.BackupOf(path)));
        var notice = game.Runtime.FindObjectOfType<AvisoGuardado>()!;
        Assert.True(notice.panel!.ActiveSelf);
        Assert.Contains(FurnitureFile.FileName, notice.texto!.Text);
        Assert.Contains(game.DataDirectory, notice.texto.Text);
        Assert.Single(game.Runtime.Log.Lines, l => l.Contains("Furniture could not be saved"));

        disk.Failing = false;
        // No new change is made here: Quit itself has to write the room still waiting to be saved,
        // and the success clears the reported problem.
        game.Host.Quit();
        Assert.Equal(new[] { Ball }, FurnitureFile.Decode(File.ReadAllBytes(path), out _)!.itemID);
        Assert.False(game.Runtime.SaveProblems.Any);
    }
}
