using System.Text;
using System.Text.Json;

namespace Mascota.Engine;

/// <summary>
/// The settings file format: one JSON object of key → integer or text, keys sorted so that
/// files diff well. Reading never trusts the file: anything but that shape is refused.
/// </summary>
internal static class SettingsFile
{
    /// <summary>Parses a settings file. Returns null with a reason when the file as a whole is unusable.</summary>
    public static Dictionary<string, object>? Parse(byte[] bytes, out string? problem, List<string>? skipped = null)
    {
        problem = null;
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        // A text editor may have saved the file with a byte order mark; the JSON reader refuses one.
        var json = bytes.AsMemory();
        if (json.Span.StartsWith(Utf8ByteOrderMark)) json = json[Utf8ByteOrderMark.Length..];
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 4 });
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "it is not a JSON object";
                return null;
            }
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                switch (p.Value.ValueKind)
                {
                    case JsonValueKind.Number when p.Value.TryGetInt32(out var i):
                        values[p.Name] = i;
                        break;
                    case JsonValueKind.Number when WholeNumber(p.Value) is int whole:
                        // Other tools write whole numbers as 4242.0 or 1e2.
                        values[p.Name] = whole;
                        break;
                    case JsonValueKind.String:
                        values[p.Name] = p.Value.GetString() ?? "";
                        break;
                    default:
                        skipped?.Add(p.Name);
                        break;
                }
            }
            return values;
        }
        catch (JsonException e)
        {
            problem = "it is not valid JSON (" + e.Message + ")";
            return null;
        }
        catch (InvalidOperationException)
        {
            // Thrown for a key or text that is not valid UTF-8, only once that value is read.
            problem = "it holds text that is not valid UTF-8";
            return null;
        }
    }

    private static int? WholeNumber(JsonElement number)
    {
        if (!number.TryGetDouble(out var d) || !double.IsFinite(d) || d != Math.Floor(d)) return null;
        if (d < int.MinValue || d > int.MaxValue) return null;
        return (int)d;
    }

    /// <summary>True when the bytes are a settings file that reads whole, with no value left out.</summary>
    public static bool IsSound(byte[] bytes)
    {
        var skipped = new List<string>();
        return Parse(bytes, out _, skipped) != null && skipped.Count == 0;
    }

    private static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public static string Describe(byte[] bytes) => Encoding.UTF8.GetString(bytes, 0, Math.Min(bytes.Length, 60));
}
