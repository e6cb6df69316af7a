using System.Globalization;
using System.Text;

namespace Mascota.Minigames.Fishing;

/// <summary>
/// A green section of the player's bar: a see-through green band, its perfect part bright and
/// ringed. Green alone is lost on a player who cannot tell it from the orange fill, so the band
/// also has shapes: stripes across it, dark brackets standing above and below the bar at its
/// ends, and a star in the perfect part.
/// </summary>
public static class SectionArt
{
    /// <summary>How far the brackets stand out above and below the bar; the picture is that much taller.</summary>
    public const int Overhang = 9;

    private const float BracketWidth = 6f;
    private const float StripeGap = 14f;

    public static string Svg(int width, int height, float perfectFrom, float perfectTo)
    {
        int w = Math.Max(width, 4), h = Math.Max(height, 4), total = h + 2 * Overhang;
        float from = Math.Clamp(perfectFrom, 0, w), to = Math.Clamp(perfectTo, from, w);
        var svg = new StringBuilder(2048);
        svg.Append("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"").Append(w).Append("\" height=\"").Append(total)
           .Append("\" viewBox=\"0 0 ").Append(w).Append(' ').Append(total).Append("\">");
        svg.Append("<defs><clipPath id=\"band\"><rect x=\"1.5\" y=\"").Append(Overhang + 3).Append("\" width=\"").Append(N(w - 3))
           .Append("\" height=\"").Append(N(h - 6)).Append("\" rx=\"6\"/></clipPath></defs>");
        svg.Append("<rect x=\"1.5\" y=\"").Append(Overhang + 3).Append("\" width=\"").Append(N(w - 3)).Append("\" height=\"").Append(N(h - 6))
           .Append("\" rx=\"6\" fill=\"#5FBF3A\" fill-opacity=\"0.7\"/>");
        svg.Append("<g clip-path=\"url(#band)\" stroke=\"#FFFFFF\" stroke-opacity=\"0.55\" stroke-width=\"5\">");
        for (float x = -h; x < w + h; x += StripeGap)
            svg.Append("<line x1=\"").Append(N(x)).Append("\" y1=\"").Append(Overhang + h).Append("\" x2=\"").Append(N(x + h))
               .Append("\" y2=\"").Append(Overhang).Append("\"/>");
        svg.Append("</g>");
        svg.Append("<rect x=\"1.5\" y=\"").Append(Overhang + 3).Append("\" width=\"").Append(N(w - 3)).Append("\" height=\"").Append(N(h - 6))
           .Append("\" rx=\"6\" fill=\"none\" stroke=\"#2F6B1F\" stroke-width=\"3\"/>");
        svg.Append("<rect x=\"").Append(N(from)).Append("\" y=\"").Append(Overhang + 6).Append("\" width=\"").Append(N(to - from)).Append("\" height=\"").Append(N(h - 12))
           .Append("\" rx=\"4\" fill=\"#D8FF9E\" stroke=\"#FFFFFF\" stroke-width=\"2.5\"/>");
        Star(svg, (from + to) / 2, Overhang + h / 2f, Math.Min((to - from) / 2 - 2, h / 2f - 8));
        foreach (float x in new[] { 0f, w - BracketWidth })
            svg.Append("<rect x=\"").Append(N(x)).Append("\" y=\"0.5\" width=\"").Append(N(BracketWidth)).Append("\" height=\"").Append(total - 1)
               .Append("\" rx=\"3\" fill=\"#3B2A4A\"/>");
        return svg.Append("</svg>").ToString();
    }

    /// <summary>A five-pointed star of the given outer radius (none when there is no room).</summary>
    private static void Star(StringBuilder svg, float cx, float cy, float radius)
    {
        if (radius < 4) return;
        svg.Append("<polygon fill=\"#3B2A4A\" points=\"");
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? radius : radius * 0.45f;
            double angle = -Math.PI / 2 + i * Math.PI / 5;
            svg.Append(N(cx + r * (float)Math.Cos(angle))).Append(',').Append(N(cy + r * (float)Math.Sin(angle))).Append(' ');
        }
        svg.Append("\"/>");
    }

    /// <summary>
    /// A culture with decimal commas would break the SVG numbers.
    /// </summary>
    private static string N(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);
}
