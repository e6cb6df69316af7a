using Mascota.Engine;

namespace Mascota.Desktop.App;

/// <summary>
/// The developer log of the desktop game: every line goes to <c>mascota.log</c> in the first of
/// its folders that takes it (the log folder, see <see cref="Mascota.Engine.DataPaths"/>, else a
/// folder of its own in the temporary files), and to the console as <see cref="LogConsole"/>
/// decides. The previous run's log is kept as
/// <c>mascota.previous.log</c>. Lines are flushed as they come, so a crash leaves the log complete
/// up to it. When a file cannot be opened, or stops taking lines (a full disk), the log moves on
/// to the next folder, and to the console only when none is left; no failure of the file ever
/// reaches the game.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "mascota.log";
    public const string PreviousFileName = "mascota.previous.log";

    private readonly LogConsole _console;
    private readonly Func<string, Stream> _open;
    private readonly Queue<string> _folders;
    private StreamWriter? _file;

    public LogFile(IEnumerable<string> folders, LogConsole console, Func<string, Stream>? open = null)
    {
        _console = console;
        // Unbuffered: a line the disk refuses is not kept to fail again when the file closes.
        _open = open ?? (static path => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
        _folders = new Queue<string>(folders);
        var refused = OpenNext();
        if (refused != null) Problem = refused + Continuation();
    }

    /// <summary>The folder the log falls back to when the data folder takes no files.</summary>
    public static string FallbackFolder() => Path.Combine(Path.GetTempPath(), "mascota-" + Environment.UserName);

    public string? FilePath { get; private set; }

    /// <summary>Why the log is not in its first folder, to be logged once the log exists.</summary>
    public string? Problem { get; }

    /// <summary>Why a file stopped taking lines during the run, if one did.</summary>
    public string? Failure { get; private set; }

    public void Write(string line)
    {
        _console.Show(line);
        ToFile(line);
    }

    /// <summary>A file that refuses the line hands it, and the news, to the next folder's file (each folder is tried once).</summary>
    private void ToFile(string line)
    {
        var file = _file;
        if (file == null) return;
        try
        {
            file.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            var stopped = FilePath;
            _file = null;
            FilePath = null;
            Close(file);
            var refused = OpenNext();
            Failure = $"The log file {stopped} stopped taking lines ({Messages.Clause(e.Message)})"
                + (refused == null ? "" : $"; {char.ToLowerInvariant(refused[0])}{refused[1..]}") + Continuation();
            _console.Show("warning: " + Failure);
            ToFile("warning: " + Failure);
            ToFile(line);
        }
    }

    /// <summary>Opens the log in the next folder that takes it; returns why the ones before it did not, if any refused.</summary>
    private string? OpenNext()
    {
        string? refused = null;
        while (_folders.Count > 0)
        {
            var folder = _folders.Dequeue();
            try
            {
                Directory.CreateDirectory(folder);
                var path = Path.Combine(folder, FileName);
                if (File.Exists(path)) File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
                _file = new StreamWriter(_open(path)) { AutoFlush = true };
                FilePath = path;
                return refused;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                refused ??= $"The log file could not be opened in {folder} ({Messages.Clause(e.Message)})";
            }
        }
        return refused;
    }

    private string Continuation() => FilePath != null ? $"; the log is written to {FilePath} instead." : "; logging to the console only.";

    public void Dispose()
    {
        var file = _file;
        _file = null;
        if (file != null) Close(file);
    }

    /// <summary>Closing flushes what is buffered, which a full disk refuses once more; that is not news any more.</summary>
    private static void Close(StreamWriter file)
    {
        try { file.Dispose(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException) { }
    }
}
