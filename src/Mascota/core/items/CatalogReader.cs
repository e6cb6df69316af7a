using System.Text;
using System.Text.Json;

namespace Mascota.Core;

/// <summary>
/// Reads house/catalog.json into its entries, as the general JSON reader would with names matched
/// whatever their case: unknown names are passed over, a later duplicate wins, a string may be
/// null, and a value of the wrong kind, a number out of range or text after the array makes the
/// whole file unreadable (<see cref="JsonException"/>). Written out by hand because the general
/// reader prepares itself for every property type at first use, which cost the start of every run
/// tens of milliseconds before the first frame.
/// </summary>
public static class CatalogReader
{
    /// <summary>The entries of the catalogue text; none for a bare <c>null</c>.</summary>
    public static CatalogEntry[] Read(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        Next(ref reader);
        if (reader.TokenType == JsonTokenType.Null) return End(ref reader, Array.Empty<CatalogEntry>());
        Expect(ref reader, JsonTokenType.StartArray);
        var entries = new List<CatalogEntry>();
        for (Next(ref reader); reader.TokenType != JsonTokenType.EndArray; Next(ref reader))
            entries.Add(Entry(ref reader));
        return End(ref reader, entries.ToArray());
    }

    private static CatalogEntry Entry(ref Utf8JsonReader reader)
    {
        Expect(ref reader, JsonTokenType.StartObject);
        var entry = new CatalogEntry();
        for (Next(ref reader); reader.TokenType != JsonTokenType.EndObject; Next(ref reader))
        {
            string name = reader.GetString()!;
            Next(ref reader);
            entry = With(entry, name, ref reader);
        }
        return entry;
    }

    private static CatalogEntry With(CatalogEntry entry, string name, ref Utf8JsonReader reader)
    {
        if (Is(name, "id")) return entry with { Id = Int(ref reader) };
        if (Is(name, "name")) return entry with { Name = Text(ref reader)! };
        if (Is(name, "kind")) return entry with { Kind = Text(ref reader)! };
        if (Is(name, "art")) return entry with { Art = Text(ref reader)! };
        if (Is(name, "width")) return entry with { Width = Float(ref reader) };
        if (Is(name, "height")) return entry with { Height = Float(ref reader) };
        if (Is(name, "slot")) return entry with { Slot = Text(ref reader) };
        if (Is(name, "clothes")) return entry with { Clothes = Text(ref reader) };
        if (Is(name, "tab")) return entry with { Tab = Int(ref reader) };
        if (Is(name, "secondTab")) return entry with { SecondTab = reader.TokenType == JsonTokenType.Null ? null : Int(ref reader) };
        if (Is(name, "order")) return entry with { Order = Int(ref reader) };
        if (Is(name, "priceGold")) return entry with { PriceGold = Int(ref reader) };
        if (Is(name, "pricePlat")) return entry with { PricePlat = Int(ref reader) };
        if (Is(name, "starter")) return entry with { Starter = Int(ref reader) };
        if (Is(name, "description")) return entry with { Description = Text(ref reader)! };
        if (Is(name, "level")) return entry with { Level = Int(ref reader) };
        reader.Skip();
        return entry;
    }

    private static bool Is(string name, string property) => name.Equals(property, StringComparison.OrdinalIgnoreCase);

    private static int Int(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int value) ? value : throw Wrong(ref reader, "a whole number");

    private static float Float(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out float value) ? value : throw Wrong(ref reader, "a number");

    private static string? Text(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.Null => null,
        _ => throw Wrong(ref reader, "text"),
    };

    private static void Next(ref Utf8JsonReader reader)
    {
        if (!reader.Read()) throw new JsonException("The catalogue ends too soon.");
    }

    private static void Expect(ref Utf8JsonReader reader, JsonTokenType token)
    {
        if (reader.TokenType != token) throw Wrong(ref reader, token == JsonTokenType.StartArray ? "a list of entries" : "an entry");
    }

    /// <summary>Nothing but white space may follow the list: the reader itself refuses anything else.</summary>
    private static CatalogEntry[] End(ref Utf8JsonReader reader, CatalogEntry[] result) =>
        reader.Read() ? throw new JsonException("The catalogue goes on after its list.") : result;

    private static JsonException Wrong(ref Utf8JsonReader reader, string expected) =>
        new($"Expected {expected} at byte {reader.TokenStartIndex}, found {reader.TokenType}.");
}
