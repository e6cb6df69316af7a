/*
 * Checks that an older save folder moves whole into the new one, and that a move which cannot or
 * must not happen loses nothing. The constructor fills the older folder before each test and
 * leaves the new one absent. A test may then prepare the new folder, calls OlderSaveMove.Run, and
 * compares the folders through Contents, a map from relative path to text. The outcome names the
 * folder this run has to use.
 */
namespace Mascota.Engine.Tests;

/// <summary>The one-time move of an older version's save, on a fake home: the older folder as it was, the new platform folder.</summary>
public sealed class OlderSaveMoveTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 12, 31, 12, 0, 0);
    private readonly TempDirectory _home = new();
    private readonly string _older;
    private readonly string _new;

    public OlderSaveMoveTests()
    {
        _older = _home.File(".local/share/mascota");
        _new = _home.File("Library/Application Support/Mascota");
        Write(_older, "settings.json", "{\"settings\":1}");
        Write(_older, "settings.json.bak", "{\"settings\":0}");
        Write(_older, "Data.text", "{\"furniture\":1}");
        // At 70,000 bytes, a copy that stopped early would show in the comparison.
        Write(_older, "Screenshot31-12-2026-11-00-00.png", new string('p', 70_000));
        // Lies in a subfolder, so the move has to go deeper than the top level.
        Write(_older, "album/kept.png", "kept");
    }

    public void Dispose() => _home.Dispose();

    private static void Write(string folder, string name, string text)
    {
        var path = Path.Combine(folder, name);
        // WriteAllText does not create folders, so the parent is made first, also for names such
        // as "album/kept.png".
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Keys use forward slashes on every system. Subfolders are included, so any leftover file
    /// makes a comparison fail. The folder must exist, or GetFiles throws.
    /// </summary>
    private static Dictionary<string, string> Contents(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(folder, f).Replace('\\', '/'), File.ReadAllText);

    [Fact]
    public void Every_file_arrives_as_it_was_the_older_folder_keeps_only_a_note_and_a_second_start_moves_nothing()
    {
        // Taken before the move, which empties the older folder.
        var before = Contents(_older);

        var outcome = OlderSaveMove.Run(_older, _new, Now);

        Assert.Equal(_new, outcome.DataFolder);
        Assert.False(outcome.Failed);
        Assert.Contains("moved from", outcome.Message);
        Assert.Equal(before, Contents(_new));
        Assert.Equal(new[] { OlderSaveMove.NoteName }, Contents(_older).Keys);
        Assert.Contains(_new, File.ReadAllText(Path.Combine(_older, OlderSaveMove.NoteName)));

        // Played on since the move: if the second run brought the older settings back, this value
        // would be lost.
        File.WriteAllText(Path.Combine(_new, "settings.json"), "{\"played\":2}");
        var again = OlderSaveMove.Run(_older, _new, Now);

        // A start with nothing to move has no message for the player.
        Assert.Equal((_new, (string?)null), (again.DataFolder, again.Message));
        Assert.Equal("{\"played\":2}", File.ReadAllText(Path.Combine(_new, "settings.json")));
    }

    [Fact]
    public void A_move_interrupted_while_renaming_is_done_again_from_the_older_folder_which_was_still_whole()
    {
        var before = Contents(_older);
        // The state after a break: a torn file still in the staging folder, and one file already
        // in its final place. Neither counts as a save of the new folder's own.
        Write(Path.Combine(_new, OlderSaveMove.StagingName), "Data.text", "{\"furn");
        Write(_new, "settings.json", "{\"settings\":1}");

        var outcome = OlderSaveMove.Run(_older, _new, Now);

        Assert.Equal(_new, outcome.DataFolder);
        // Equality also shows that the staging folder's torn file is gone, because Contents looks
        // into subfolders.
        Assert.Equal(before, Contents(_new));
    }

    [Fact]
    public void A_new_folder_with_a_save_of_its_own_is_not_overwritten_and_the_older_save_stays()
    {
        var before = Contents(_older);
        // One file that differs from the older save is enough to stop the move.
        Write(_new, "Data.text", "{\"new\":1}");

        var outcome = OlderSaveMove.Run(_older, _new, Now);

        Assert.Equal(_new, outcome.DataFolder);
        Assert.Contains("left where it is", outcome.Message);
        Assert.Equal(before, Contents(_older));
        Assert.Equal(new Dictionary<string, string> { ["Data.text"] = "{\"new\":1}" }, Contents(_new));
    }

    [Fact]
    public void A_move_that_cannot_write_leaves_this_run_on_the_older_folder_untouched()
    {
        var before = Contents(_older);
        Directory.CreateDirectory(Path.GetDirectoryName(_new)!);
        // A file at this path makes it impossible to create a folder there, which fails the move
        // without needing special permissions.
        File.WriteAllText(_new, "a file where the folder belongs");

        var outcome = OlderSaveMove.Run(_older, _new, Now);

        Assert.True(outcome.Failed);
        // The run goes on with the older folder, so the player still has the save.
        Assert.Equal(_older, outcome.DataFolder);
        Assert.Contains("tried again", outcome.Message);
        Assert.Equal(before, Contents(_older));
    }

    [Fact]
    public void No_older_folder_or_an_empty_one_means_nothing_to_move()
    {
        Directory.CreateDirectory(_home.File("empty"));

        Assert.Equal(new SaveMoveOutcome(_new), OlderSaveMove.Run(_home.File("missing"), _new, Now));
        Assert.Equal(new SaveMoveOutcome(_new), OlderSaveMove.Run(_home.File("empty"), _new, Now));
        // The new folder is named as the one to use, but is not created while there is nothing to
        // put in it.
        Assert.False(Directory.Exists(_new));
    }
}
