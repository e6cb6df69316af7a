using System.Globalization;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Digging's treasures, kept: how many of each kind were found. The first of a kind stays in the
/// collection for good; every further one can be sold from the sticker book, since digging pays
/// no coins of its own.
/// </summary>
public sealed class TreasureCollection(StoredSettings settings, DebugLog log)
{
    public static readonly int DuplicatePrice = RewardTable.TreasureSpareSold.Gold;

    public static string CountKey(int kind) => "coleccionTesoro" + kind.ToString(CultureInfo.InvariantCulture);

    public int Count(int kind)
    {
        int stored = settings.GetInt(CountKey(kind), 0);
        if (stored >= 0) return stored;
        log.Warning($"Treasure count '{CountKey(kind)}' holds {stored}, below 0; counting none.");
        return 0;
    }

    public int Duplicates(int kind) => Math.Max(0, Count(kind) - 1);

    public void Add(int kind)
    {
        if (kind < 0) return;
        settings.SetInt(CountKey(kind), Saturating.Add(Count(kind), 1));
    }

    /// <summary>Sells one duplicate of a kind: its price, or nothing when only the one kept is left.</summary>
    public Reward SellDuplicate(int kind)
    {
        if (Duplicates(kind) == 0) return Reward.None;
        settings.SetInt(CountKey(kind), Count(kind) - 1);
        return RewardTable.TreasureSpareSold;
    }
}
