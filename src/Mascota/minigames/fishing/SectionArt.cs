/*
 * Writes one bar section as SVG text, the full-width band first and the perfect part after it,
 * since later shapes paint on top.
 */
using System.Globalization;
using System.Text;

namespace Mascota.Minigames.Fishing;

/// <summary>A green section of the player's bar: a see-through green band, its perfect part bright and ringed.</summary>
public static class SectionArt
{
    public static string Svg(int width, int height, float perfectFrom, float perfectTo)
    {
        int w = Math.Max(width, 4), h = Math.Max(height, 4);
        // Bounding the end by the start keeps the inner width from going negative: 30 and 20 in a
        // width of 100 give 30 to 30.
        float from = Math.Clamp(perfectFrom, 0, w), to = Math.Clamp(perfectTo, from, w);
        var svg = new StringBuilder(512);
        svg.Append("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"").Append(w).Append("\" height=\"").Append(h)
           .Append("\" viewBox=\"0 0 ").Append(w).Append(' ').Append(h).Append("\">");
        // Half the stroke of 3 falls outside the shape, so 1.5 left at each side keeps it in view.
        svg.Append("<rect x=\"1.5\" y=\"3\" width=\"").Append(N(w - 3)).Append("\" height=\"").Append(N(h - 6))
           .Append("\" rx=\"6\" fill=\"#5FBF3A\" fill-opacity=\"0.7\" stroke=\"#2F6B1F\" stroke-width=\"3\"/>");
        svg.Append("<rect x=\"").Append(N(from)).Append("\" y=\"6\" width=\"").Append(N(to - from)).Append("\" height=\"").Append(N(h - 12))
           .Append("\" rx=\"4\" fill=\"#D8FF9E\" stroke=\"#FFFFFF\" stroke-width=\"2.5\"/>");
        return svg.Append("</svg>").ToString();
    }

    /// <summary>
    /// A culture with decimal commas would break the SVG numbers.
    /// </summary>
    private static string N(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);
}
