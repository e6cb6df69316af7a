using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// How many of each catalogue item the chest holds, stored under "cantidadItemID" and the item's
/// id. One place for the counts of every scene (the house's inventory, the shop, the starter set);
/// additions saturate at the ends of an int. Each runtime has its own (<see cref="Of"/>).
/// </summary>
public sealed class ItemCounts
{
    private readonly StoredSettings _settings;

    public ItemCounts(StoredSettings settings) => _settings = settings;

    public static ItemCounts Of(Runtime runtime) => runtime.Services.GetOrAdd(runtime, static rt => new ItemCounts(rt.Settings));

    /// <summary>The stored count as it is (a damaged save may hold a negative one).</summary>
    public int Stored(int id) => _settings.GetInt(SettingKeys.CantidadItem(id), 0);

    /// <summary>The units owned: a negative stored count owns none.</summary>
    public int Owned(int id) => Math.Max(0, Stored(id));

    public void Set(int id, int count) => _settings.SetInt(SettingKeys.CantidadItem(id), count);

    /// <summary>Adds to the stored count as it is.</summary>
    public void Add(int id, int amount) => Set(id, Saturating.Add(Stored(id), amount));
}
