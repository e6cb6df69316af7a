/*
 * Checks that LogFile copies its lines to both a file and the console, and that a failing file
 * does not stop the console. One test swaps in a stream that runs out of room; the other uses a
 * real file and a log left by an earlier run.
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
        /// Stays set after the first refused write, so a later, shorter write that would still fit
        /// is refused too, and so is a flush.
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

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void A_file_the_disk_stops_taking_goes_quiet_and_the_lines_go_on_to_the_console(int room)
    {
        var console = new StringWriter();
        var log = new LogFile(_dir.Path, console, _ => new FullDiskStream(room));

        // Each line takes at least 7 bytes with its newline, so a room of 20 accepts two at most
        // and a room of 0 none. Neither Dispose nor the write after it may throw.
        for (int i = 0; i < 5; i++) log.Write("line " + i);
        log.Dispose();
        log.Write("after the end");

        var lines = console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal(["line 0", "line 1", "line 2", "line 3", "line 4", "after the end"], lines.Where(l => l.StartsWith("line") || l.StartsWith("after")));
        Assert.Single(lines, l => l.Contains("stopped taking lines") && l.Contains("No space left"));
        Assert.NotNull(log.Failure);
    }

    [Fact]
    public void Lines_reach_the_file_as_they_come_and_the_last_run_is_kept()
    {
        File.WriteAllText(Path.Combine(_dir.Path, LogFile.FileName), "old run\n");
        using var log = new LogFile(_dir.Path, TextWriter.Null);
        log.Write("hello");

        // The log is still open here, so Write itself must have flushed the line.
        Assert.Equal("hello\n", File.ReadAllText(log.FilePath!).Replace("\r\n", "\n"));
        Assert.Equal("old run\n", File.ReadAllText(Path.Combine(_dir.Path, LogFile.PreviousFileName)));
        Assert.Null(log.Failure);
    }
}
