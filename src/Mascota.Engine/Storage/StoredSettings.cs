namespace Mascota.Engine;

/// <summary>
/// The persistent map of text keys to 32-bit integers or texts. Reads and writes work on memory
/// at once (a read in the same frame sees a write); the runtime writes the map to its file at
/// scene changes, at quit and after a short quiet period (<see cref="SettingsStore"/>).
/// </summary>
public sealed class StoredSettings
{
    private readonly Dictionary<string, StoredValue> _values = new(StringComparer.Ordinal);
    private readonly HashSet<string> _typeWarnings = new(StringComparer.Ordinal);
    private readonly DebugLog _log;

    internal StoredSettings(DebugLog log) => _log = log;

    /// <summary>Counts every change, so the store can tell whether a write is due.</summary>
    public long Version { get; private set; }

    /// <summary>
    /// Raised after every change that took effect, with the key changed, or null when the whole map
    /// changed at once (erased, or read again from its file). Writes of the value already held raise nothing.
    /// </summary>
    public event Action<string?>? Changed;

    public int Count => _values.Count;
    public IEnumerable<string> Keys => _values.Keys;

    public int GetInt(string key) => GetInt(key, 0);

    public int GetInt(string key, int defaultValue)
    {
        if (!_values.TryGetValue(key, out var v)) return defaultValue;
        if (v.Text == null) return v.Number;
        WarnType(key, "a number");
        return defaultValue;
    }

    public void SetInt(string key, int value)
    {
        if (_values.TryGetValue(key, out var old) && old.Text == null && old.Number == value) return;
        _values[key] = new StoredValue(value, null);
        Version++;
        Changed?.Invoke(key);
    }

    public string GetString(string key, string defaultValue = "")
    {
        if (!_values.TryGetValue(key, out var v)) return defaultValue;
        if (v.Text is { } s) return s;
        WarnType(key, "a text");
        return defaultValue;
    }

    public void SetString(string key, string value)
    {
        value ??= "";
        if (_values.TryGetValue(key, out var old) && old.Text == value) return;
        _values[key] = new StoredValue(0, value);
        Version++;
        Changed?.Invoke(key);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (!_values.Remove(key)) return;
        Version++;
        Changed?.Invoke(key);
    }

    /// <summary>Erases every key at once.</summary>
    public void DeleteAll()
    {
        _values.Clear();
        _typeWarnings.Clear();
        Version++;
        Changed?.Invoke(null);
    }

    /// <summary>The raw value (int or string) for a key, or null.</summary>
    public object? Raw(string key) => _values.TryGetValue(key, out var v) ? v.Boxed : null;

    internal bool TryGetStored(string key, out StoredValue value) => _values.TryGetValue(key, out value);

    /// <summary>Adds every key to <paramref name="into"/>, in no particular order.</summary>
    internal void CopyKeysTo(List<string> into)
    {
        foreach (var key in _values.Keys) into.Add(key);
    }

    internal void ReplaceAll(IReadOnlyDictionary<string, object> values)
    {
        _values.Clear();
        foreach (var (k, v) in values) _values[k] = StoredValue.Of(v);
        Version++;
        Changed?.Invoke(null);
    }

    private void WarnType(string key, string wanted)
    {
        if (_typeWarnings.Add(key))
            _log.Warning($"Stored setting '{key}' is not {wanted}; using the default instead.");
    }
}
