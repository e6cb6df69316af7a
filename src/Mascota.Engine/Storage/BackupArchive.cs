using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Mascota.Engine;

/// <summary>
/// One file holding several save files, for the player to carry a save to another computer: UTF-8
/// JSON naming its format and version, each file's name and contents (base64), and a SHA-256
/// checksum over all of them. Reading checks the whole file (format, version, every entry, the
/// checksum) and hands back nothing unless all of it is sound; it reads plain JSON values only,
/// never types named by the file.
/// </summary>
public static class BackupArchive
{
    public const string Format = "mascota-backup";
    public const int Version = 1;

    /// <summary>Far above any real save; a bigger file is not read into memory at all.</summary>
    public const long MaxBytes = 64L * 1024 * 1024;

    public const string TooLarge = "it is far too large to be a backup of the game";
    public const string Foreign = "it is not a backup of this game";
    public const string NoVersion = "it is damaged (it names no version)";
    public const string Newer = "it was made by a newer version of the game";
    public const string PartsMissing = "it is damaged (parts of it are missing)";
    public const string EntryUnreadable = "it is damaged (one of its files does not read)";
    public const string ChecksumDiffers = "it is damaged (its contents do not match its checksum)";
    public const string CutShort = "it is damaged or cut short (it does not read to its end)";

    public static byte[] Pack(IReadOnlyList<(string Name, byte[] Contents)> files)
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteString("format", Format);
            w.WriteNumber("version", Version);
            w.WriteStartArray("files");
            foreach (var (name, contents) in files)
            {
                w.WriteStartObject();
                w.WriteString("name", name);
                w.WriteBase64String("data", contents);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteString("checksum", Checksum(files));
            w.WriteEndObject();
        }
        return stream.ToArray();
    }

    /// <summary>The files of a sound backup by name; null with the reason (a clause in a player's words, one of the constants here) when any part of it is not.</summary>
    public static Dictionary<string, byte[]>? Unpack(byte[] bytes, out string? problem)
    {
        problem = null;
        if (bytes.LongLength > MaxBytes)
        {
            problem = TooLarge;
            return null;
        }
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !Text(root, "format", out var format) || format != Format)
            {
                problem = Foreign;
                return null;
            }
            if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out int v) || v < 1)
            {
                problem = NoVersion;
                return null;
            }
            if (v > Version)
            {
                problem = Newer;
                return null;
            }
            if (!root.TryGetProperty("files", out var list) || list.ValueKind != JsonValueKind.Array || !Text(root, "checksum", out var checksum))
            {
                problem = PartsMissing;
                return null;
            }
            var files = new List<(string Name, byte[] Contents)>();
            foreach (var entry in list.EnumerateArray())
            {
                if (entry.ValueKind != JsonValueKind.Object || !Text(entry, "name", out var name)
                    || !entry.TryGetProperty("data", out var data) || data.ValueKind != JsonValueKind.String
                    || !data.TryGetBytesFromBase64(out var contents) || files.Any(f => f.Name == name))
                {
                    problem = EntryUnreadable;
                    return null;
                }
                files.Add((name, contents));
            }
            if (!CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(checksum), Encoding.ASCII.GetBytes(Checksum(files))))
            {
                problem = ChecksumDiffers;
                return null;
            }
            return files.ToDictionary(f => f.Name, f => f.Contents, StringComparer.Ordinal);
        }
        catch (JsonException)
        {
            problem = CutShort;
            return null;
        }
    }

    private static bool Text(JsonElement obj, string property, out string value)
    {
        value = "";
        if (!obj.TryGetProperty(property, out var e) || e.ValueKind != JsonValueKind.String) return false;
        value = e.GetString() ?? "";
        return true;
    }

    /// <summary>Over each file's name, length and bytes in order, so that no change of any of them goes unseen.</summary>
    private static string Checksum(IReadOnlyList<(string Name, byte[] Contents)> files)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Span<byte> length = stackalloc byte[8];
        foreach (var (name, contents) in files)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(name));
            hash.AppendData(new byte[] { 0 });
            BitConverter.TryWriteBytes(length, (long)contents.Length);
            hash.AppendData(length);
            hash.AppendData(contents);
        }
        return "sha256:" + Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
