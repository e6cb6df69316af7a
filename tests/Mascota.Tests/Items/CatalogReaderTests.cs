/*
 * Holds CatalogReader to the results of System.Text.Json: for the same text both must give equal
 * entries or both must refuse it. A last test covers ItemCatalog.Read, which turns an unreadable
 * file into an empty list and a log line.
 */
using System.Text.Json;
using Mascota.Core;

namespace Mascota.Tests.Items;

/// <summary>The catalogue's own reader against the general JSON reader, names matched whatever their case.</summary>
public class CatalogReaderTests
{
    private static readonly JsonSerializerOptions General = new() { PropertyNameCaseInsensitive = true };

    public static TheoryData<string> Texts => new()
    {
        "[]",
        "null",
        "  [ ]  \n",
        """[{"id": 3, "name": "SF Sofa", "width": 4.5, "height": 2.4, "priceGold": 450, "secondTab": 4, "level": 5}]""",
        """[{}]""",
        """[{"ID": 2, "NAME": "x", "PriceGOLD": 7, "secondtab": null, "Slot": "head", "clothes": "hat"}]""",
        """[{"id": 1, "id": 2, "name": "later wins"}]""",
        """[{"id": 1, "unknown": {"deep": [1, 2, {"x": null}]}, "isGarment": true, "other": "x"}]""",
        """[{"name": null, "kind": null, "slot": null}]""",
        """[{"id": "1"}]""",
        """[{"id": 1.5}]""",
        """[{"id": 2147483648}]""",
        """[{"id": null}]""",
        """[{"width": "wide"}]""",
        """[{"width": 1e39}]""",
        """[{"name": 5}]""",
        """[{"secondTab": true}]""",
        """[1]""",
        """{"id": 1}""",
        """[{"id": 1},]""",
        """[{"id": 1}] x""",
        """[{"id": 1}] []""",
        "[{\"id\": 1 // note\n}]",
        """[{"id": 1}""",
        "",
        "\uFEFF[{\"id\": 4}]",
        """[{"\u0069d": 6, "k\u0131nd": "garment"}]""",
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Reads_a_text_as_the_general_reader_does(string json)
    {
        CatalogEntry[]? expected;
        try
        {
            // The text "null" deserializes to a null array, which counts as an empty catalogue.
            expected = JsonSerializer.Deserialize<CatalogEntry[]>(json, General) ?? Array.Empty<CatalogEntry>();
        }
        catch (JsonException)
        {
            // Accepts subclasses of JsonException too, so the kind of error must agree but not its
            // exact type or message.
            Assert.ThrowsAny<JsonException>(() => CatalogReader.Read(json));
            return;
        }
        Assert.Equal(expected, CatalogReader.Read(json));
    }

    [Fact]
    public void Reads_the_shipped_catalogue_whole()
    {
        var json = File.ReadAllText(Path.Combine(GameContent.Root, ItemCatalog.File));
        var expected = JsonSerializer.Deserialize<CatalogEntry[]>(json, General)!;
        // Without this, an emptied catalogue would let the comparison pass with nothing compared.
        Assert.True(expected.Length > 30);
        Assert.Equal(expected, CatalogReader.Read(json));
    }

    [Fact]
    public void An_entry_that_is_null_makes_the_file_unreadable_rather_than_crash_the_start()
    {
        var dir = Directory.CreateTempSubdirectory("mascota-catalogue-");
        try
        {
            var path = Path.Combine(dir.FullName, "catalog.json");
            File.WriteAllText(path, """[{"id": 0, "name": "SF Sofa"}, null]""");
            var log = new Mascota.Engine.DebugLog();
            // One null entry spoils the whole file: even the valid sofa before it is not returned.
            Assert.Empty(ItemCatalog.Read(path, log));
            Assert.Contains(log.Lines, l => l.Contains("could not be read"));
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
