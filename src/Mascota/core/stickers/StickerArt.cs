/*
 * Builds the picture as SVG text, with no state kept between calls. Badge writes the shapes from
 * back to front, since SVG paints later elements over earlier ones. Star and Scallop only choose a
 * tip count and a start angle; Points turns these into path data for both. Numbers are formatted
 * with the invariant culture throughout, because a decimal comma would break the coordinates.
 */
using System.Globalization;

namespace Mascota.Core;

/// <summary>
/// A sticker's picture: a round badge with a scalloped edge and a star, in the sticker's own
/// colour once earned, a pale dashed outline (the empty place on the page) before.
/// </summary>
public static class StickerArt
{
    public static string Badge(int size, string colour, bool earned)
    {
        // The radius leaves room for the edge: at size 100, c is 50 and r is 42, so the scallops
        // reach 46 and their stroke 47.5. The offsets added to r are fixed and do not scale with
        // size.
        float c = size / 2f, r = size * 0.42f;
        var svg = new System.Text.StringBuilder();
        svg.Append(CultureInfo.InvariantCulture, $"<svg xmlns='http://www.w3.org/2000/svg' width='{size}' height='{size}' viewBox='0 0 {size} {size}'>");
        // The empty place returns early and ignores the colour.
        if (!earned)
        {
            svg.Append(CultureInfo.InvariantCulture,
                $"<circle cx='{c}' cy='{c}' r='{r}' fill='#EFE4D6' stroke='#C9B49A' stroke-width='3' stroke-dasharray='8 6'/>");
            svg.Append(CultureInfo.InvariantCulture, $"<path d='{Star(c, c, r * 0.55f, r * 0.24f)}' fill='#DCCBB6'/>");
            return svg.Append("</svg>").ToString();
        }
        // The shadow is the same outline moved down by 2, so it must come before the white edge
        // that covers most of it.
        svg.Append(CultureInfo.InvariantCulture, $"<path d='{Scallop(c, c + 2, r + 4, r - 2, 14)}' fill='#3B2A4A' opacity='0.2'/>");
        svg.Append(CultureInfo.InvariantCulture, $"<path d='{Scallop(c, c, r + 4, r - 2, 14)}' fill='#FFFFFF' stroke='#3B2A4A' stroke-width='3'/>");
        svg.Append(CultureInfo.InvariantCulture, $"<circle cx='{c}' cy='{c}' r='{r - 6}' fill='{colour}' stroke='#3B2A4A' stroke-width='3'/>");
        svg.Append(CultureInfo.InvariantCulture, $"<ellipse cx='{c - r * 0.25f}' cy='{c - r * 0.4f}' rx='{r * 0.35f}' ry='{r * 0.15f}' fill='#FFFFFF' opacity='0.45'/>");
        svg.Append(CultureInfo.InvariantCulture,
            $"<path d='{Star(c, c + 2, r * 0.52f, r * 0.23f)}' fill='#FFC93C' stroke='#3B2A4A' stroke-width='3' stroke-linejoin='round'/>");
        return svg.Append("</svg>").ToString();
    }

    /// <summary>
    /// SVG's y axis points down, so starting at -π/2 puts the first tip at the top.
    /// </summary>
    private static string Star(float cx, float cy, float outer, float inner) => Points(cx, cy, outer, inner, 5, -MathF.PI / 2);

    private static string Scallop(float cx, float cy, float outer, float inner, int bumps) => Points(cx, cy, outer, inner, bumps, 0);

    /// <summary>
    /// Walks tips * 2 corners around the centre, even ones at the outer radius and odd ones at the
    /// inner. Five tips give 10 corners, 36 degrees apart.
    /// </summary>
    private static string Points(float cx, float cy, float outer, float inner, int tips, float start)
    {
        var path = new System.Text.StringBuilder();
        for (int i = 0; i < tips * 2; i++)
        {
            float a = start + i * MathF.PI / tips;
            float r = i % 2 == 0 ? outer : inner;
            path.Append(i == 0 ? 'M' : 'L');
            path.Append(CultureInfo.InvariantCulture, $"{cx + r * MathF.Cos(a):0.##},{cy + r * MathF.Sin(a):0.##} ");
        }
        // Z draws the last side back to the first corner.
        return path.Append('Z').ToString();
    }
}
