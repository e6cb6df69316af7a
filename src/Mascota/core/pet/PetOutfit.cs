using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Dresses a newly made pet in the garments its saved game says it wears, whatever scene it is
/// made in (a start straight into a mini-game, a developer key), so the pet looks the same in
/// every scene, the pyjama too. A stored id that is not a garment of its slot leaves the slot bare. The house
/// dresses the pet again from the same keys when its wardrobe starts.
/// </summary>
public sealed class PetOutfit : Behaviour
{
    public PetPartesRopa? capas;

    public static void AddTo(PetBody pet) => pet.Root.AddComponent<PetOutfit>().capas = pet.Root.GetComponent<PetPartesRopa>();

    protected override void Start()
    {
        if (capas == null) return;
        var catalogue = ItemCatalog.Load(Log);
        foreach (var (slot, key) in GarmentLayers.Slots)
        {
            int id = Settings.GetInt(key, 0);
            if (id <= 0 || id >= catalogue.Length || catalogue[id] is not { IsGarment: true } garment || garment.Slot != slot) continue;
            foreach (var (layer, file) in GarmentLayers.Of(slot))
                if (capas.Layer(layer) is { } renderer) renderer.Sprite = GarmentLayers.Picture(garment, layer, file);
        }
        // Last, as the house puts it on: over whatever the catalogue garments put on the same layers.
        if (Settings.GetInt(Pyjama.WornKey, 0) != Pyjama.Id) return;
        foreach (var (layer, _) in Pyjama.Layers)
            if (capas.Layer(layer) is { } renderer) renderer.Sprite = Pyjama.Picture(layer);
    }
}
