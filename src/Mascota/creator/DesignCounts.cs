namespace Mascota.Creator;

/// <summary>How many options each of the fourteen design values has, in the design keys' saving order.</summary>
public static class DesignCounts
{
    public static int[] All() => new[]
    {
        FeaturePalettes.Skin.Length, HeadArt.Count, EarArt.Count, EyeArt.Types, NoseArt.Count, MarkArt.Count, MouthArt.Count, BrowArt.Count,
        FeaturePalettes.InnerEar.Length, FeaturePalettes.Brows.Length, FeaturePalettes.Eyes.Length, FeaturePalettes.Nose.Length,
        FeaturePalettes.Marks.Length, FeaturePalettes.Mouth.Length,
    };
}
