using System.Runtime.CompilerServices;
using System.Text.Json;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Reads the item catalogue (house/catalog.json), shared by the house, the mall and the shop.
/// Entries are placed at the index of their id; an entry whose id is out of range or taken is
/// skipped with a log line, so the catalogue always keeps id equal to the index.
/// </summary>
public static class ItemCatalog
{
    public const string File = "house/catalog.json";
    private const int MaxEntries = 1000;

    /// <summary>Each runtime's catalogue, keyed by its log (one per runtime), so runs never share the array.</summary>
    private static readonly ConditionalWeakTable<DebugLog, CatalogEntry?[]> Cached = new();

    /// <summary>The shipped catalogue, read once per runtime (the entries themselves are immutable).</summary>
    public static CatalogEntry?[] Load(DebugLog log) =>
        Cached.GetValue(log, static l => Read(Path.Combine(GameContent.Root, File), l));

    public static CatalogEntry?[] Read(string path, DebugLog log)
    {
        try
        {
            var entries = CatalogReader.Read(System.IO.File.ReadAllText(path));
            return Index(entries, log);
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            log.Error($"Item catalogue {path} could not be read ({e.Message}); the house starts without items.");
            return Array.Empty<CatalogEntry?>();
        }
    }

    public static CatalogEntry?[] Index(IEnumerable<CatalogEntry> entries, DebugLog log)
    {
        var list = entries.ToList();
        int length = list.Count == 0 ? 0 : Math.Min(MaxEntries, list.Max(e => e.Id) + 1);
        var byId = new CatalogEntry?[Math.Max(0, length)];
        foreach (var e in list)
        {
            if (e.Id < 0 || e.Id >= byId.Length || byId[e.Id] != null)
            {
                log.Warning($"Catalogue entry '{e.Name}' has an id ({e.Id}) that is out of range or taken; skipped.");
                continue;
            }
            if (e.Id == 0 && e.IsGarment)
            {
                log.Warning($"Catalogue entry 0 '{e.Name}' is a garment; id 0 means no garment, so it is skipped.");
                continue;
            }
            byId[e.Id] = e;
        }
        return byId;
    }
}
