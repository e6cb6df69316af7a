using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// How a catalogue garment is drawn on the pet: each of the four worn slots, its stored key, the
/// clothing layers it covers and the picture of the garment's folder each layer shows. The house's
/// templates and the dressing of a pet in any other scene both read it, so the pet looks the same everywhere.
/// </summary>
public static class GarmentLayers
{
    public const string ClothesArt = "house/art/clothes/";

    /// <summary>The worn slots in the order the pet is dressed at start, with the stored key of each.</summary>
    public static readonly (string Slot, string Key)[] Slots =
    {
        ("head", SettingKeys.RopaCabeza), ("body", SettingKeys.RopaCuerpo), ("legs", SettingKeys.RopaPiernas), ("feet", SettingKeys.RopaPies),
    };

    private static readonly (string Layer, string File)[] Head = { ("SRcabeza", "head_front.svg"), ("SRcabeza2", "head_back.svg") };
    private static readonly (string Layer, string File)[] Body = { ("SRcuerpoSup", "torso.svg"), ("SRbrazoDer", "arm.svg"), ("SRbrazoIzq", "arm.svg") };
    private static readonly (string Layer, string File)[] Legs = { ("SRcuerpoInf", "hips.svg"), ("SRpiernaDer", "leg.svg"), ("SRpiernaIzq", "leg.svg") };
    private static readonly (string Layer, string File)[] Feet = { ("SRpieDer", "foot.svg"), ("SRpieIzq", "foot.svg") };

    /// <summary>The layers a garment of <paramref name="slot"/> covers, each with its picture's file name.</summary>
    public static IReadOnlyList<(string Layer, string File)> Of(string? slot) => slot switch
    {
        "head" => Head,
        "body" => Body,
        "legs" => Legs,
        "feet" => Feet,
        _ => Array.Empty<(string, string)>(),
    };

    /// <summary>The picture of one layer of a catalogue garment.</summary>
    public static Sprite? Picture(CatalogEntry garment, string layer, string file) => Layer(layer, ClothesArt + (garment.Clothes ?? "") + "/" + file);

    /// <summary>A garment picture for one clothing layer of the pet, with that layer's rectangle and pivot.</summary>
    public static Sprite? Layer(string layer, string art)
    {
        foreach (var part in PetLayout.Parts)
            if (part.Name == layer)
                return new Sprite(layer, art, new Vector2(part.Width, part.Height), new Vector2(part.PivotX, part.PivotY));
        return null;
    }
}
