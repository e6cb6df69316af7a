using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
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

    /// <summary>Reads a record, or null with the reason when the bytes are not a sound furniture file.</summary>
    public static SaveFurniture? Decode(byte[] bytes, out string? problem)
    {
        problem = null;
        // A text editor may have saved the file with a byte order mark; the JSON reader refuses one.
        var json = bytes.AsSpan();
        if (json.StartsWith(Utf8ByteOrderMark)) json = json[Utf8ByteOrderMark.Length..];
        try
        {
            if (JsonNode.Parse(json) is not JsonObject root) return Fail("not a record", out problem);
            if ((string?)root["class"] != ClassName) return Fail("not a " + ClassName, out problem);
            if (root["version"] is not JsonValue v || !v.TryGetValue(out int version) || version != Version)
                return Fail("unknown format version", out problem);
            if (root["members"] is not JsonArray members || members.Count != 9) return Fail("wrong member list", out problem);

            var save = new SaveFurniture();
            if (!ReadMember(members[0], nameof(SaveFurniture.itemID), "int32", out var ids)) return Fail("bad itemID", out problem);
            foreach (var id in ids) save.itemID.Add((int)id);
            var floats = save.FloatMembers;
            for (int m = 0; m < floats.Count; m++)
            {
                var (name, list) = floats[m];
                if (!ReadMember(members[m + 1], name, "float32", out var values)) return Fail("bad " + name, out problem);
                if (values.Count < save.itemID.Count) return Fail(name + " is shorter than itemID", out problem);
                foreach (var value in values.Take(save.itemID.Count)) list.Add((float)value);
            }
            return save;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return Fail("unreadable (" + e.Message + ")", out problem);
        }
    }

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
            log.Error($"Furniture file {path} is damaged ({problem}); moved it to {aside ?? "nowhere"} and trying the backup.");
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
        try { return Decode(File.ReadAllBytes(path), out problem); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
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

    private static bool ReadMember(JsonNode? node, string name, string type, out List<double> values)
    {
        values = new List<double>();
        if (node is not JsonObject member || (string?)member["name"] != name || (string?)member["type"] != type) return false;
        if (member["values"] is not JsonArray array) return false;
        foreach (var element in array)
        {
            if (element is not JsonValue value || !value.TryGetValue(out double d) || !double.IsFinite(d) || Math.Abs(d) > Limit) return false;
            if (type == "int32" && (d != Math.Floor(d) || d < int.MinValue || d > int.MaxValue)) return false;
            values.Add(d);
        }
        return true;
    }

    private static SaveFurniture? Fail(string reason, out string? problem)
    {
        problem = reason;
        return null;
    }
}
