namespace Mascota.Desktop.App;

/// <summary>
/// The developer log of the desktop game: every line goes to the console and to
/// <c>mascota.log</c> in the log folder (see <see cref="Mascota.Engine.DataPaths"/>). The previous run's log is kept as
/// <c>mascota.previous.log</c>. Lines are flushed as they come, so a crash leaves the log complete
/// up to it. When the file cannot be opened, or stops taking lines (a full disk), the log goes on
/// on the console only; no failure of the file ever reaches the game.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "mascota.log";
    public const string PreviousFileName = "mascota.previous.log";

    private readonly TextWriter _console;
    private StreamWriter? _file;

    public LogFile(string? logDirectory, TextWriter console, Func<string, Stream>? open = null)
    {
        _console = console;
        if (logDirectory == null) return;
        // Unbuffered: a line the disk refuses is not kept to fail again when the file closes.
        open ??= static path => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        try
        {
            Directory.CreateDirectory(logDirectory);
            var path = Path.Combine(logDirectory, FileName);
            if (File.Exists(path)) File.Move(path, Path.Combine(logDirectory, PreviousFileName), overwrite: true);
            _file = new StreamWriter(open(path)) { AutoFlush = true };
            FilePath = path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Problem = $"The log file could not be opened in {logDirectory} ({e.Message}); logging to the console only.";
        }
    }

    public string? FilePath { get; }

    /// <summary>Why there is no log file, to be logged once the log exists.</summary>
    public string? Problem { get; }

    /// <summary>Why the file stopped taking lines during the run, if it did.</summary>
    public string? Failure { get; private set; }

    public void Write(string line)
    {
        _console.WriteLine(line);
        var file = _file;
        if (file == null) return;
        try
        {
            file.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            _file = null;
            Failure = $"The log file {FilePath} stopped taking lines ({e.Message}); logging to the console only.";
            _console.WriteLine("warning: " + Failure);
            Close(file);
        }
    }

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
