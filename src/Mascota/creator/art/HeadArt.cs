using System.Numerics;
using System.Text;
using static Mascota.Creator.ArtSvg;

namespace Mascota.Creator;

/// <summary>
/// The 26 head shapes, drawn in whites and greys for the skin tint, and for each the same head
/// with a second-tone pattern (muzzle, mask, cap, cheeks or a split face) in every head tone.
/// The face area every shape keeps covered: 125 px to each side at eye height, 50 px below the
/// mouth, so any eyes, nose, mouth and marks sit on the head.
/// </summary>
internal static class HeadArt
{
    public const int Width = 340, Height = 300;
    private const float Cx = 170, Cy = 150;

    /// <param name="Top">Half-width near the crown.</param>
    /// <param name="Mid">Half-width at the cheeks.</param>
    /// <param name="Low">Half-width near the chin.</param>
    /// <param name="Crown">Height above the centre.</param>
    /// <param name="Chin">Depth below the centre.</param>
    /// <param name="Tufts">Size of the fur tufts on the crown.</param>
    /// <param name="Fluff">Size of the fluffy bumps on the cheeks.</param>
    /// <param name="Point">How far the chin comes to a point.</param>
    /// <param name="Box">2 for a rounded outline, more for a boxier one, less for corners on the axes.</param>
    private sealed record Shape(float Top, float Mid, float Low, float Crown, float Chin, float Tufts = 0, float Fluff = 0, float Point = 0, float Box = 2);

    private static readonly Shape[] Shapes =
    {
        new(150, 160, 150, 138, 136),
        new(158, 162, 158, 126, 128, Box: 4),
        new(128, 146, 130, 144, 140),
        new(110, 152, 166, 134, 134),
        new(166, 160, 104, 130, 132, Point: 18),
        new(166, 168, 158, 108, 122, Box: 3),
        new(140, 156, 146, 132, 136, Tufts: 22),
        new(140, 152, 150, 134, 132, Fluff: 16),
        new(150, 160, 150, 130, 132, Tufts: 16, Fluff: 16),
        new(96, 150, 152, 142, 132),
        new(156, 166, 146, 116, 124),
        new(130, 148, 170, 126, 132),
        new(150, 158, 146, 128, 134, Tufts: 30),
        new(150, 158, 132, 134, 130, Point: 24),
        new(168, 170, 150, 104, 118, Box: 2.6f),
        new(120, 134, 124, 144, 142),
        new(120, 150, 148, 126, 134, Tufts: 34),
        new(150, 158, 166, 130, 126, Box: 3.2f),
        new(70, 148, 152, 146, 134),
        new(146, 156, 150, 132, 134, Tufts: 10, Fluff: 12),
        new(130, 160, 168, 122, 140),
        new(164, 158, 108, 132, 128, Tufts: 14, Point: 14),
        new(136, 164, 160, 126, 132, Fluff: 18),
        new(170, 160, 124, 126, 134),
        new(50, 156, 152, 146, 134),
        new(120, 166, 120, 140, 136, Box: 1.5f),
    };

    public static int Count => Shapes.Length;

    public static string Base(int type) => Draw(type, null);

    public static string Coloured(int type, int tone) => Draw(type, FeaturePalettes.HeadTones[tone]);

    /// <summary>A panel button's picture: the head with a tiny face, so the shape reads as a head at button size.</summary>
    public static string Thumbnail(int type)
    {
        var svg = Draw(type, null);
        string face = Circle(124, 168, 14, Outline) + Circle(216, 168, 14, Outline)
            + PathTag("M146 222 Q170 242 194 222", "none", Stroke(9));
        return svg.Insert(svg.Length - "</svg>".Length, face);
    }

    private static string Draw(int type, string? tone)
    {
        var outline = SmoothPath(Ring(Shapes[type]));
        var svg = Open(Width, Height);
        svg.Append("<defs><radialGradient id=\"skin\" cx=\"0.42\" cy=\"0.34\" r=\"0.72\"><stop offset=\"0\" stop-color=\"#FFFFFF\"/>")
            .Append("<stop offset=\"0.55\" stop-color=\"#F5F1F7\"/><stop offset=\"1\" stop-color=\"#D9D0E0\"/></radialGradient>")
            .Append("<clipPath id=\"head\"><path d=\"").Append(outline).Append("\"/></clipPath></defs>");
        svg.Append(PathTag(outline, "url(#skin)"));
        if (tone != null) svg.Append("<g clip-path=\"url(#head)\">").Append(Pattern(type % 5, tone)).Append("</g>");
        svg.Append(Ellipse(108, 62, 50, 22, "#FFFFFF", "transform=\"rotate(-22 108 62)\" fill-opacity=\"0.7\""));
        svg.Append(PathTag(outline, "none", Stroke(8)));
        return Close(svg);
    }

    /// <summary>The second tone's area; the tone is light, so it reads as a softer or deeper patch of the same fur.</summary>
    private static string Pattern(int kind, string tone) => kind switch
    {
        0 => Ellipse(Cx, 238, 100, 62, tone),
        1 => Ellipse(Cx, 158, 160, 52, tone),
        2 => Ellipse(Cx, 30, 190, 78, tone),
        3 => Circle(78, 206, 48, tone) + Circle(262, 206, 48, tone),
        _ => $"<rect x=\"{N(Cx)}\" y=\"0\" width=\"{N(Cx)}\" height=\"{Height}\" fill=\"{tone}\"/>",
    };

    private static List<Vector2> Ring(Shape s)
    {
        const int Points = 48;
        var ring = new List<Vector2>(Points);
        for (int k = 0; k < Points; k++)
        {
            float theta = MathF.Tau * k / Points;
            float up = MathF.Cos(theta), side = MathF.Sin(theta);
            float t = (1 - up) / 2;
            up = MathF.CopySign(MathF.Pow(MathF.Abs(up), 2 / s.Box), up);
            side = MathF.CopySign(MathF.Pow(MathF.Abs(side), 2 / s.Box), side);
            float rx = t < 0.5f ? Lerp(s.Top, s.Mid, t * 2) : Lerp(s.Mid, s.Low, (t - 0.5f) * 2);
            float x = Cx + side * rx;
            float y = Cy - up * (up > 0 ? s.Crown : s.Chin);
            float fromBottom = MathF.Abs(theta - MathF.PI);
            if (s.Point > 0 && fromBottom < 0.7f) y += s.Point * (1 - fromBottom / 0.7f);
            bool bump = k % 2 == 0;
            if (s.Tufts > 0 && up > 0.7f && bump) y -= s.Tufts * (up - 0.7f) / 0.3f + 3;
            if (s.Fluff > 0 && t > 0.35f && t < 0.85f && bump) x += MathF.Sign(side) * s.Fluff;
            ring.Add(new Vector2(Math.Clamp(x, 6, Width - 6), Math.Clamp(y, 6, Height - 6)));
        }
        return ring;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
