namespace Mascota.Engine;

/// <summary>
/// Saves that could not be written, per file, so the game can tell the player once, in plain
/// words, that progress is not being kept (where and why). A later good write of the same file
/// clears its problem.
/// </summary>
public sealed class SaveProblems
{
    private readonly Dictionary<string, string> _byFile = new(StringComparer.Ordinal);
    private string? _latestFile;

    /// <summary>Rises with every change, so a notice can tell when to update itself.</summary>
    public long Version { get; private set; }

    public bool Any => _byFile.Count > 0;

    /// <summary>Raised on the main thread whenever the message may have changed.</summary>
    public event Action? Changed;

    /// <summary>The message for the player, or null when every save is being written.</summary>
    public string? Message => _latestFile != null && _byFile.TryGetValue(_latestFile, out var m) ? m : _byFile.Values.FirstOrDefault();

    public void Report(string path, Exception error)
    {
        var dir = System.IO.Path.GetDirectoryName(path) ?? path;
        var message = $"Your progress cannot be saved: {System.IO.Path.GetFileName(path)} could not be written in {dir} ({Reason(error)}).";
        if (_byFile.TryGetValue(path, out var old) && old == message && _latestFile == path) return;
        _byFile[path] = message;
        _latestFile = path;
        Version++;
        Changed?.Invoke();
    }

    public void Clear(string path)
    {
        if (!_byFile.Remove(path)) return;
        if (_latestFile == path) _latestFile = null;
        Version++;
        Changed?.Invoke();
    }

    private static string Reason(Exception error) => error switch
    {
        UnauthorizedAccessException => "no permission to write there",
        IOException io when io.Message.Contains("No space", StringComparison.OrdinalIgnoreCase) || io.Message.Contains("disk full", StringComparison.OrdinalIgnoreCase) => "the disk is full",
        _ => error.Message.TrimEnd('.'),
    };
}
