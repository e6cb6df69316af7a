using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// Gives the pet what the creator works on: every ear type as an object of its own (one active)
/// with its inner ear, the base look of feature type 0 on every face part, and the moving eyes of
/// eye types 21 to 37 with their pupils. Hooked in where the game composes its pet, once per pet.
/// </summary>
public static class PetFeatures
{
    private const int EarOrder = 15, InnerEarOrder = 16, PupilOrder = 21;

    public static void Add(PartesDeModeloParaEstilista model)
    {
        var art = FeatureCatalog.Get;
        var skin = new List<SpriteRenderer>(model.colorPielPet);
        AddEars(model, art, skin);
        model.colorPielPet = skin.ToArray();

        Show(model.cabezaEnModelo, art.Heads[0]);
        Show(model.ojosEnModelo, art.Eyes[0]);
        Show(model.cejasEnModelo, art.Brows[0]);
        Show(model.narizEnModelo, art.Noses[0]);
        Show(model.bocasEnModelo, art.Mouths[0]);
        Show(model.marcasEnModelo, art.Marks[0]);
        if (model.ojosMovibles != null) AddMovingEyes(model.ojosMovibles, art);
    }

    private static void Show(SpriteRenderer? part, Sprite sprite)
    {
        if (part != null) part.Sprite = sprite;
    }

    /// <summary>
    /// Replaces the pet's plain pair of ears by one object per ear type on each side. The ears'
    /// turning points stay (the pet's mood droops them); under each hangs every type, drawn on
    /// a canvas centred on the head, the left side mirrored.
    /// </summary>
    private static void AddEars(PartesDeModeloParaEstilista model, FeatureCatalog.Sets art, List<SpriteRenderer> skin)
    {
        if (model.orejas.Length == 0) return;
        var group = model.orejas[0];
        var right = group.Transform.Find("orejaIzq")?.GameObject;
        var left = group.Transform.Find("orejaDer")?.GameObject;
        if (right == null || left == null) return;
        foreach (var pivot in new[] { right, left })
        {
            if (pivot.GetComponent<SpriteRenderer>() is { } plain)
            {
                skin.Remove(plain);
                plain.Enabled = false;
            }
            foreach (var child in pivot.Transform.Children.ToArray()) group.Runtime.Destroy(child.GameObject);
        }

        int types = art.EarOuter.Length;
        var twins = group.AddComponent<OrejasGemelas>();
        (twins.orejas, twins.gemelas) = (new GameObject[types], new GameObject[types]);
        (twins.internas, twins.internasGemelas) = (new SpriteRenderer[types], new SpriteRenderer[types]);
        for (int t = 0; t < types; t++)
        {
            (twins.orejas[t], twins.internas[t]) = Ear(right, t, art, skin, mirrored: false);
            (twins.gemelas[t], twins.internasGemelas[t]) = Ear(left, t, art, skin, mirrored: true);
        }
        model.orejas = twins.orejas;
        model.colorOrejasInternas = twins.internas;
    }

    private static (GameObject Ear, SpriteRenderer Inner) Ear(GameObject pivot, int type, FeatureCatalog.Sets art, List<SpriteRenderer> skin, bool mirrored)
    {
        var rt = pivot.Runtime;
        var ear = rt.Create("Oreja" + type + (mirrored ? "Gemela" : ""), pivot.Transform);
        // The canvas is centred on the head's centre, which is the ear group's origin.
        ear.Transform.LocalPosition = -pivot.Transform.LocalPosition;
        var outer = ear.AddComponent<SpriteRenderer>();
        outer.Sprite = art.EarOuter[type];
        outer.FlipX = mirrored;
        outer.SortingLayerName = PetBuilder.SortingLayer;
        outer.SortingOrder = EarOrder;
        outer.Color = PetPalette.DefaultSkin;
        skin.Add(outer);

        var innerEar = rt.Create("OrejaInterna" + type + (mirrored ? "Gemela" : ""), ear.Transform);
        var inner = innerEar.AddComponent<SpriteRenderer>();
        inner.Sprite = art.EarInnerBase[type];
        inner.FlipX = mirrored;
        inner.SortingLayerName = PetBuilder.SortingLayer;
        inner.SortingOrder = InnerEarOrder;
        ear.SetActive(type == 0);
        return (ear, inner);
    }

    private static void AddMovingEyes(GameObject eyes, FeatureCatalog.Sets art)
    {
        var rt = eyes.Runtime;
        for (int i = 0; i < art.Pupils.Length; i++)
        {
            var moving = rt.Create(OjosMoviles.Prefijo + (ControladorEstilista.PrimerOjoMovil + i), eyes.Transform);
            float drop = EyeArt.PupilDrop(i) / 100f;
            foreach (var (side, x) in new[] { ("Izq", EyeArt.LeftX), ("Der", EyeArt.RightX) })
            {
                var rest = new Vector3((x - EyeArt.Width / 2f) / 100f, -drop, 0);
                var centre = rt.Create("Centro" + side, moving.Transform);
                centre.Transform.LocalPosition = rest;
                var pupil = rt.Create("Pupila" + side, moving.Transform);
                pupil.Transform.LocalPosition = rest;
                var renderer = pupil.AddComponent<SpriteRenderer>();
                renderer.Sprite = art.Pupils[i];
                renderer.SortingLayerName = PetBuilder.SortingLayer;
                renderer.SortingOrder = PupilOrder;
                var follow = pupil.AddComponent<OjosMov>();
                follow.ojoTotal = centre;
                follow.radius = EyeArt.Travel(i) / 100f;
                follow.reposo = rest;
                follow.Enabled = false;
            }
            moving.SetActive(false);
        }
    }
}
