using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// Gives a pet's face a design as the creator shows a saved one: the skin tint on every skin
/// part, each feature's type in its chosen colour, the ear type with its inner-ear colour, and
/// the moving eyes of their types. A value past its options shows the nearest option, as a
/// saved design does; the pet's own selectors are not needed, so a friend's pet takes it too.
/// </summary>
public static class PetDesignPainter
{
    public static void Paint(PartesDeModeloParaEstilista model, PetCard card)
    {
        var art = FeatureCatalog.Get;
        int V(int i, int count) => Math.Clamp(i < card.Design.Count ? card.Design[i] : 0, 0, Math.Max(0, count - 1));

        var skin = art.Skin[V(0, art.Skin.Length)].ComoColor;
        foreach (var part in model.colorPielPet) if (part != null) part.Color = skin;
        Show(model.cabezaEnModelo, art.Heads[V(1, art.Heads.Length)]);

        int ear = V(2, model.orejas.Length);
        Rango.SoloUno(model.orejas, ear);
        if (ear < model.colorOrejasInternas.Length) model.colorOrejasInternas[ear].Sprite = FeatureCatalog.EarInner(ear, V(8, FeaturePalettes.InnerEar.Length));
        model.orejas.FirstOrDefault()?.Transform.Parent?.Parent?.GameObject.GetComponent<OrejasGemelas>()?.Igualar();

        int eye = V(3, EyeArt.Types);
        Show(model.ojosEnModelo, FeatureCatalog.Eye(eye, V(10, FeaturePalettes.Eyes.Length)));
        var moving = OjosMoviles.De(model);
        for (int i = 0; i < moving.Length; i++) moving[i].SetActive(i == eye - ControladorEstilista.PrimerOjoMovil);

        Show(model.narizEnModelo, FeatureCatalog.Nose(V(4, NoseArt.Count), V(11, FeaturePalettes.Nose.Length)));
        Show(model.marcasEnModelo, FeatureCatalog.Mark(V(5, MarkArt.Count), V(12, FeaturePalettes.Marks.Length)));
        Show(model.bocasEnModelo, FeatureCatalog.Mouth(V(6, MouthArt.Count), V(13, FeaturePalettes.Mouth.Length)));
        Show(model.cejasEnModelo, FeatureCatalog.Brow(V(7, BrowArt.Count), V(9, FeaturePalettes.Brows.Length)));
    }

    private static void Show(SpriteRenderer? part, Sprite sprite)
    {
        if (part != null) part.Sprite = sprite;
    }
}
