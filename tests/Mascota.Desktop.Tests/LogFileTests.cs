/*
 * Checks how LogFile divides lines between a file and a console, and how it moves on when a folder
 * or disk refuses them. Each test passes an ordered list of folders and a LogConsole over two
 * string writers, one for ordinary output and one for problems, then compares what reached those
 * writers and the disk. FullDiskStream imitates a disk that fills up and goes in through the
 * opener argument. xUnit builds a new instance per test case, so cases do not share the temporary
 * directory.
 */
using Mascota.Desktop.App;
using Mascota.Desktop.Tests.Support;

namespace Mascota.Desktop.Tests;

public class LogFileTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>A file that takes a few bytes and then refuses everything, flushes and closing included, as a full disk does.</summary>
    private sealed class FullDiskStream(int room) : MemoryStream
    {
        /// <summary>
        /// Stays set once a write has been refused, so a later, shorter line cannot slip into the
        /// room left.
        /// </summary>
        private bool _full;

        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);

        public override void Write(byte[] buffer, int offset, int count)
        {
            _full |= Length + count > room;
            if (_full) throw new IOException("No space left on device");
            base.Write(buffer, offset, count);
        }

        public override void Flush()
        {
            if (_full) throw new IOException("No space left on device");
        }
    }

    private static LogConsole Console(StringWriter output, StringWriter problems, bool verbose = true) => new(output, problems, verbose);

    /// <summary>
    /// Trimming drops the carriage return of a two-character line end, so one expectation serves
    /// both kinds.
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void A_file_the_disk_stops_taking_hands_the_log_on_to_the_next_folder_and_then_to_the_console(int room)
    {
        var (output, problems) = (new StringWriter(), new StringWriter());
        var full = _dir.File("full");
        var spare = _dir.File("spare");
        // Only paths under the first folder get the failing stream; the spare folder gets a real
        // file.
        var log = new LogFile([full, spare], Console(output, problems), path => path.StartsWith(full) ? new FullDiskStream(room) : File.Create(path));

        for (int i = 0; i < 5; i++) log.Write("line " + i);
        log.Dispose();
        log.Write("after the end");

        Assert.Equal(["line 0", "line 1", "line 2", "line 3", "line 4", "after the end"], Lines(output.ToString()));
        var warning = Assert.Single(Lines(problems.ToString()));
        Assert.Contains("stopped taking lines (No space left on device); the log is written to " + Path.Combine(spare, LogFile.FileName) + " instead.", warning);
        var kept = Lines(File.ReadAllText(Path.Combine(spare, LogFile.FileName)));
        // The spare file starts with the news and the line the full one refused, and has every line after it.
        Assert.StartsWith("warning: ", kept[0]);
        Assert.Equal(room == 0 ? "line 0" : "line 2", kept[1]);
        Assert.Equal("line 4", kept[^1]);

        // A fresh problems writer keeps the earlier warning out of the count, and with no second
        // folder only the console remains.
        var alone = new LogFile([full], Console(new StringWriter(), problems = new StringWriter()), _ => new FullDiskStream(0));
        alone.Write("line");
        Assert.EndsWith("logging to the console only.", Assert.Single(Lines(problems.ToString())));
    }

    [Fact]
    public void A_folder_that_takes_no_file_is_passed_over_and_the_log_says_where_it_went()
    {
        var notAFolder = _dir.File("a-file");
        File.WriteAllText(notAFolder, "");
        using var log = new LogFile([notAFolder, _dir.Path], Console(new StringWriter(), new StringWriter()));
        Assert.Equal(Path.Combine(_dir.Path, LogFile.FileName), log.FilePath);
        Assert.StartsWith($"The log file could not be opened in {notAFolder} (", log.Problem);
        Assert.EndsWith($"; the log is written to {log.FilePath} instead.", log.Problem);
        Assert.DoesNotContain("..", log.Problem);
    }

    [Fact]
    public void Lines_reach_the_file_as_they_come_and_the_last_run_is_kept()
    {
        File.WriteAllText(Path.Combine(_dir.Path, LogFile.FileName), "old run\n");
        using var log = new LogFile([_dir.Path], Console(new StringWriter(), new StringWriter()));
        log.Write("hello");

        // Read while the log is still open, so Write itself must have flushed the line rather than
        // leaving it for Dispose.
        Assert.Equal("hello\n", File.ReadAllText(log.FilePath!).Replace("\r\n", "\n"));
        Assert.Equal("old run\n", File.ReadAllText(Path.Combine(_dir.Path, LogFile.PreviousFileName)));
        Assert.Null(log.Failure);
    }

    [Theory]
    [InlineData(false, "", "warning: careful|error: broken")]
    [InlineData(true, "chatty", "warning: careful|error: broken")]
    public void The_console_shows_problems_on_stderr_and_the_rest_only_when_verbose(bool verbose, string shown, string problemsShown)
    {
        var (output, problems) = (new StringWriter(), new StringWriter());
        using var log = new LogFile([_dir.Path], Console(output, problems, verbose));
        foreach (var line in new[] { "chatty", "warning: careful", "error: broken" }) log.Write(line);

        // No output splits into an empty array, which joins to the empty string expected when not
        // verbose.
        Assert.Equal(shown, string.Join("|", Lines(output.ToString())));
        Assert.Equal(problemsShown, string.Join("|", Lines(problems.ToString())));
        Assert.Equal(3, Lines(File.ReadAllText(log.FilePath!)).Length);
    }
}
