/*
 * Turns a nose type and a colour into the text of one SVG picture. The table holds only shapes and
 * options, and Base and Colour pick the colour before handing over to Draw. Draw looks up the
 * entry and paints in layers: the outline, then any extra markup in a darker shade, then the shine
 * unless the entry turns it off.
 */
using static Mascota.Creator.ArtSvg;

namespace Mascota.Creator;

/// <summary>The 16 nose types on a 60 x 45 px canvas around (30, 20), each with a rim, a shine and sometimes nostrils.</summary>
internal static class NoseArt
{
    public const int Width = 60, Height = 45;

    /// <param name="D">The nose's outline.</param>
    /// <param name="Extra">Nostrils or lines drawn over it in a darker shade ("{dark}" stands for it).</param>
    private sealed record Nose(string D, string Extra = "", bool Shine = true);

    /// <summary>
    /// The position is the type number. Ellipses are written as two half arcs, because an SVG arc
    /// that ends where it starts draws nothing: in the second entry the arcs of radius 16 run from
    /// x 14 to 46 and back, around x 30.
    /// </summary>
    private static readonly Nose[] Noses =
    {
        new("M30 36 C22 32 12 24 12 16 C12 8 20 7 30 7 C40 7 48 8 48 16 C48 24 38 32 30 36 Z"),
        new("M14 20 A16 11 0 1 1 46 20 A16 11 0 1 1 14 20 Z"),
        new("M30 36 C18 28 10 20 13 12 C16 5 26 6 30 13 C34 6 44 5 47 12 C50 20 42 28 30 36 Z"),
        new("M19 21 A11 11 0 1 1 41 21 A11 11 0 1 1 19 21 Z"),
        new("M10 21 A20 13 0 1 1 50 21 A20 13 0 1 1 10 21 Z", "<ellipse cx=\"23\" cy=\"22\" rx=\"3.5\" ry=\"5\" fill=\"{dark}\"/><ellipse cx=\"37\" cy=\"22\" rx=\"3.5\" ry=\"5\" fill=\"{dark}\"/>", false),
        new("M25 20 A5 5 0 1 1 35 20 A5 5 0 1 1 25 20 Z"),
        new("M12 12 C12 6 18 5 30 5 C42 5 48 6 48 12 C48 24 40 34 30 34 C20 34 12 24 12 12 Z", "<path d=\"M30 30 L30 37\" stroke=\"{dark}\" stroke-width=\"3\" stroke-linecap=\"round\"/>"),
        new("M30 34 C20 30 6 18 8 12 C10 7 20 8 30 8 C40 8 50 7 52 12 C54 18 40 30 30 34 Z"),
        new(EyeArt.Star(30, 21, 17, 8)),
        new("M12 22 C10 12 22 8 30 12 C38 8 50 12 48 22 C46 30 36 32 30 28 C24 32 14 30 12 22 Z"),
        new("M30 26 C24 23 19 17 19 13 C19 9 24 9 30 9 C36 9 41 9 41 13 C41 17 36 23 30 26 Z", "<path d=\"M30 26 L30 34 M30 34 Q24 40 19 36 M30 34 Q36 40 41 36\" fill=\"none\" stroke=\"{dark}\" stroke-width=\"3\" stroke-linecap=\"round\"/>", false),
        new("M19 20 A5 6 0 1 1 29 20 A5 6 0 1 1 19 20 Z M31 20 A5 6 0 1 1 41 20 A5 6 0 1 1 31 20 Z", "", false),
        new("M30 24 L23 14 Q30 10 37 14 Z", "<path d=\"M30 24 L30 31 M30 31 L24 36 M30 31 L36 36\" fill=\"none\" stroke=\"{dark}\" stroke-width=\"3\" stroke-linecap=\"round\"/>", false),
        new("M12 22 A18 18 0 1 1 48 22 A18 18 0 1 1 12 22 Z"),
        new("M14 12 Q14 7 19 7 L41 7 Q46 7 46 12 L46 28 Q46 33 41 33 L19 33 Q14 33 14 28 Z"),
        new("M30 5 L47 20 L30 36 L13 20 Z"),
    };

    /// <summary>
    /// Follows the table, so adding an entry raises it without another edit.
    /// </summary>
    public static int Count => Noses.Length;

    public static string Base(int type) => Draw(type, FeaturePalettes.BaseNose);

    public static string Colour(int type, int colour) => Draw(type, FeaturePalettes.Nose[colour]);

    private static string Draw(int type, string colour)
    {
        // An index outside the table throws here, before any markup is built.
        var nose = Noses[type];
        string dark = Shade(colour, 0.5f);
        var svg = Open(Width, Height);
        svg.Append(PathTag(nose.D, colour, Stroke(3, Outline)));
        // These templates are plain strings, not interpolated ones, so the slot has single braces
        // in the table too.
        if (nose.Extra.Length > 0) svg.Append(nose.Extra.Replace("{dark}", dark));
        // The shine has one fixed place, size and colour, whatever the outline or the nose's
        // colour.
        if (nose.Shine) svg.Append(Ellipse(24, 13, 5, 2.6f, "#FFFFFF", "fill-opacity=\"0.85\""));
        return Close(svg);
    }
}
