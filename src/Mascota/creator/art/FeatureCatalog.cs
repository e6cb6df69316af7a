using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// Every sprite of the pet's features, made once from the art families: the base look of each
/// type and each type in each of its colours, sized in pet units for the pet's parts. Sprites
/// are shared and immutable; equal art shares one texture, so a panel thumbnail and the pet's
/// part draw from the same picture.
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

    public static Sets Get => All.Value;

    /// <summary>Starts writing the art on a worker, so it is ready (or nearly) when the first scene builds the pet.</summary>
    public static void Prepare() => Task.Run(() => All.Value);

    internal sealed record Sets(
        ColorPiel[] Skin,
        Sprite[] Heads, Sprite[][] HeadColours,
        Sprite[] EarOuter, Sprite[] EarInnerBase, Sprite[][] EarInner,
        Sprite[] Brows, Sprite[][] BrowColours,
        Sprite[] Eyes, Sprite[][] EyeColours, Sprite[] EyeThumbnails, Sprite[] Pupils,
        Sprite[] Noses, Sprite[][] NoseColours,
        Sprite[] Mouths, Sprite[][] MouthColours,
        Sprite[] Marks, Sprite[][] MarkColours);

    private static Sets Build()
    {
        var skin = FeaturePalettes.Skin.Select(ColorPiel.Hex).ToArray();
        var heads = Family("cabeza", HeadArt.Count, HeadArt.Base, HeadSize, HeadPivot);
        var headColours = Colours("cabeza", HeadArt.Count, FeaturePalettes.HeadTones.Length, HeadArt.Coloured, HeadSize, HeadPivot);
        var earOuter = Family("oreja", EarArt.Count, EarArt.Outer, EarSize, EarPivot);
        var earInnerBase = Family("orejaInterna", EarArt.Count, EarArt.InnerBase, EarSize, EarPivot);
        var earInner = Colours("orejaInterna", EarArt.Count, FeaturePalettes.InnerEar.Length, EarArt.Inner, EarSize, EarPivot);
        var brows = Family("cejas", BrowArt.Count, BrowArt.Base, BrowSize, null);
        var browColours = Colours("cejas", BrowArt.Count, FeaturePalettes.Brows.Length, BrowArt.Colour, BrowSize, null);
        var eyes = Family("ojos", EyeArt.Types, EyeArt.Base, EyeSize, null);
        var eyeColours = new Sprite[EyeArt.Types][];
        for (int t = 0; t < EyeArt.Types; t++)
            eyeColours[t] = t < EyeArt.ColouredTypes
                ? Enumerable.Range(0, FeaturePalettes.Eyes.Length).Select(c => Sprite.FromSvg($"ojos{t}_{c}", EyeArt.Colour(t, c), EyeSize)).ToArray()
                : new[] { eyes[t] };
        var eyeThumbs = Enumerable.Range(0, EyeArt.Types)
            .Select(t => t >= EyeArt.FirstMoving ? Sprite.FromSvg($"ojosMiniatura{t}", EyeArt.Thumbnail(t), EyeSize) : eyes[t]).ToArray();
        var pupils = Enumerable.Range(0, EyeArt.MovingCount)
            .Select(i => { float d = EyeArt.PupilRadius(i) * 2 / 100f; return Sprite.FromSvg($"pupila{i}", EyeArt.Pupil(i), new Vector2(d, d)); }).ToArray();
        var noses = Family("nariz", NoseArt.Count, NoseArt.Base, NoseSize, NosePivot);
        var noseColours = Colours("nariz", NoseArt.Count, FeaturePalettes.Nose.Length, NoseArt.Colour, NoseSize, NosePivot);
        var mouths = Family("boca", MouthArt.Count, MouthArt.Base, MouthSize, MouthPivot);
        var mouthColours = Colours("boca", MouthArt.Count, FeaturePalettes.Mouth.Length, MouthArt.Colour, MouthSize, MouthPivot);
        var marks = Family("marcas", MarkArt.Count, MarkArt.Base, MarkSize, MarkPivot);
        var markColours = Colours("marcas", MarkArt.Count, FeaturePalettes.Marks.Length, MarkArt.Colour, MarkSize, MarkPivot);
        return new Sets(skin, heads, headColours, earOuter, earInnerBase, earInner, brows, browColours,
            eyes, eyeColours, eyeThumbs, pupils, noses, noseColours, mouths, mouthColours, marks, markColours);
    }

    private static Sprite[] Family(string name, int count, Func<int, string> art, Vector2 size, Vector2? pivot) =>
        Enumerable.Range(0, count).Select(t => Sprite.FromSvg(name + t, art(t), size, pivot)).ToArray();

    private static Sprite[][] Colours(string name, int count, int colours, Func<int, int, string> art, Vector2 size, Vector2? pivot) =>
        Enumerable.Range(0, count)
            .Select(t => Enumerable.Range(0, colours).Select(c => Sprite.FromSvg($"{name}{t}_{c}", art(t, c), size, pivot)).ToArray())
            .ToArray();

    /// <summary>The skin colour the pet starts with, and the tint of head and ear thumbnails.</summary>
    public static Color DefaultSkin => PetPalette.DefaultSkin;
}
