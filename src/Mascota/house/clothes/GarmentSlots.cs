using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>Which catalogue garments go in each of the four worn slots (head, body, legs, feet), in the order the worn keys are listed.</summary>
public static class GarmentSlots
{
    public static readonly string[] Names = { "head", "body", "legs", "feet" };

    public static Func<int, int, bool> Rule(DebugLog log)
    {
        var catalogue = ItemCatalog.Load(log);
        return (slot, id) => slot >= 0 && slot < Names.Length && id > 0 && id < catalogue.Length
            && catalogue[id] is { IsGarment: true } entry && entry.Slot == Names[slot];
    }
}
