using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The furniture file "Data.text" in the data folder: one <see cref="SaveFurniture"/> record as
/// self-describing JSON (class name, format version, then the nine members in order, each with
/// its name, element type and values):
/// <code>
/// {"class":"SaveFurniture","version":1,"members":[
///   {"name":"itemID","type":"int32","values":[0,5]},
///   {"name":"itemPostX","type":"float32","values":[3.5,-1]}, ... ]}
/// </code>
/// Writes are atomic and keep the previous file as "Data.text.bak", but only a file that reads
/// back sound ever becomes the backup. A file that cannot be read (garbage, truncated, another
/// version, short lists, non-finite or absurd numbers) is moved aside with one log line and the
/// backup is used when it is good, as it is when "Data.text" is missing; reading never throws.
/// </summary>
public static class FurnitureFile
{
    public const string FileName = "Data.text";
    public const string ClassName = "SaveFurniture";
    public const int Version = 1;

    /// <summary>Positions, scales and angles beyond this are not something the game writes.</summary>
    public const float Limit = 100000f;

    /// <summary>
    /// More placed items than a house can hold (its frame and its save are made for a few thousand):
    /// a file with more is refused whole, never loaded in part.
    /// </summary>
    public const int MaxItems = 10_000;

    /// <summary>A file this long cannot be <see cref="MaxItems"/> items as the game writes them (about 100 bytes each), even laid out by an editor; it is refused unread.</summary>
    public const int MaxBytes = 16 * 1024 * 1024;

    public static string PathIn(string dataDirectory) => Path.Combine(dataDirectory, FileName);
    public static string BackupOf(string path) => path + ".bak";

    /// <summary>The file's bytes; written straight to the buffer, as a room of thousands of items is saved on the frame.</summary>
    public static byte[] Encode(SaveFurniture save)
    {
        var buffer = new ArrayBufferWriter<byte>(256 + save.itemID.Count * 90);
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("class", ClassName);
            w.WriteNumber("version", Version);
            w.WriteStartArray("members");
            StartMember(w, nameof(SaveFurniture.itemID), "int32");
            foreach (var id in save.itemID) w.WriteNumberValue(id);
            EndMember(w);
            foreach (var (name, values) in save.FloatMembers)
            {
                StartMember(w, name, "float32");
                foreach (var v in values) w.WriteNumberValue(v);
                EndMember(w);
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    private static void StartMember(Utf8JsonWriter w, string name, string type)
    {
        w.WriteStartObject();
        w.WriteString("name", name);
        w.WriteString("type", type);
        w.WriteStartArray("values");
    }

    private static void EndMember(Utf8JsonWriter w)
    {
        w.WriteEndArray();
        w.WriteEndObject();
    }

    /// <summary>Reads a record, or null with the reason when the bytes are not a sound furniture file (one pass over them).</summary>
    public static SaveFurniture? Decode(byte[] bytes, out string? problem)
    {
        problem = null;
        if (bytes.Length > MaxBytes) return Fail(TooMuch($"{bytes.Length / (1024 * 1024)} MB"), out problem);
        // A text editor may have saved the file with a byte order mark; the JSON reader refuses one.
        var json = bytes.AsMemory();
        if (json.Span.StartsWith(Utf8ByteOrderMark)) json = json[Utf8ByteOrderMark.Length..];
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return Fail("not a record", out problem);
            if (Text(root, "class") != ClassName) return Fail("not a " + ClassName, out problem);
            if (!root.TryGetProperty("version", out var v) || v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out int version) || version != Version)
                return Fail("unknown format version", out problem);
            if (!root.TryGetProperty("members", out var members) || members.ValueKind != JsonValueKind.Array || members.GetArrayLength() != 9)
                return Fail("wrong member list", out problem);

            var save = new SaveFurniture();
            var ids = members[0];
            if (!IsMember(ids, nameof(SaveFurniture.itemID), "int32", out var idValues)) return Fail("bad itemID", out problem);
            int count = idValues.GetArrayLength();
            if (count > MaxItems) return Fail(TooMuch(count.ToString("N0", CultureInfo.InvariantCulture) + " items"), out problem);
            if (!ReadValues(idValues, count, integers: true, v => save.itemID.Add((int)v))) return Fail("bad itemID", out problem);
            var floats = save.FloatMembers;
            for (int m = 0; m < floats.Count; m++)
            {
                var (name, list) = floats[m];
                if (!IsMember(members[m + 1], name, "float32", out var values)) return Fail("bad " + name, out problem);
                if (values.GetArrayLength() < count) return Fail(name + " is shorter than itemID", out problem);
                list.Capacity = count;
                if (!ReadValues(values, count, integers: false, v => list.Add((float)v))) return Fail("bad " + name, out problem);
            }
            return save;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return Fail("unreadable (" + Messages.Clause(e.Message) + ")", out problem);
        }
    }

    private const string TooMuchStart = "it holds more than a house can";

    private static string TooMuch(string what) =>
        $"{TooMuchStart}: {what}, where a house holds at most {MaxItems.ToString("N0", CultureInfo.InvariantCulture)} items";

    private static string? Text(JsonElement element, string property) =>
        element.TryGetProperty(property, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    private static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>True when the bytes are a furniture file the game can load.</summary>
    public static bool IsSound(byte[] bytes) => Decode(bytes, out _) != null;

    /// <summary>
    /// Puts encoded bytes on disk atomically; the file there becomes the backup only when it reads
    /// back sound, else it is moved aside first. Returns where it went, if it was moved. Disk errors are thrown.
    /// </summary>
    public static string? WriteBytes(ISaveWriter writer, string path, byte[] bytes, DateTime now) =>
        SaveSlot.Write(writer, path, BackupOf(path), bytes, IsSound, now);

    /// <summary>Writes the record at once, on the caller's thread. Failures are logged, not thrown.</summary>
    public static bool Write(string path, SaveFurniture save, DebugLog log, DateTime now)
    {
        try
        {
            WriteBytes(AtomicFileWriter.Instance, path, Encode(save), now);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Furniture could not be saved to {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// Reads the file; null when there is none or neither it nor its backup can be read. A bad
    /// file is moved aside (never over a good backup), so the player's last good save survives.
    /// </summary>
    public static SaveFurniture? Read(string path, DebugLog log, DateTime now)
    {
        var backup = BackupOf(path);
        if (Directory.Exists(path))
        {
            var moved = MoveAside(path, now, log);
            log.Error($"Furniture file {path} is a folder; moved it to {moved ?? "nowhere"} and trying the backup.");
        }
        else if (File.Exists(path))
        {
            var save = TryRead(path, out var problem);
            if (save != null) return save;
            var aside = MoveAside(path, now, log);
            log.Error(problem!.StartsWith(TooMuchStart, StringComparison.Ordinal)
                ? $"Furniture file {path} is refused: {problem}; moved it to {aside ?? "nowhere"} and trying the backup."
                : $"Furniture file {path} is damaged ({problem}); moved it to {aside ?? "nowhere"} and trying the backup.");
        }
        else if (File.Exists(backup))
        {
            log.Warning($"Furniture file {path} is missing; trying the backup.");
        }
        return ReadBackup(backup, log, now);
    }

    private static SaveFurniture? ReadBackup(string backup, DebugLog log, DateTime now)
    {
        if (!File.Exists(backup)) return null;
        var save = TryRead(backup, out var backupProblem);
        if (save != null)
        {
            log.Info($"Furniture restored from the backup {backup}.");
            return save;
        }
        log.Error($"Furniture backup {backup} is damaged too ({backupProblem}); the house starts without saved furniture.");
        MoveAside(backup, now, log);
        return null;
    }

    private static SaveFurniture? TryRead(string path, out string? problem)
    {
        try
        {
            long length = new FileInfo(path).Length;
            if (length > MaxBytes) return Fail(TooMuch($"{length / (1024 * 1024)} MB"), out problem);
            return Decode(File.ReadAllBytes(path), out problem);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = Messages.Clause(e.Message);
            return null;
        }
    }

    private static string? MoveAside(string path, DateTime now, DebugLog log)
    {
        try { return AtomicFile.MoveAside(path, now); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not move {path} aside: {e.Message}");
            return null;
        }
    }

    private static bool IsMember(JsonElement member, string name, string type, out JsonElement values)
    {
        values = default;
        return member.ValueKind == JsonValueKind.Object && Text(member, "name") == name && Text(member, "type") == type
            && member.TryGetProperty("values", out values) && values.ValueKind == JsonValueKind.Array;
    }

    /// <summary>Every value must be a sound number, also those past the first <paramref name="take"/>, which are not kept.</summary>
    private static bool ReadValues(JsonElement array, int take, bool integers, Action<double> keep)
    {
        int index = 0;
        foreach (var element in array.EnumerateArray())
        {
            if (element.ValueKind != JsonValueKind.Number || !element.TryGetDouble(out double d) || !double.IsFinite(d) || Math.Abs(d) > Limit) return false;
            if (integers && d != Math.Floor(d)) return false;
            if (index++ < take) keep(d);
        }
        return true;
    }

    private static SaveFurniture? Fail(string reason, out string? problem)
    {
        problem = reason;
        return null;
    }
}
