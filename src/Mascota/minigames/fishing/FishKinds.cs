/*
 * Holds the fixed table of fish that can bite. Each entry pairs a name with the colours, shape and
 * pattern its picture is drawn from, so adding a fish means adding one row here.
 */
namespace Mascota.Minigames.Fishing;

/// <summary>The fish of the lake. Any of them can bite, whatever the bait.</summary>
public static class FishKinds
{
    /// <summary>
    /// Built once, so callers share the same list. Each name has to read well after "a ". A Plain
    /// fish still needs a Marks colour, since the record takes one; goldfish repeats its belly
    /// colour.
    /// </summary>
    public static IReadOnlyList<FishKind> All { get; } = new FishKind[]
    {
        new("rainbow trout", "#6E8F5E", "#F6E7D2", "#9DB37E", FishShape.Slim, FishPattern.Band, "#FF8FA3"),
        new("goldfish", "#FF9A3C", "#FFD27A", "#FFB766", FishShape.Fancy, FishPattern.Plain, "#FFD27A"),
        new("catfish", "#7D7A8C", "#D9D4DC", "#6A6779", FishShape.Whiskered, FishPattern.Spots, "#5E5B6E"),
        new("pufferfish", "#F2D06B", "#FFF3C4", "#E3B84E", FishShape.Puffed, FishPattern.Spots, "#B08A3A"),
        new("clownfish", "#FF7A2F", "#FF9A5A", "#FF7A2F", FishShape.Round, FishPattern.Bands, "#FFFFFF"),
        new("salmon", "#8FA3B8", "#FFB4A2", "#7F93A8", FishShape.Slim, FishPattern.Spots, "#4F5F72"),
        new("carp", "#C9A44C", "#F2E2B0", "#B88F3A", FishShape.Round, FishPattern.Scales, "#A3822F"),
        new("perch", "#B5C96A", "#F4F1C9", "#FF9A5A", FishShape.Round, FishPattern.Stripes, "#4E6B3A"),
        new("pike", "#6F9A5B", "#E8EFC9", "#8CAF6E", FishShape.Long, FishPattern.Spots, "#E8EFC9"),
        new("sunfish", "#5FA8D3", "#FFC93C", "#4B93BE", FishShape.Round, FishPattern.Stripes, "#4B93BE"),
    };
}
