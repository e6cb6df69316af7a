using System.Buffers;
using System.Text.Json;

namespace Mascota.Engine;

/// <summary>
/// Writes the settings file's bytes (<see cref="SettingsFile"/>'s format) into a buffer kept from
/// one write to the next: the game writes its settings every few seconds while it is played, and
/// that write costs the frame no garbage.
/// </summary>
internal sealed class SettingsFileWriter
{
    private static readonly Comparison<string> Ordinal = string.CompareOrdinal;

    private readonly ArrayBufferWriter<byte> _buffer = new(4096);
    private readonly Utf8JsonWriter _json;
    private readonly List<string> _keys = new();

    public SettingsFileWriter() => _json = new Utf8JsonWriter(_buffer, new JsonWriterOptions { Indented = true });

    /// <summary>The file's bytes for these settings, keys sorted; good until the next call.</summary>
    public ReadOnlyMemory<byte> Write(StoredSettings settings)
    {
        _buffer.ResetWrittenCount();
        _json.Reset(_buffer);
        _keys.Clear();
        settings.CopyKeysTo(_keys);
        _keys.Sort(Ordinal);
        _json.WriteStartObject();
        foreach (var key in _keys)
        {
            if (!settings.TryGetStored(key, out var value)) continue;
            if (value.Text is { } text) _json.WriteString(key, text);
            else _json.WriteNumber(key, value.Number);
        }
        _json.WriteEndObject();
        _json.Flush();
        _buffer.GetSpan(1)[0] = (byte)'\n';
        _buffer.Advance(1);
        return _buffer.WrittenMemory;
    }
}
