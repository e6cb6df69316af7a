/*
 * Builds the SVG text of the marks that lie over the pet's face. A type number indexes the table
 * of drawing functions, each of which turns a colour string into SVG fragments with no surrounding
 * document. Base and Colour differ only in the colour they hand to Draw, which wraps one entry's
 * fragments in a document, while Thumbnail puts a face beneath them. FeatureCatalog runs through
 * the types up to Count to make its sprites. Nothing here changes after start-up, so calls can
 * come in any order.
 */
using System.Text;
using static Mascota.Creator.ArtSvg;

namespace Mascota.Creator;

/// <summary>
/// The 30 mark types (blush, freckles, stripes, patches, little symbols) on a 320 x 300 px
/// canvas laid over the face: the face's centre at (160, 140), the eyes at y 155 and x 100 / 220,
/// the brows at y 98, the nose at y 198, the mouth at y 225 and the cheeks around y 195. Every
/// mark stays inside the face area that each head shape covers.
/// </summary>
internal static class MarkArt
{
    /// <summary>
    /// FeatureCatalog divides these by 100 for the sprite size, 3.2 by 3 pet units, and Width also
    /// sets the mirroring in Pair. The coordinates in the table are plain numbers, so they don't
    /// follow a change here.
    /// </summary>
    public const int Width = 320, Height = 300;

    /// <summary>Where the marks group sits on the canvas, from the bottom-left, as a share of its size.</summary>
    public const float PivotY = 0.35f;

    public static int Count => Marks.Length;

    /// <summary>
    /// An entry's position is its type number, so inserting or reordering changes what the later
    /// numbers draw, while appending leaves them alone. Within an entry, later fragments paint over
    /// earlier ones.
    /// </summary>
    private static readonly Func<string, string>[] Marks =
    {
        c => Pair(x => $"<ellipse cx=\"{N(x)}\" cy=\"195\" rx=\"30\" ry=\"17\" fill=\"{c}\" fill-opacity=\"0.6\"/>"),
        c => Pair(x => Circle(x - 14, 188, 4.5f, c) + Circle(x, 198, 4.5f, c) + Circle(x + 13, 187, 4.5f, c) + Circle(x + 2, 180, 3.5f, c)),
        c => Ellipse(86, 96, 30, 26, c, "transform=\"rotate(-20 86 96)\"") + Ellipse(240, 212, 26, 22, c) + Circle(215, 70, 12, c),
        c => Pair(x => Wedge(x - 48, 150, 42, 9, c) + Wedge(x - 50, 176, 50, 10, c) + Wedge(x - 46, 202, 40, 8, c)),
        c => Pair(x => Whisker(x, 200, -8, c) + Whisker(x, 210, 0, c) + Whisker(x, 220, 8, c)),
        c => Pair(x => PathTag(EyeArt.Star(x, 196, 15, 7), c, Stroke(2, Shade(c, 0.35f)))),
        c => Pair(x => PathTag(Heart(x, 196, 15), c, Stroke(2, Shade(c, 0.35f)))),
        c => Ellipse(220, 152, 48, 42, c, "fill-opacity=\"0.9\""),
        c => PathTag("M160 54 L176 76 L160 98 L144 76 Z", c, Stroke(2.5f, Shade(c, 0.35f))),
        c => PathTag(EyeArt.Star(160, 72, 20, 9), c, Stroke(2.5f, Shade(c, 0.35f))),
        c => $"<g transform=\"rotate(-28 246 202)\"><rect x=\"222\" y=\"192\" width=\"48\" height=\"20\" rx=\"9\" fill=\"{c}\" {Stroke(2.5f, Shade(c, 0.35f))}/>"
            + $"<rect x=\"238\" y=\"192\" width=\"16\" height=\"20\" fill=\"{Shade(c, 0.15f)}\"/>" + Circle(243, 198, 1.8f, Shade(c, 0.4f)) + Circle(249, 206, 1.8f, Shade(c, 0.4f)) + "</g>",
        c => PathTag("M160 208 C150 200 132 200 120 212 C132 210 140 216 148 218 C154 218 158 214 160 212 C162 214 166 218 172 218 C180 216 188 210 200 212 C188 200 170 200 160 208 Z", c, Stroke(2, Shade(c, 0.4f))),
        c => Pair(x => PathTag($"M{N(x - 20)} 182 L{N(x + 4)} 190 L{N(x - 20)} 198 Z", c) + PathTag($"M{N(x - 16)} 204 L{N(x + 8)} 212 L{N(x - 16)} 220 Z", c)),
        c => Pair(x => PathTag($"M{N(x)} 196 m-3 0 a3 3 0 1 1 6 0 a7 7 0 1 1 -14 0 a11 11 0 1 1 22 0", "none", Stroke(3.5f, c))),
        c => Ellipse(112, 72, 11, 8, c) + Ellipse(208, 72, 11, 8, c),
        c => Ellipse(160, 216, 72, 46, c, "fill-opacity=\"0.85\""),
        c => $"<rect x=\"86\" y=\"176\" width=\"148\" height=\"14\" rx=\"7\" fill=\"{c}\" fill-opacity=\"0.8\"/>",
        c => PathTag("M166 44 L146 80 L160 80 L152 110 L178 70 L164 70 L172 44 Z", c, Stroke(2.5f, Shade(c, 0.35f))),
        c => Pair(x => Sparkle(x, 194, 14, c) + Sparkle(x + 16, 178, 7, c)),
        c => PathTag("M150 50 A26 26 0 1 0 178 94 A20 20 0 1 1 150 50 Z", c, Stroke(2.5f, Shade(c, 0.35f))),
        c => Pair(x => Circle(x - 8, 188, 5, c) + Circle(x + 8, 188, 5, c) + Circle(x, 201, 5, c)),
        c => PathTag("M146 14 L174 14 L168 110 Q160 126 152 110 Z", c, "fill-opacity=\"0.9\""),
        c => PathTag("M52 150 Q60 118 100 122 Q130 124 160 138 Q190 124 220 122 Q260 118 268 150 Q262 186 220 186 Q186 184 160 168 Q134 184 100 186 Q58 186 52 150 Z", c, "fill-opacity=\"0.85\""),
        c => Pair(x => Circle(x, 196, 14, "none", Stroke(4, c)) + Circle(x, 196, 5, c)),
        c => PathTag("M92 186 Q100 200 100 206 A8 8 0 1 1 84 206 Q84 200 92 186 Z", c, Stroke(2, Shade(c, 0.35f))),
        c => Flower(246, 196, c),
        c => Dots(c),
        c => Paw(244, 198, c),
        c => PathTag("M196 112 L238 190", "none", Stroke(5, c)) + PathTag("M204 136 l14 -6 M212 152 l14 -6 M220 168 l14 -6", "none", Stroke(3, c)),
        c => Ellipse(160, 266, 30, 16, c),
    };

    /// <summary>
    /// Gives the same text as Colour(type, 0), because the first entry of the marks palette is
    /// BaseMark itself.
    /// </summary>
    public static string Base(int type) => Draw(type, FeaturePalettes.BaseMark);

    /// <summary>
    /// The colour is an index into the palette, not a colour string; one outside it throws.
    /// </summary>
    public static string Colour(int type, int colour) => Draw(type, FeaturePalettes.Marks[colour]);

    /// <summary>A panel button's picture: the marks in their base look on a plain face in the pet's first skin colour.</summary>
    public static string Thumbnail(int type, string skin)
    {
        var svg = Open(Width, Height);
        // The face goes in before the marks because SVG paints in document order; appended later
        // it would cover them.
        svg.Append(Ellipse(160, 150, 150, 140, skin, Stroke(7)));
        svg.Append(Marks[type](FeaturePalettes.BaseMark));
        return Close(svg);
    }

    /// <summary>
    /// Draws no face behind the marks, so the head beneath stays visible around them. A type
    /// outside 0 to Count - 1 throws.
    /// </summary>
    private static string Draw(int type, string colour)
    {
        var svg = Open(Width, Height);
        svg.Append(Marks[type](colour));
        return Close(svg);
    }

    /// <summary>A mark drawn for the left cheek (around x 65 on the canvas), and its mirror on the right.</summary>
    private static string Pair(Func<float, string> cheek)
    {
        // Drawn once and reused, so both cheeks match. With a width of 320, a shape centred on x
        // 66 has its mirror at x 254.
        string one = cheek(66);
        return one + Mirrored(one, Width);
    }

    /// <summary>
    /// The thickness is half the height of the blunt left end: x 18, y 150, length 42 and thickness
    /// 9 run from y 141 to 159 at x 18 and narrow to a point at (60, 150).
    /// </summary>
    private static string Wedge(float x, float y, float length, float thick, string c) =>
        PathTag($"M{N(x)} {N(y - thick)} Q{N(x + length * 0.6f)} {N(y - thick * 0.5f)} {N(x + length)} {N(y)} Q{N(x + length * 0.6f)} {N(y + thick * 0.5f)} {N(x)} {N(y + thick)} Z", c);

    /// <summary>
    /// Tilt moves only the outer end, so tilts of -8, 0 and 8 on whiskers starting 10 px apart
    /// spread their ends to 18 px apart.
    /// </summary>
    private static string Whisker(float x, float y, float tilt, string c) =>
        PathTag($"M{N(x + 36)} {N(y)} Q{N(x)} {N(y + tilt * 0.3f)} {N(x - 40)} {N(y + tilt)}", "none", Stroke(3.5f, c));

    /// <summary>
    /// Returns bare path data, which the caller must wrap in PathTag. The tip is at y + r and the
    /// notch at y - 0.4r.
    /// </summary>
    private static string Heart(float x, float y, float r) =>
        $"M{N(x)} {N(y + r)} C{N(x - r * 1.6f)} {N(y)} {N(x - r)} {N(y - r * 1.2f)} {N(x)} {N(y - r * 0.4f)} C{N(x + r)} {N(y - r * 1.2f)} {N(x + r * 1.6f)} {N(y)} {N(x)} {N(y + r)} Z";

    /// <summary>
    /// The control points sit just 0.2r from the centre on both axes, which pulls the sides inward
    /// between the four tips.
    /// </summary>
    private static string Sparkle(float x, float y, float r, string c) =>
        PathTag($"M{N(x)} {N(y - r)} Q{N(x + r * 0.2f)} {N(y - r * 0.2f)} {N(x + r)} {N(y)} Q{N(x + r * 0.2f)} {N(y + r * 0.2f)} {N(x)} {N(y + r)} "
            + $"Q{N(x - r * 0.2f)} {N(y + r * 0.2f)} {N(x - r)} {N(y)} Q{N(x - r * 0.2f)} {N(y - r * 0.2f)} {N(x)} {N(y - r)} Z", c);

    private static string Flower(float x, float y, string c)
    {
        var svg = new StringBuilder();
        for (int i = 0; i < 5; i++)
        {
            // Petals stand 72 degrees apart. Their centres are about 11.8 px from each other, less
            // than the 15 px petal width, so neighbours overlap.
            float a = i * MathF.Tau / 5;
            svg.Append(Circle(x + 10 * MathF.Cos(a), y + 10 * MathF.Sin(a), 7.5f, c, Stroke(1.5f, Shade(c, 0.3f))));
        }
        // The centre comes last to cover the petals' inner edges, and keeps its yellow whatever
        // the mark's colour.
        return svg.Append(Circle(x, y, 6, "#FFE066", Stroke(1.5f, "#C9A227"))).ToString();
    }

    private static string Dots(string c)
    {
        var svg = new StringBuilder();
        (float X, float Y)[] spots = { (90, 70), (230, 64), (70, 130), (252, 124), (120, 200), (206, 206), (160, 46), (76, 214), (246, 220), (160, 262) };
        // The spots are fixed and lie well over 14 px apart, so none overlap and their order
        // doesn't show.
        foreach (var (x, y) in spots) svg.Append(Circle(x, y, 7, c));
        return svg.ToString();
    }

    /// <summary>
    /// The pad sits below y and the four toes above it, the middle two 6 px higher than the outer
    /// ones.
    /// </summary>
    private static string Paw(float x, float y, string c) =>
        Ellipse(x, y + 6, 12, 10, c) + Circle(x - 12, y - 8, 5, c) + Circle(x - 4, y - 14, 5, c) + Circle(x + 5, y - 14, 5, c) + Circle(x + 13, y - 8, 5, c);
}
