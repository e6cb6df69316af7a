/*
 * Builds fish sprites from SVG text written at run time. Svg takes the body's proportions from the
 * kind's shape, then has the helpers append to one shared StringBuilder, so the order of calls is
 * the order of painting, back to front. Coordinates live on a 200 by 100 canvas with the fish's
 * midline at y 50, and most parts are placed as fractions of body length and half height, so they
 * follow the shape. No state is kept between calls.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Fishing;

/// <summary>
/// Draws each kind of fish in the game's cartoon style, facing left: an outlined body with a
/// lighter belly, its marks clipped to the body, fins, a forked tail and a big friendly eye.
/// The sprite's name is the fish's name, which the win panel shows.
/// </summary>
public static class FishArt
{
    private const string Outline = Palette.Outline;
    private const float Stroke = 4f;

    /// <summary>Width and height of a fish on the line, in the pet's units; the hook holds it by the mouth.</summary>
    public static readonly Vector2 Size = new(1.3f, 0.65f);
    /// <summary>
    /// As a fraction of the canvas this is x 8, y 50, close to where the bodies begin (x 6 to 12 in
    /// Proportions). Moving the noses means moving this too, or the fish hangs off its hook.
    /// </summary>
    public static readonly Vector2 MouthPivot = new(0.04f, 0.5f);

    /// <summary>
    /// Keeps the order of FishKinds.All and builds every drawing again on each call.
    /// </summary>
    public static Sprite[] Sprites() => FishKinds.All.Select(SpriteOf).ToArray();

    public static Sprite SpriteOf(FishKind kind) => Sprite.FromSvg(kind.Name, Svg(kind), Size, MouthPivot);

    public static string Svg(FishKind kind)
    {
        var (nose, end, half) = Proportions(kind.Shape);
        float length = end - nose;
        // The puffed body has its own path, with top and bottom written as 12 and 88, which is 50
        // minus and plus its half height of 38. Changing that half in Proportions moves the fins
        // and marks but not this outline.
        var body = kind.Shape == FishShape.Puffed
            ? $"M{N(nose)} 50 C{N(nose)} 18 {N(nose + 40)} 12 {N(nose + 70)} 12 C{N(end - 6)} 12 {N(end)} 34 {N(end)} 50 C{N(end)} 66 {N(end - 6)} 88 {N(nose + 70)} 88 C{N(nose + 40)} 88 {N(nose)} 82 {N(nose)} 50 Z"
            : BodyPath(nose, end, half);

        var svg = new StringBuilder(2048);
        // The 2 to 1 canvas matches Size (1.3 by 0.65), so the fish is not stretched.
        svg.Append("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"200\" height=\"100\" viewBox=\"0 0 200 100\">");
        // One body path serves as clip, fill and outline, which keeps the three edges aligned.
        svg.Append("<defs><clipPath id=\"body\"><path d=\"").Append(body).Append("\"/></clipPath>");
        svg.Append("<linearGradient id=\"skin\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\">")
           .Append("<stop offset=\"0\" stop-color=\"").Append(kind.Back).Append("\"/>")
           .Append("<stop offset=\"1\" stop-color=\"").Append(kind.Belly).Append("\"/></linearGradient></defs>");

        // Tail, back fins and spikes go in before the body, whose fill then hides their roots; the
        // tail, for one, starts 6 units inside the body.
        Tail(svg, kind, end, half);
        // The curve reaches only about halfway to its control point. On a puffed fish that point
        // is at y -8.9, above the canvas, yet the fin peaks near y 4.
        Fin(svg, kind.Fin, $"M{N(nose + length * 0.42f)} {N(50 - half * 0.92f)} Q{N(nose + length * 0.55f)} {N(50 - half * 1.55f)} {N(nose + length * 0.74f)} {N(50 - half * 0.8f)} Z");
        Fin(svg, kind.Fin, $"M{N(nose + length * 0.5f)} {N(50 + half * 0.9f)} Q{N(nose + length * 0.6f)} {N(50 + half * 1.35f)} {N(nose + length * 0.7f)} {N(50 + half * 0.8f)} Z");
        if (kind.Shape == FishShape.Puffed) Spikes(svg, kind.Fin, nose, end);

        svg.Append("<path d=\"").Append(body).Append("\" fill=\"url(#skin)\"/>");
        // The belly patch and marks may overrun the body, since this group trims them to it.
        svg.Append("<g clip-path=\"url(#body)\">");
        svg.Append("<ellipse cx=\"").Append(N(nose + length * 0.5f)).Append("\" cy=\"").Append(N(50 + half * 0.85f))
           .Append("\" rx=\"").Append(N(length * 0.48f)).Append("\" ry=\"").Append(N(half * 0.6f))
           .Append("\" fill=\"").Append(kind.Belly).Append("\" opacity=\"0.8\"/>");
        Marks(svg, kind, nose, length, half);
        svg.Append("</g>");
        // The outline comes after the marks so that its stroke covers their clipped ends.
        svg.Append("<path d=\"").Append(body).Append("\" fill=\"none\" stroke=\"").Append(Outline)
           .Append("\" stroke-width=\"").Append(N(Stroke)).Append("\" stroke-linejoin=\"round\"/>");

        // Gill, side fin, eye, mouth.
        float gill = nose + length * 0.3f;
        svg.Append("<path d=\"M").Append(N(gill)).Append(' ').Append(N(50 - half * 0.55f)).Append(" Q").Append(N(gill + 8)).Append(" 50 ")
           .Append(N(gill)).Append(' ').Append(N(50 + half * 0.55f)).Append("\" fill=\"none\" stroke=\"").Append(Outline)
           .Append("\" stroke-width=\"3\" stroke-linecap=\"round\" opacity=\"0.6\"/>");
        Fin(svg, kind.Fin, $"M{N(gill + 6)} {N(50 + half * 0.15f)} Q{N(gill + 24)} {N(50 + half * 0.2f)} {N(gill + 20)} {N(50 + half * 0.6f)} Z");
        // Eye position scales with the body but its size is fixed. Pupil and glint are shifted
        // left, towards the nose, and must follow the white or it would cover them.
        float eyeX = nose + length * 0.16f, eyeY = 50 - half * 0.28f;
        svg.Append("<circle cx=\"").Append(N(eyeX)).Append("\" cy=\"").Append(N(eyeY)).Append("\" r=\"8\" fill=\"#FFFFFF\" stroke=\"").Append(Outline).Append("\" stroke-width=\"3\"/>");
        svg.Append("<circle cx=\"").Append(N(eyeX - 1.5f)).Append("\" cy=\"").Append(N(eyeY + 0.5f)).Append("\" r=\"4.2\" fill=\"").Append(Outline).Append("\"/>");
        svg.Append("<circle cx=\"").Append(N(eyeX - 3f)).Append("\" cy=\"").Append(N(eyeY - 1.5f)).Append("\" r=\"1.6\" fill=\"#FFFFFF\"/>");
        svg.Append("<path d=\"M").Append(N(nose + 3)).Append(' ').Append(N(50 + half * 0.18f)).Append(" q7 4 12 -1\" fill=\"none\" stroke=\"")
           .Append(Outline).Append("\" stroke-width=\"3\" stroke-linecap=\"round\"/>");
        if (kind.Shape == FishShape.Whiskered) Whiskers(svg, nose, half);
        return svg.Append("</svg>").ToString();
    }

    /// <summary>
    /// Nose and End are the body's left and right x, Half its reach above and below y 50. Round
    /// therefore spans x 10 to 138 and y 18 to 82. A shape with no arm of its own gets the last
    /// one.
    /// </summary>
    private static (float Nose, float End, float Half) Proportions(FishShape shape) => shape switch
    {
        FishShape.Round => (10f, 138f, 32f),
        FishShape.Puffed => (12f, 150f, 38f),
        FishShape.Long => (6f, 160f, 17f),
        FishShape.Fancy => (12f, 128f, 30f),
        FishShape.Whiskered => (10f, 150f, 24f),
        _ => (8f, 150f, 23f),
    };

    /// <summary>
    /// Four curves run from the nose over the back to the tail end and return under the belly with
    /// mirrored offsets. The body is tallest at 48% of its length: for Long, x 79.92 with the top
    /// at y 33.
    /// </summary>
    private static string BodyPath(float nose, float end, float half)
    {
        float length = end - nose;
        float top = 50 - half, bottom = 50 + half;
        return $"M{N(nose)} 50 C{N(nose)} {N(50 - half * 0.85f)} {N(nose + length * 0.22f)} {N(top)} {N(nose + length * 0.48f)} {N(top)} "
             + $"C{N(nose + length * 0.78f)} {N(top)} {N(end - 6)} {N(50 - half * 0.4f)} {N(end)} 50 "
             + $"C{N(end - 6)} {N(50 + half * 0.4f)} {N(nose + length * 0.78f)} {N(bottom)} {N(nose + length * 0.48f)} {N(bottom)} "
             + $"C{N(nose + length * 0.22f)} {N(bottom)} {N(nose)} {N(50 + half * 0.85f)} {N(nose)} 50 Z";
    }

    private static void Tail(StringBuilder svg, FishKind kind, float end, float half)
    {
        float reach = kind.Shape == FishShape.Fancy ? 62f : 40f;
        // The floor of 22 keeps slim fish from getting a tiny tail: Long would have 18.7.
        float spread = kind.Shape == FishShape.Fancy ? half * 1.5f : MathF.Max(half * 1.1f, 22f);
        // The cap leaves room for the stroke inside the 200 wide canvas. Long would reach 160 + 40
        // = 200 and is held at 196.
        float tip = MathF.Min(end + reach, 196f);
        Fin(svg, kind.Fin, $"M{N(end - 6)} 50 C{N(end + 10)} {N(50 - spread * 0.4f)} {N(tip - 10)} {N(50 - spread)} {N(tip)} {N(50 - spread)} "
                        + $"Q{N(tip - 14)} 50 {N(tip)} {N(50 + spread)} C{N(tip - 10)} {N(50 + spread)} {N(end + 10)} {N(50 + spread * 0.4f)} {N(end - 6)} 50 Z");
    }

    private static void Fin(StringBuilder svg, string colour, string path) =>
        svg.Append("<path d=\"").Append(path).Append("\" fill=\"").Append(colour).Append("\" stroke=\"").Append(Outline)
           .Append("\" stroke-width=\"3\" stroke-linejoin=\"round\"/>");

    private static void Marks(StringBuilder svg, FishKind kind, float nose, float length, float half)
    {
        // A pattern without a case here leaves the body unmarked.
        switch (kind.Pattern)
        {
            case FishPattern.Stripes:
                // Stripes run from the top of the back to half of the half height below the
                // midline, leaving the lower belly plain.
                foreach (float at in new[] { 0.42f, 0.56f, 0.7f })
                    Rect(svg, nose + length * at, 50 - half, 8, half * 1.5f, kind.Marks, 0.75f);
                break;
            case FishPattern.Bands:
                foreach (float at in new[] { 0.24f, 0.52f, 0.8f })
                {
                    // The wider dark bar must come first: the 12 wide band laid over its 16 leaves
                    // a 2 unit border on either side.
                    Rect(svg, nose + length * at - 2, 50 - half - 2, 16, half * 2 + 4, Outline, 1f);
                    Rect(svg, nose + length * at, 50 - half - 2, 12, half * 2 + 4, kind.Marks, 1f);
                }
                break;
            case FishPattern.Band:
                Rect(svg, nose, 50 - half * 0.3f, length, half * 0.5f, kind.Marks, 0.85f);
                Spots(svg, Outline, nose, length, half, 0.35f);
                break;
            case FishPattern.Spots:
                Spots(svg, kind.Marks, nose, length, half, 0.8f);
                break;
            case FishPattern.Scales:
                for (int row = 0; row < 3; row++)
                    for (int col = 0; col < 5; col++)
                    {
                        // The middle row shifts by 6, half the width of a 12 wide scale, so that
                        // the rows interlock.
                        float x = nose + length * (0.38f + col * 0.11f) + (row % 2) * 6;
                        float y = 50 - half * 0.55f + row * half * 0.5f;
                        svg.Append("<path d=\"M").Append(N(x - 6)).Append(' ').Append(N(y)).Append(" q6 8 12 0\" fill=\"none\" stroke=\"")
                           .Append(kind.Marks).Append("\" stroke-width=\"2.5\" stroke-linecap=\"round\" opacity=\"0.8\"/>");
                    }
                break;
        }
    }

    private static void Spots(StringBuilder svg, string colour, float nose, float length, float half, float opacity)
    {
        (float X, float Y, float R)[] spots = { (0.38f, -0.45f, 3.5f), (0.5f, -0.2f, 3f), (0.6f, -0.55f, 4f), (0.7f, -0.15f, 3f), (0.8f, -0.4f, 3.5f), (0.55f, 0.25f, 2.5f), (0.72f, 0.3f, 3f) };
        // X is a fraction of body length and Y of half height, negative being up. Radii grow with
        // the body but never shrink below 0.8: Round scales by 32 / 24 = 1.33, while Long's 0.71
        // is raised to 0.8.
        foreach (var (x, y, r) in spots)
            svg.Append("<circle cx=\"").Append(N(nose + length * x)).Append("\" cy=\"").Append(N(50 + half * y))
               .Append("\" r=\"").Append(N(r * MathF.Max(half / 24f, 0.8f))).Append("\" fill=\"").Append(colour)
               .Append("\" opacity=\"").Append(N(opacity)).Append("\"/>");
    }

    private static void Spikes(StringBuilder svg, string colour, float nose, float end)
    {
        float cx = (nose + end) / 2 - 5, cy = 50;
        for (int i = 0; i < 9; i++)
        {
            // Angles run from 200 to 344 degrees in steps of 18, where the sine is negative and so
            // points up on the canvas. The side factor mirrors each spike below, giving nine
            // pairs.
            float a = (200 + i * 18) * MathF.PI / 180f;
            for (int side = -1; side <= 1; side += 2)
            {
                float ax = MathF.Cos(a), ay = side * MathF.Sin(a);
                // Bases sit on an ellipse of 62 by 40 around the body's centre, and each tip lies
                // 10 units further out.
                float x = cx + ax * 62, y = cy + ay * 40;
                svg.Append("<path d=\"M").Append(N(x - 4)).Append(' ').Append(N(y)).Append(" L").Append(N(x + ax * 10)).Append(' ')
                   .Append(N(y + ay * 10)).Append(" L").Append(N(x + 4)).Append(' ').Append(N(y)).Append(" Z\" fill=\"").Append(colour)
                   .Append("\" stroke=\"").Append(Outline).Append("\" stroke-width=\"2\" stroke-linejoin=\"round\"/>");
            }
        }
    }

    private static void Whiskers(StringBuilder svg, float nose, float half)
    {
        // Each pair is the start below the midline and the drop: the second whisker starts at y 58
        // and ends 22 lower.
        foreach (var (dy, curl) in new[] { (2f, 14f), (8f, 22f) })
            svg.Append("<path d=\"M").Append(N(nose + 6)).Append(' ').Append(N(50 + dy)).Append(" q-6 ").Append(N(curl * 0.5f))
               .Append(" -2 ").Append(N(curl)).Append("\" fill=\"none\" stroke=\"").Append(Outline).Append("\" stroke-width=\"2.5\" stroke-linecap=\"round\"/>");
    }

    /// <summary>
    /// Rounding by half the shorter side gives pill ends, 4 units for an 8 wide stripe.
    /// </summary>
    private static void Rect(StringBuilder svg, float x, float y, float w, float h, string colour, float opacity) =>
        svg.Append("<rect x=\"").Append(N(x)).Append("\" y=\"").Append(N(y)).Append("\" width=\"").Append(N(w)).Append("\" height=\"").Append(N(h))
           .Append("\" rx=\"").Append(N(MathF.Min(w, h) / 2)).Append("\" fill=\"").Append(colour).Append("\" opacity=\"").Append(N(opacity)).Append("\"/>");

    /// <summary>
    /// The invariant culture is essential: with a decimal comma, 20.56 would be written 20,56,
    /// which SVG path data reads as two numbers.
    /// </summary>
    private static string N(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);
}
