using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The pyjama, the one garment of the older set: not a catalogue item, worn under its own stored
/// key, and drawn on the body, arm and leg layers. Kept here so the pet wears it in every scene,
/// not only in the house that lays it on the floor.
/// </summary>
public static class Pyjama
{
    public const int Id = 1;

    /// <summary>The id of the older-set garment the pet wears (0 = none).</summary>
    public const string WornKey = "idRopaViejaPuesta";

    public const string Art = GarmentLayers.ClothesArt + "pyjama/";

    public static readonly (string Layer, string File)[] Layers =
    {
        ("SRcuerpoSup", "torso.svg"),
        ("SRbrazoDer", "arm.svg"),
        ("SRbrazoIzq", "arm.svg"),
        ("SRcuerpoInf", "hips.svg"),
        ("SRpiernaDer", "leg.svg"),
        ("SRpiernaIzq", "leg.svg"),
    };

    /// <summary>The pyjama's picture for one of its layers; none for a layer it does not cover.</summary>
    public static Sprite? Picture(string layer)
    {
        foreach (var (name, file) in Layers)
            if (name == layer) return GarmentLayers.Layer(layer, Art + file);
        return null;
    }
}
