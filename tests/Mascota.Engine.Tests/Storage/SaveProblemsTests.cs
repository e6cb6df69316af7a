/*
 * Checks how failed save writes become one message for the player, and how it goes away once the
 * files are written. Each test drives Report and Clear on a fresh SaveProblems and counts its
 * Changed events. The message tells the latest failure; Changed and Version advance together, and
 * a call that alters nothing advances neither.
 */
namespace Mascota.Engine.Tests;

public sealed class SaveProblemsTests
{
    private readonly SaveProblems _problems = new();
    private int _changes;

    public SaveProblemsTests() => _problems.Changed += () => _changes++;

    /// <summary>
    /// The reason comes from the exception type for a missing permission and from the text for a
    /// full disk, in two wordings. Other text is passed on without its final full stop.
    /// </summary>
    [Theory]
    [InlineData("unauthorized", "no permission to write there")]
    [InlineData("No space left on device", "the disk is full")]
    [InlineData("Disk full.", "the disk is full")]
    [InlineData("The device is not ready.", "The device is not ready")]
    public void A_report_says_which_file_could_not_be_written_where_and_why(string error, string reason)
    {
        // The word "unauthorized" only picks the exception type here; it is not an error text.
        Exception e = error == "unauthorized" ? new UnauthorizedAccessException() : new IOException(error);

        _problems.Report("/data/mascota/settings.json", e);

        Assert.Equal($"Your progress cannot be saved: settings.json could not be written in /data/mascota ({reason}).", _problems.Message);
        Assert.True(_problems.Any);
    }

    [Fact]
    public void The_same_failure_again_changes_nothing_and_a_new_one_is_told()
    {
        var full = new IOException("No space left on device");
        _problems.Report("/d/settings.json", full);
        _problems.Report("/d/settings.json", full);
        Assert.Equal((1, 1L), (_changes, _problems.Version));

        // Same file but another reason, which counts as a new failure.
        _problems.Report("/d/settings.json", new UnauthorizedAccessException());
        Assert.Equal(2, _changes);
        Assert.Contains("no permission", _problems.Message);
    }

    [Fact]
    public void The_latest_file_is_told_and_clearing_it_tells_the_other_until_every_file_is_written()
    {
        _problems.Report("/d/settings.json", new IOException("No space left on device"));
        _problems.Report("/d/Data.text", new UnauthorizedAccessException());
        Assert.Contains("Data.text", _problems.Message);

        // A file that comes back after another was told is told again.
        _problems.Report("/d/settings.json", new IOException("No space left on device"));
        Assert.Contains("settings.json", _problems.Message);
        // Three reports made three changes: the last repeats the first word for word, but
        // Data.text was told in between.
        Assert.Equal(3, _changes);

        _problems.Clear("/d/settings.json");
        Assert.Contains("Data.text", _problems.Message);
        // Clearing a path that never failed raises no event, so the count of 4 comes from clearing
        // settings.json alone.
        _problems.Clear("/d/never-failed.json");
        Assert.Equal(4, _changes);

        _problems.Clear("/d/Data.text");
        Assert.Null(_problems.Message);
        Assert.False(_problems.Any);
        Assert.Equal((5, 5L), (_changes, _problems.Version));
    }
}
