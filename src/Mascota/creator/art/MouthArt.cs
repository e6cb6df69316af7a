/*
 * Turns a mouth type and a colour into the text of one SVG picture. Each type is a markup template
 * in a table built once, when the class is first used; Line and OpenMouth supply the common
 * shapes, and the rest is written out in place. Base and Colour differ only in where they take the
 * colour from, and both end in Draw, which fills the colour slots of the chosen template.
 */
using static Mascota.Creator.ArtSvg;

namespace Mascota.Creator;

/// <summary>
/// The 16 mouth types on a 100 x 60 px canvas around (50, 22). The colour is the inside of the
/// mouth (the tongue a lighter shade of it); line mouths are drawn in a dark shade of it.
/// "{in}", "{tongue}" and "{line}" in the markup stand for those colours.
/// </summary>
internal static class MouthArt
{
    public const int Width = 100, Height = 60;

    private const string Teeth = "#FFFFFF";

    /// <summary>
    /// The position in this table is the type number that callers pass, so inserting or reordering
    /// entries changes what an existing number draws. In the interpolated strings the doubled
    /// braces come out as single ones, which leaves the slot for Draw to fill.
    /// </summary>
    private static readonly string[] Mouths =
    {
        Line("M30 18 Q50 36 70 18"),
        OpenMouth("M28 14 Q50 20 72 14 Q70 44 50 44 Q30 44 28 14 Z", "M36 36 Q50 28 64 36 Q58 44 50 44 Q42 44 36 36 Z"),
        Line("M26 18 Q38 32 50 18 Q62 32 74 18"),
        OpenMouth("M28 14 Q50 20 72 14 Q70 42 50 42 Q30 42 28 14 Z", "M38 36 Q50 30 62 36 Q56 42 50 42 Q44 42 38 36 Z")
            + $"<path d=\"M33 16 L37 27 L41 17 Z M59 17 L63 27 L67 16 Z\" fill=\"{Teeth}\" {Stroke(2)}/>",
        Line("M32 16 Q50 30 68 16") + $"<path d=\"M42 22 L42 32 Q42 34 44 34 L49 34 L49 23 Z M51 23 L51 34 L56 34 Q58 34 58 32 L58 22 Z\" fill=\"{Teeth}\" {Stroke(2.5f)}/>",
        OpenMouth("M38 26 A12 14 0 1 1 62 26 A12 14 0 1 1 38 26 Z", "M42 34 Q50 28 58 34 Q54 40 50 40 Q46 40 42 34 Z"),
        OpenMouth("M22 14 Q50 22 78 14 Q74 44 50 44 Q26 44 22 14 Z", "M36 38 Q50 33 64 38 Q58 44 50 44 Q42 44 36 38 Z")
            + $"<path d=\"M25 16 Q50 23 75 16 L74 23 Q50 29 26 23 Z\" fill=\"{Teeth}\" {Stroke(2)}/>",
        $"<path d=\"M42 22 L42 36 Q42 46 50 46 Q58 46 58 36 L58 22 Z\" fill=\"{{tongue}}\" {Stroke(3.5f)}/><path d=\"M50 26 L50 38\" stroke=\"{{in}}\" stroke-width=\"2.5\" stroke-linecap=\"round\"/>"
            + Line("M28 18 Q50 30 72 18"),
        Line("M30 24 Q52 30 66 16 Q70 13 72 16"),
        Line("M34 24 L66 24"),
        Line("M26 22 Q32 16 38 22 Q44 28 50 22 Q56 16 62 22 Q68 28 74 22"),
        OpenMouth("M20 10 L80 10 Q80 50 50 50 Q20 50 20 10 Z", "M32 40 Q50 30 68 40 Q60 50 50 50 Q40 50 32 40 Z"),
        $"<path d=\"M50 34 C40 34 34 28 36 22 C38 17 45 17 50 22 C55 17 62 17 64 22 C66 28 60 34 50 34 Z\" fill=\"{{tongue}}\" {Stroke(3.5f)}/><path d=\"M40 25 Q50 28 60 25\" fill=\"none\" {Stroke(2.5f)}/>",
        Line("M38 20 Q44 28 50 20 Q56 28 62 20"),
        OpenMouth("M30 16 Q40 30 50 18 Q60 30 70 16 Q66 42 50 42 Q34 42 30 16 Z", "M40 36 Q50 30 60 36 Q56 42 50 42 Q44 42 40 36 Z"),
        OpenMouth("M34 12 Q34 8 38 8 L62 8 Q66 8 66 12 L66 36 Q66 40 62 40 L38 40 Q34 40 34 36 Z", "M38 34 Q50 28 62 34 L62 40 L38 40 Z"),
    };

    public static int Count => Mouths.Length;

    public static string Base(int type) => Draw(type, FeaturePalettes.BaseMouth);

    public static string Colour(int type, int colour) => Draw(type, FeaturePalettes.Mouth[colour]);

    /// <summary>
    /// A type outside 0 to Count - 1 throws here, as nothing brings it into range.
    /// </summary>
    private static string Draw(int type, string colour)
    {
        var svg = Open(Width, Height);
        // A slot the template lacks is simply not replaced: a plain Line mouth uses only the dark
        // shade.
        svg.Append(Mouths[type].Replace("{in}", colour).Replace("{tongue}", Shade(colour, -0.55f)).Replace("{line}", Shade(colour, 0.35f)));
        return Close(svg);
    }

    /// <summary>
    /// Without fill "none", SVG would fill the open curve with black.
    /// </summary>
    private static string Line(string d) => $"<path d=\"{d}\" fill=\"none\" stroke=\"{{line}}\" stroke-width=\"5\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>";

    /// <summary>
    /// Later paths paint over earlier ones, so the outline is given twice: first filled, then
    /// stroked on top of the tongue, whose lower edge can run along it.
    /// </summary>
    private static string OpenMouth(string outline, string tongue) =>
        $"<path d=\"{outline}\" fill=\"{{in}}\"/><path d=\"{tongue}\" fill=\"{{tongue}}\"/><path d=\"{outline}\" fill=\"none\" {Stroke(4)}/>";
}
