using System.Globalization;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Digging's treasures, kept: how many of each kind were found. The first of a kind stays in the
/// collection for good; every further one can be sold from the sticker book, since digging pays
/// no coins of its own.
/// </summary>
public sealed class TreasureCollection
{
    public const int DuplicatePrice = 40;

    private readonly StoredSettings _settings;
    private readonly DebugLog _log;

    public TreasureCollection(StoredSettings settings, DebugLog log)
    {
        _settings = settings;
        _log = log;
    }

    public static string CountKey(int kind) => "coleccionTesoro" + kind.ToString(CultureInfo.InvariantCulture);

    public int Count(int kind)
    {
        int stored = _settings.GetInt(CountKey(kind), 0);
        if (stored >= 0) return stored;
        _log.Warning($"Treasure count '{CountKey(kind)}' holds {stored}, below 0; counting none.");
        return 0;
    }

    public int Duplicates(int kind) => Math.Max(0, Count(kind) - 1);

    public void Add(int kind)
    {
        if (kind < 0) return;
        _settings.SetInt(CountKey(kind), Saturating.Add(Count(kind), 1));
    }

    /// <summary>Sells one duplicate of a kind: its price, or nothing when only the one kept is left.</summary>
    public Reward SellDuplicate(int kind)
    {
        if (Duplicates(kind) == 0) return Reward.None;
        _settings.SetInt(CountKey(kind), Count(kind) - 1);
        return new Reward(Gold: DuplicatePrice);
    }
}
