using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// Every sprite of the pet's features, made once from the art families: the base look of each
/// type, which the pet wears in every scene (<see cref="Get"/>), and each type in each of its
/// colours, which only the creator offers (<see cref="Colours"/>, two thirds of the art and of
/// the memory it takes to write, so a run that never opens the creator never writes it). Sizes
/// are in pet units for the pet's parts. Sprites are shared and immutable; equal art shares one
/// texture, so a panel thumbnail and the pet's part draw from the same picture.
/// </summary>
internal static class FeatureCatalog
{
    public static readonly Vector2 HeadSize = new(3.4f, 3.0f), HeadPivot = new(0.5f, 0.1f);
    public static readonly Vector2 EarSize = new(EarArt.Width / 100f, EarArt.Height / 100f), EarPivot = new(0.5f, (EarArt.Height - 300f) / EarArt.Height);
    public static readonly Vector2 EyeSize = new(EyeArt.Width / 100f, EyeArt.Height / 100f);
    public static readonly Vector2 BrowSize = new(BrowArt.Width / 100f, BrowArt.Height / 100f);
    public static readonly Vector2 NoseSize = new(NoseArt.Width / 100f, NoseArt.Height / 100f), NosePivot = new(0.5f, (NoseArt.Height - 20f) / NoseArt.Height);
    public static readonly Vector2 MouthSize = new(MouthArt.Width / 100f, MouthArt.Height / 100f), MouthPivot = new(0.5f, (MouthArt.Height - 22f) / MouthArt.Height);
    public static readonly Vector2 MarkSize = new(MarkArt.Width / 100f, MarkArt.Height / 100f), MarkPivot = new(0.5f, MarkArt.PivotY);

    private static readonly Lazy<Sets> All = new(Build);
    private static readonly Lazy<ColourSets> AllColours = new(BuildColours);

    /// <summary>The base looks: what the pet is built with.</summary>
    public static Sets Get => All.Value;

    /// <summary>The colour sets and the moving eyes' thumbnails: what the creator offers.</summary>
    public static ColourSets Colours => AllColours.Value;

    /// <summary>Starts writing the base looks on a worker, so they are ready (or nearly) when the first scene builds the pet.</summary>
    public static void Prepare() => Task.Run(() => All.Value);

    /// <summary>Starts writing the creator's colour sets on a worker, while the rest of the creator is built.</summary>
    public static void PrepareColours() => Task.Run(() => AllColours.Value);

    internal sealed record Sets(
        ColorPiel[] Skin,
        Sprite[] Heads, Sprite[] EarOuter, Sprite[] EarInnerBase, Sprite[] Brows,
        Sprite[] Eyes, Sprite[] Pupils, Sprite[] Noses, Sprite[] Mouths, Sprite[] Marks);

    internal sealed record ColourSets(
        Sprite[][] HeadColours, Sprite[][] EarInner, Sprite[][] BrowColours,
        Sprite[][] EyeColours, Sprite[] EyeThumbnails,
        Sprite[][] NoseColours, Sprite[][] MouthColours, Sprite[][] MarkColours);

    private static Sets Build()
    {
        var skin = FeaturePalettes.Skin.Select(ColorPiel.Hex).ToArray();
        var heads = Family("cabeza", HeadArt.Count, HeadArt.Base, HeadSize, HeadPivot);
        var earOuter = Family("oreja", EarArt.Count, EarArt.Outer, EarSize, EarPivot);
        var earInnerBase = Family("orejaInterna", EarArt.Count, EarArt.InnerBase, EarSize, EarPivot);
        var brows = Family("cejas", BrowArt.Count, BrowArt.Base, BrowSize, null);
        var eyes = Family("ojos", EyeArt.Types, EyeArt.Base, EyeSize, null);
        var pupils = Enumerable.Range(0, EyeArt.MovingCount)
            .Select(i => { float d = EyeArt.PupilRadius(i) * 2 / 100f; return Sprite.FromSvg($"pupila{i}", EyeArt.Pupil(i), new Vector2(d, d)); }).ToArray();
        var noses = Family("nariz", NoseArt.Count, NoseArt.Base, NoseSize, NosePivot);
        var mouths = Family("boca", MouthArt.Count, MouthArt.Base, MouthSize, MouthPivot);
        var marks = Family("marcas", MarkArt.Count, MarkArt.Base, MarkSize, MarkPivot);
        return new Sets(skin, heads, earOuter, earInnerBase, brows, eyes, pupils, noses, mouths, marks);
    }

    private static ColourSets BuildColours()
    {
        var eyes = Get.Eyes;
        var headColours = ColourFamily("cabeza", HeadArt.Count, FeaturePalettes.HeadTones.Length, HeadArt.Coloured, HeadSize, HeadPivot);
        var earInner = ColourFamily("orejaInterna", EarArt.Count, FeaturePalettes.InnerEar.Length, EarArt.Inner, EarSize, EarPivot);
        var browColours = ColourFamily("cejas", BrowArt.Count, FeaturePalettes.Brows.Length, BrowArt.Colour, BrowSize, null);
        var eyeColours = new Sprite[EyeArt.Types][];
        for (int t = 0; t < EyeArt.Types; t++)
            eyeColours[t] = t < EyeArt.ColouredTypes
                ? Enumerable.Range(0, FeaturePalettes.Eyes.Length).Select(c => Sprite.FromSvg($"ojos{t}_{c}", EyeArt.Colour(t, c), EyeSize)).ToArray()
                : new[] { eyes[t] };
        var eyeThumbs = Enumerable.Range(0, EyeArt.Types)
            .Select(t => t >= EyeArt.FirstMoving ? Sprite.FromSvg($"ojosMiniatura{t}", EyeArt.Thumbnail(t), EyeSize) : eyes[t]).ToArray();
        var noseColours = ColourFamily("nariz", NoseArt.Count, FeaturePalettes.Nose.Length, NoseArt.Colour, NoseSize, NosePivot);
        var mouthColours = ColourFamily("boca", MouthArt.Count, FeaturePalettes.Mouth.Length, MouthArt.Colour, MouthSize, MouthPivot);
        var markColours = ColourFamily("marcas", MarkArt.Count, FeaturePalettes.Marks.Length, MarkArt.Colour, MarkSize, MarkPivot);
        return new ColourSets(headColours, earInner, browColours, eyeColours, eyeThumbs, noseColours, mouthColours, markColours);
    }

    private static Sprite[] Family(string name, int count, Func<int, string> art, Vector2 size, Vector2? pivot) =>
        Enumerable.Range(0, count).Select(t => Sprite.FromSvg(name + t, art(t), size, pivot)).ToArray();

    private static Sprite[][] ColourFamily(string name, int count, int colours, Func<int, int, string> art, Vector2 size, Vector2? pivot) =>
        Enumerable.Range(0, count)
            .Select(t => Enumerable.Range(0, colours).Select(c => Coloured(name, t, c, art, size, pivot)).ToArray())
            .ToArray();

    private static Sprite Coloured(string name, int t, int c, Func<int, int, string> art, Vector2 size, Vector2? pivot) =>
        Sprite.FromSvg($"{name}{t}_{c}", art(t, c), size, pivot);

    /// <summary>
    /// One type in one colour, the same picture the creator's panels offer: taken from the colour
    /// sets once they are made, else made alone, so a friend's pet costs a few sprites, not the sets.
    /// </summary>
    public static Sprite EarInner(int t, int c) => AllColours.IsValueCreated ? AllColours.Value.EarInner[t][c] : Coloured("orejaInterna", t, c, EarArt.Inner, EarSize, EarPivot);

    public static Sprite Brow(int t, int c) => AllColours.IsValueCreated ? AllColours.Value.BrowColours[t][c] : Coloured("cejas", t, c, BrowArt.Colour, BrowSize, null);

    public static Sprite Eye(int t, int c) =>
        t >= EyeArt.ColouredTypes ? Get.Eyes[t] : AllColours.IsValueCreated ? AllColours.Value.EyeColours[t][c] : Coloured("ojos", t, c, EyeArt.Colour, EyeSize, null);

    public static Sprite Nose(int t, int c) => AllColours.IsValueCreated ? AllColours.Value.NoseColours[t][c] : Coloured("nariz", t, c, NoseArt.Colour, NoseSize, NosePivot);

    public static Sprite Mouth(int t, int c) => AllColours.IsValueCreated ? AllColours.Value.MouthColours[t][c] : Coloured("boca", t, c, MouthArt.Colour, MouthSize, MouthPivot);

    public static Sprite Mark(int t, int c) => AllColours.IsValueCreated ? AllColours.Value.MarkColours[t][c] : Coloured("marcas", t, c, MarkArt.Colour, MarkSize, MarkPivot);

    /// <summary>The skin colour the pet starts with, and the tint of head and ear thumbnails.</summary>
    public static Color DefaultSkin => PetPalette.DefaultSkin;
}
