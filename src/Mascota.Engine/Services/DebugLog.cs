namespace Mascota.Engine;

/// <summary>
/// The developer log. Lines are kept in memory (the newest <see cref="Capacity"/>) so tests can
/// read them, and handed to a sink (the desktop host writes them to the console and a file).
/// </summary>
public sealed class DebugLog
{
    public const int Capacity = 20000;
    private readonly Queue<string> _lines = new();

    /// <summary>
    /// Chatty per-frame diagnostics (a line per object per frame) are written only when this is
    /// on, so a normal run neither pays for them nor floods the log file.
    /// </summary>
    public bool Verbose { get; set; }

    /// <summary>Where lines also go; null keeps them in memory only.</summary>
    public Action<string>? Sink { get; set; }

    public IReadOnlyCollection<string> Lines => _lines;

    public void Info(string line) => Add(line);

    public void Warning(string line) => Add("warning: " + line);
    public void Error(string line) => Add("error: " + line);

    public bool Contains(string line) => _lines.Contains(line);
    public int Count(string line) => _lines.Count(l => l == line);
    public void Clear() => _lines.Clear();

    private void Add(string line)
    {
        if (_lines.Count >= Capacity) _lines.Dequeue();
        _lines.Enqueue(line);
        Sink?.Invoke(line);
    }
}
