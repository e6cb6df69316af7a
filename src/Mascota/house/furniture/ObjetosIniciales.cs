using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// A new game's chest is not empty: on the first start of the house (no record of the starter set
/// in the stored settings) each catalogue entry's starter units are added to its stored count,
/// before the inventory reads the counts. Erasing the settings starts a new game, and a new set.
/// </summary>
[ExecutionOrder(-20)]
public sealed class ObjetosIniciales : Behaviour
{
    public CatalogEntry?[] catalogo = Array.Empty<CatalogEntry?>();

    protected override void Start()
    {
        if (Settings.GetInt(SettingKeys.StarterItemsGiven, 0) == 1) return;
        var counts = ItemCounts.Of(Runtime);
        foreach (var entry in catalogo)
        {
            if (entry == null || entry.Starter <= 0) continue;
            counts.Set(entry.Id, Saturating.Add(counts.Owned(entry.Id), entry.Starter));
        }
        Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
    }
}
