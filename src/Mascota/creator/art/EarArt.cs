using static Mascota.Creator.ArtSvg;

namespace Mascota.Creator;

/// <summary>
/// The 26 ear types on a canvas behind the head: the outer ear in whites and greys for the skin
/// tint, and the inner ear in every inner-ear colour. The canvas is 6 by 4.8 pet units with the
/// head's centre at (300, 300) px; the art is the ear on the screen-right side, and the other
/// ear draws it mirrored about the head's centre. Each ear's root sinks into the head, which
/// hides it.
/// </summary>
internal static class EarArt
{
    public const int Width = 600, Height = 480;
    public const int ThumbnailWidth = 520, ThumbnailHeight = 440;
    private const float Cx = 300, Cy = 300;

    /// <param name="At">Where the root sits on the head, degrees from the crown toward the side.</param>
    /// <param name="Dir">Which way the ear points, degrees from straight up toward the outside.</param>
    /// <param name="Length">Root to tip.</param>
    /// <param name="Wide">Width at the root.</param>
    /// <param name="Round">0 a pointed tip, 1 a round one.</param>
    /// <param name="Bulge">How much wider than the root the ear swells halfway up.</param>
    /// <param name="Tuft">Length of a fur tuft at the tip.</param>
    /// <param name="Inner">Size of the inner ear as a share of the ear.</param>
    private sealed record Ear(float At, float Dir, float Length, float Wide, float Round, float Bulge, float Tuft = 0, float Inner = 0.62f);

    private static readonly Ear[] Ears =
    {
        new(38, 25, 120, 95, 0.15f, 0.05f),
        new(45, 35, 70, 90, 1f, 0.25f),
        new(18, 10, 180, 70, 0.8f, 0.15f),
        new(70, 160, 150, 80, 0.9f, 0.2f),
        new(50, 45, 110, 130, 1f, 0.3f),
        new(32, 22, 160, 100, 0.1f, 0.1f),
        new(40, 42, 165, 120, 0f, -0.1f),
        new(75, 80, 105, 70, 0.05f, 0f),
        new(40, 35, 200, 140, 0.35f, 0.1f),
        new(35, 20, 75, 70, 0.2f, 0.05f),
        new(55, 150, 200, 75, 0.9f, 0.15f),
        new(42, 30, 55, 70, 1f, 0.3f),
        new(35, 18, 140, 90, 0.05f, 0.05f),
        new(62, 70, 75, 130, 1f, 0.35f),
        new(45, 40, 45, 55, 1f, 0.2f),
        new(65, 75, 130, 80, 0.6f, 0.25f),
        new(78, 100, 100, 65, 0.6f, 0.2f),
        new(40, 62, 70, 90, 0.4f, 0.2f),
        new(35, 20, 140, 90, 0.05f, 0.05f, Tuft: 40),
        new(45, 55, 95, 90, 0.2f, 0.1f),
        new(88, 95, 60, 90, 1f, 0.3f),
        new(28, 15, 110, 60, 0.4f, 0.1f, Tuft: 30),
        new(30, 20, 170, 30, 1f, 0f, Inner: 0.45f),
        new(48, 40, 95, 120, 1f, 0.3f),
        new(30, 30, 130, 50, 0f, 0f, Tuft: 20, Inner: 0.4f),
        new(25, 15, 60, 40, 0.5f, 0f, Inner: 0.4f),
    };

    public static int Count => Ears.Length;

    /// <summary>The ear on the screen-right side of the head; its twin on the other side draws it mirrored.</summary>
    public static string Outer(int type)
    {
        var svg = Open(Width, Height);
        svg.Append("<defs><linearGradient id=\"ear\" x1=\"0\" y1=\"0\" x2=\"0.6\" y2=\"1\"><stop offset=\"0\" stop-color=\"#FFFFFF\"/>")
            .Append("<stop offset=\"0.5\" stop-color=\"#F2EEF5\"/><stop offset=\"1\" stop-color=\"#D6CCDD\"/></linearGradient></defs>");
        svg.Append(One(type, "url(#ear)"));
        return Close(svg);
    }

    /// <summary>A panel button's picture: the ears in the pet's first skin colour around a plain head, inner ears in their base look.</summary>
    public static string Thumbnail(int type, string skin)
    {
        // Cropped to where ears of any type reach, so the pair fills the button.
        var svg = new System.Text.StringBuilder("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"" + ThumbnailWidth + "\" height=\"" + ThumbnailHeight
            + "\" viewBox=\"40 20 " + ThumbnailWidth + " " + ThumbnailHeight + "\">");
        svg.Append(Pair(type, skin));
        svg.Append(InnerMarkup(type, FeaturePalettes.BaseInnerEar));
        svg.Append(Ellipse(Cx, Cy, 165, 145, skin, Stroke(8)));
        return Close(svg);
    }

    private static string Pair(int type, string fill) => BothSides(One(type, fill));

    /// <summary>One ear's markup and its mirrored twin on the other side of the head.</summary>
    private static string BothSides(string one) => one + Mirrored(one, Width);

    private static string One(int type, string fill)
    {
        var ear = Ears[type];
        var d = Outline(ear.Length, ear.Wide, ear.Round, ear.Bulge);
        return Place(ear, PathTag(d, fill, Stroke(7)) + (ear.Tuft > 0 ? PathTag(TuftPath(ear), fill, Stroke(5)) : ""));
    }

    public static string InnerBase(int type) => InnerIn(type, FeaturePalettes.BaseInnerEar);

    public static string Inner(int type, int colour) => InnerIn(type, FeaturePalettes.InnerEar[colour]);

    private static string InnerIn(int type, string colour) => Close(Open(Width, Height).Append(InnerOne(type, colour)));

    private static string InnerMarkup(int type, string colour) => BothSides(InnerOne(type, colour));

    private static string InnerOne(int type, string colour)
    {
        var ear = Ears[type];
        float k = ear.Inner;
        var d = Outline(ear.Length * (k + 0.1f), ear.Wide * k, ear.Round, ear.Bulge);
        return Place(ear, $"<g transform=\"translate(0 {N(-ear.Length * 0.12f)})\">"
            + PathTag(d, colour, Stroke(3.5f, Shade(colour, 0.35f))) + "</g>");
    }

    /// <summary>An ear pointing up from its root at the origin (y grows downwards).</summary>
    private static string Outline(float length, float wide, float round, float bulge)
    {
        float h = wide / 2, sw = h * (1 + bulge), tip = round * h * 0.9f;
        return $"M{N(-h)} 30 L{N(-h)} 0 C{N(-sw)} {N(-length * 0.55f)} {N(-tip)} {N(-length)} 0 {N(-length)} "
            + $"C{N(tip)} {N(-length)} {N(sw)} {N(-length * 0.55f)} {N(h)} 0 L{N(h)} 30 Z";
    }

    private static string TuftPath(Ear ear) =>
        $"M-8 {N(-ear.Length + 6)} L0 {N(-ear.Length - ear.Tuft)} L8 {N(-ear.Length + 6)} Z";

    /// <summary>Moves an ear drawn at the origin to its root on the screen-right side of the head.</summary>
    private static string Place(Ear ear, string markup)
    {
        float at = ear.At * MathF.PI / 180;
        float x = Cx + 150 * MathF.Sin(at) - 22 * MathF.Sin(at);
        float y = Cy - 135 * MathF.Cos(at) + 22 * MathF.Cos(at);
        return $"<g transform=\"translate({N(x)} {N(y)}) rotate({N(ear.Dir)})\">{markup}</g>";
    }
}
