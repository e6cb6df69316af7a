namespace Mascota.Desktop.App;

/// <summary>
/// The developer log of the desktop game: every line goes to the console and to
/// <c>mascota.log</c> in the data directory. The previous run's log is kept as
/// <c>mascota.previous.log</c>. Lines are flushed as they come, so a crash leaves the log complete
/// up to it. When the file cannot be opened the log goes to the console only.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "mascota.log";
    public const string PreviousFileName = "mascota.previous.log";

    private readonly TextWriter _console;
    private StreamWriter? _file;

    public LogFile(string? dataDirectory, TextWriter console)
    {
        _console = console;
        if (dataDirectory == null) return;
        try
        {
            Directory.CreateDirectory(dataDirectory);
            var path = Path.Combine(dataDirectory, FileName);
            if (File.Exists(path)) File.Move(path, Path.Combine(dataDirectory, PreviousFileName), overwrite: true);
            _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
            FilePath = path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Problem = $"The log file could not be opened in {dataDirectory} ({e.Message}); logging to the console only.";
        }
    }

    public string? FilePath { get; }

    /// <summary>Why there is no log file, to be logged once the log exists.</summary>
    public string? Problem { get; }

    public void Write(string line)
    {
        _console.WriteLine(line);
        if (_file == null) return;
        try
        {
            _file.WriteLine(line);
        }
        catch (IOException)
        {
            _file.Dispose();
            _file = null;
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }
}
