using static Mascota.Creator.ArtSvg;

namespace Mascota.Creator;

/// <summary>
/// The 24 eyebrow types on a 220 x 40 px canvas, one brow above each eye (x 50 and 170). Each
/// is drawn around its own centre with its inner end toward the middle of the face; filled
/// brows get a dark rim, line brows a dark edge under the coloured stroke.
/// </summary>
internal static class BrowArt
{
    public const int Width = 220, Height = 40;

    /// <param name="D">Path around the brow's centre (x -32..32, y -14..14, +x toward the face's middle).</param>
    /// <param name="Line">Drawn as a stroke of <paramref name="Thick"/> px instead of a filled shape.</param>
    private sealed record Brow(string D, bool Line = false, float Thick = 0);

    private static readonly Brow[] Brows =
    {
        new("M-30 7 Q0 -18 30 7 Q0 -5 -30 7 Z"),
        new("M-30 6 Q0 -13 30 6 Q0 -8 -30 6 Z"),
        new("M-28 -4 Q-28 -7 -25 -7 L25 -7 Q28 -7 28 -4 L28 3 Q28 6 25 6 L-25 6 Q-28 6 -28 3 Z"),
        new("M-30 -9 Q0 -6 30 3 L28 10 Q0 3 -30 0 Z"),
        new("M-30 3 Q0 -6 30 -9 L30 0 Q0 3 -28 10 Z"),
        new("M-14 -4 Q-14 -6 -12 -6 L12 -6 Q14 -6 14 -4 L14 3 Q14 5 12 5 L-12 5 Q-14 5 -14 3 Z"),
        new("M-13 0 A13 8 0 1 1 13 0 A13 8 0 1 1 -13 0 Z"),
        new("M-30 8 L-26 -4 L-18 2 L-12 -9 L-4 0 L4 -11 L10 -1 L18 -9 L22 2 L30 -3 L28 8 Z"),
        new("M-28 4 Q-14 -10 0 2 Q14 12 28 -4", true, 7),
        new("M-28 10 Q-6 -22 30 4 Q-4 -10 -28 10 Z"),
        new("M-30 4 Q-10 -10 20 -4 L62 -4 L62 5 L20 5 Q-8 2 -30 4 Z"),
        new("M-28 7 L18 -11 Q26 -12 28 -6 L30 7 Z"),
        new("M-26 -8 Q-26 -11 -22 -11 L22 -11 Q26 -11 26 -8 L26 8 Q26 11 22 11 L-22 11 Q-26 11 -26 8 Z"),
        new("M-30 3 Q-2 -8 26 -9 Q34 -3 26 5 Q-2 6 -30 3 Z"),
        new("M-20 0 A7 7 0 1 1 -6 0 A7 7 0 1 1 -20 0 Z M6 0 A7 7 0 1 1 20 0 A7 7 0 1 1 6 0 Z"),
        new("M-24 6 Q0 -14 24 4 M-24 6 Q-34 2 -28 -4", true, 6),
        new("M-28 -2 L28 -2", true, 5),
        new("M-28 8 L0 -10 L28 8", true, 7),
        new("M-28 -2 C-14 -14 -6 10 6 -2 C14 -10 22 -4 28 2", true, 6),
        new("M-28 4 L-12 -6 L-2 4 L12 -8 L28 2", true, 6),
        new("M-26 -2 L-10 7 L28 -10", true, 7),
        new("M-22 4 A9 9 0 0 1 -10 -7 A10 10 0 0 1 8 -8 A9 9 0 0 1 24 2 Q24 8 18 8 L-18 8 Q-24 8 -22 4 Z"),
        new("M-28 6 L26 -12 L30 -4 L-24 13 Z"),
        new("M-26 8 A26 19 0 0 1 26 8 Z"),
    };

    public static int Count => Brows.Length;

    public static string Base(int type) => Draw(type, FeaturePalettes.BaseBrow);

    public static string Colour(int type, int colour) => Draw(type, FeaturePalettes.Brows[colour]);

    private static string Draw(int type, string colour)
    {
        var brow = Brows[type];
        string rim = Shade(colour, 0.45f);
        string shape = brow.Line
            ? PathTag(brow.D, "none", Stroke(brow.Thick + 4, rim)) + PathTag(brow.D, "none", Stroke(brow.Thick, colour))
            : PathTag(brow.D, colour, Stroke(3, rim));
        string one = $"<g transform=\"translate({N(EyeArt.LeftX)} 20)\">{shape}</g>";
        var svg = Open(Width, Height);
        svg.Append(one).Append(Mirrored(one, Width));
        return Close(svg);
    }
}
