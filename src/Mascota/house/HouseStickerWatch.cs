using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// Marks the house's own sticker goals: the things placed in the room, the garment slots the pet
/// wears and the level it has reached. They change through many paths (dragging, the chest, the
/// wardrobe, a level-up), so the house looks at them once a second instead of at every path.
/// </summary>
public sealed class HouseStickerWatch : Behaviour
{
    public const float Every = 1f;
    private static readonly string[] GarmentKeys = { SettingKeys.RopaCabeza, SettingKeys.RopaCuerpo, SettingKeys.RopaPiernas, SettingKeys.RopaPies };

    public BaseDeDatosMuebles? muebles;
    public ControladorLevel? nivel;
    private float _wait;

    /// <summary>Takes the room's furniture and the pet's level, once, from the house that built them.</summary>
    public void Wire(BaseDeDatosMuebles furniture, ControladorLevel level) => (muebles, nivel) = (furniture, level);

    protected override void Update()
    {
        _wait -= Time.UnscaledDeltaTime;
        if (_wait > 0) return;
        _wait = Every;
        var book = StickerBook.Of(Runtime);
        book.Reach(StickerCounter.FurniturePlaced, PlacedCount(muebles!));
        int worn = 0;
        foreach (var key in GarmentKeys)
            if (Settings.GetInt(key, 0) > 0) worn++;
        book.Reach(StickerCounter.GarmentsWorn, worn);
        book.Reach(StickerCounter.LevelReached, nivel!.lvlactual);
    }

    private static int PlacedCount(BaseDeDatosMuebles muebles)
    {
        int placed = 0;
        foreach (var item in muebles.listaDeMueblesEnCasa)
            if (item) placed++;
        return placed;
    }
}
