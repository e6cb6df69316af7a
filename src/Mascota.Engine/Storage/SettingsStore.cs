namespace Mascota.Engine;

/// <summary>
/// Keeps <see cref="StoredSettings"/> in <c>settings.json</c> in the data directory. The previous
/// good file is kept as <c>settings.json.bak</c>. A file that cannot be read is moved aside
/// (<c>settings.json.bad-&lt;time&gt;</c>) with one log line, and the game goes on from the backup
/// when that is good, else from defaults; a file read with values left out is copied aside as it
/// was before anything overwrites it. A write failure (disk full, no permission) is logged, shown
/// to the player through <see cref="SaveProblems"/> and retried later; it never stops the game.
/// The write after the quiet period goes through the <see cref="SaveQueue"/>, so a slow disk never
/// holds up a frame; a write asked for at a scene change or the quit waits for it and is done at once.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";
    public const float QuietPeriodSeconds = 2f;

    private readonly StoredSettings _settings;
    private readonly DebugLog _log;
    private readonly IClock _clock;
    private readonly ISaveWriter _writer;
    private readonly SaveProblems _problems;
    private readonly SaveQueue _saves;
    private long _savedVersion;
    private bool _writeOnItsWay;
    private bool _mainKeptAside;
    private bool _failing;
    private double _lastFlushTime = double.NegativeInfinity;
    private readonly SettingsFileWriter _fileWriter = new();
    private readonly string? _filePath;
    private readonly string? _backupPath;

    // The write on its way (one at a time): its bytes stay in the file writer's buffer until it is done.
    private readonly Action _writeOnWorker;
    private readonly Action<Exception?> _writeDone;
    private ReadOnlyMemory<byte> _pendingBytes;
    private long _pendingVersion;
    private bool _pendingKeptAside;
    private DateTime _pendingNow;
    private string? _pendingAside;

    internal SettingsStore(StoredSettings settings, string? dataDirectory, DebugLog log, IClock clock, ISaveWriter writer, SaveProblems problems, SaveQueue saves)
    {
        _saves = saves;
        _settings = settings;
        _log = log;
        _clock = clock;
        _writer = writer;
        _problems = problems;
        DataDirectory = dataDirectory;
        _filePath = dataDirectory == null ? null : System.IO.Path.Combine(dataDirectory, FileName);
        _backupPath = _filePath == null ? null : _filePath + ".bak";
        _writeOnWorker = WriteOnWorker;
        _writeDone = WriteDone;
    }

    public string? DataDirectory { get; }
    public string? FilePath => _filePath;
    public string? BackupPath => _backupPath;
    public bool HasUnsavedChanges => _settings.Version != _savedVersion;
    public int FlushCount { get; private set; }

    /// <summary>True when the bytes are a settings file that reads whole, as a restored save must.</summary>
    public static bool IsSoundFile(byte[] bytes) => SettingsFile.IsSound(bytes);

    internal void Load()
    {
        if (FilePath == null) return;
        var loaded = TryRead(FilePath, "settings file", keepAsideWhenPartial: true);
        if (loaded == null)
        {
            loaded = TryRead(BackupPath!, "settings backup", keepAsideWhenPartial: false);
            if (loaded != null) _log.Info($"Settings restored from the backup {BackupPath}.");
        }
        if (loaded != null) _settings.ReplaceAll(loaded);
        _savedVersion = _settings.Version;
    }

    /// <summary>Writes when something changed and at least the quiet period has passed since the last write.</summary>
    internal void MaybeFlush(double unscaledTime)
    {
        // One write at a time: the queue lets a newer write replace a waiting one without a word, and
        // this store must hear how each of its writes went. Changes made meanwhile go in the next.
        if (!HasUnsavedChanges || _writeOnItsWay || unscaledTime - _lastFlushTime < QuietPeriodSeconds) return;
        _lastFlushTime = unscaledTime;
        if (!_saves.OnWorker || FilePath == null)
        {
            Flush();
            return;
        }
        // The bytes are the settings of this frame; the disk work waits for no frame.
        _pendingBytes = _fileWriter.Write(_settings);
        _pendingVersion = _settings.Version;
        _pendingKeptAside = _mainKeptAside;
        _pendingNow = _clock.Now;
        _pendingAside = null;
        _writeOnItsWay = true;
        _saves.Submit(_filePath!, _writeOnWorker, _writeDone);
    }

    private void WriteOnWorker() =>
        _pendingAside = SaveSlot.Write(_writer, _filePath!, _backupPath!, _pendingBytes.ToArray(), SettingsFile.IsSound, _pendingNow, _pendingKeptAside);

    private void WriteDone(Exception? error)
    {
        _writeOnItsWay = false;
        if (error == null) Written(_pendingVersion, _pendingAside);
        else NotWritten(error);
    }

    /// <summary>Writes the settings now if anything changed since the last write (after any write still on its way).</summary>
    public bool Flush()
    {
        if (_writeOnItsWay) _saves.WaitIdle();
        if (FilePath == null || !HasUnsavedChanges) return true;
        try
        {
            var bytes = _fileWriter.Write(_settings).ToArray();
            var aside = SaveSlot.Write(_writer, FilePath, BackupPath!, bytes, SettingsFile.IsSound, _clock.Now, _mainKeptAside);
            Written(_settings.Version, aside);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            NotWritten(e);
            return false;
        }
    }

    private void Written(long version, string? aside)
    {
        if (aside != null) _log.Warning($"The settings file {FilePath} could not be read back before writing; it was moved to {aside}.");
        _mainKeptAside = false;
        // A write that finishes late never takes back a newer one.
        _savedVersion = Math.Max(_savedVersion, version);
        FlushCount++;
        if (_failing) _log.Info($"The settings are written to {FilePath} again.");
        _failing = false;
        _problems.Clear(FilePath!);
    }

    private void NotWritten(Exception e)
    {
        if (!_failing) _log.Warning($"Could not write the settings to {FilePath}: {Messages.Clause(e.Message)}. Will try again.");
        _failing = true;
        _problems.Report(FilePath!, e);
    }

    private Dictionary<string, object>? TryRead(string path, string what, bool keepAsideWhenPartial)
    {
        if (!File.Exists(path)) return null;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"The {what} {path} could not be opened ({e.Message}); starting without it.");
            return null;
        }
        var skipped = new List<string>();
        var values = SettingsFile.Parse(bytes, out var problem, skipped);
        if (values == null)
        {
            string aside;
            try { aside = AtomicFile.MoveAside(path, _clock.Now); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { aside = "(could not move it: " + e.Message + ")"; }
            _log.Warning($"The {what} {path} could not be read because {problem}; it was moved to {aside}.");
            return null;
        }
        foreach (var key in skipped)
            _log.Warning($"The {what} has a value for '{key}' that is neither a 32-bit integer nor a text; it was ignored.");
        if (skipped.Count > 0 && keepAsideWhenPartial) KeepCopy(path, what);
        return values;
    }

    /// <summary>The next write drops what could not be read; a copy of the file as it was keeps it.</summary>
    private void KeepCopy(string path, string what)
    {
        try
        {
            var copy = AtomicFile.CopyAside(path, _clock.Now);
            _mainKeptAside = true;
            _log.Warning($"A copy of the {what} as it was read is kept as {copy}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"The {what} {path} could not be copied aside ({e.Message}).");
        }
    }
}
