/*
 * Supplies the daily gift's pictures as SVG text, which DailyGiftPanel turns into sprites. The
 * present is a constant, while Day puts a calendar picture together from its flags: a circle
 * first, then a star or a tick over it, then the closing tag.
 */
using System.Globalization;

namespace Mascota.Core;

/// <summary>The daily gift's pictures: a wrapped present, and the days of the streak's calendar.</summary>
public static class GiftArt
{
    /// <summary>
    /// Later shapes cover earlier ones, so the order matters: shadow, box, lid, then the ribbon and
    /// its bow over both.
    /// </summary>
    public const string Present = """
        <svg xmlns='http://www.w3.org/2000/svg' width='160' height='160' viewBox='0 0 160 160'>
        <ellipse cx='80' cy='148' rx='56' ry='8' fill='#3B2A4A' opacity='0.15'/>
        <rect x='26' y='70' width='108' height='74' rx='10' fill='#FF8AB3' stroke='#3B2A4A' stroke-width='5'/>
        <rect x='18' y='50' width='124' height='30' rx='9' fill='#FF9FC2' stroke='#3B2A4A' stroke-width='5'/>
        <rect x='68' y='50' width='24' height='94' fill='#FFC93C' stroke='#3B2A4A' stroke-width='5'/>
        <path d='M80 50C64 24 40 26 44 40C47 50 66 50 80 50Z' fill='#FFC93C' stroke='#3B2A4A' stroke-width='5' stroke-linejoin='round'/>
        <path d='M80 50C96 24 120 26 116 40C113 50 94 50 80 50Z' fill='#FFC93C' stroke='#3B2A4A' stroke-width='5' stroke-linejoin='round'/>
        <ellipse cx='44' cy='60' rx='9' ry='4' fill='#FFFFFF' opacity='0.6'/>
        </svg>
        """;

    /// <summary>One day of the calendar: done (a gold paw on a filled circle), today (ringed) or to come (pale), a milestone with a star.</summary>
    public static string Day(int size, bool done, bool today, bool milestone)
    {
        // Everything is measured from the centre and radius, so the picture scales with size. At
        // size 60, c is 30 and r is 24; today's 5-wide ring then reaches 26.5 from the centre,
        // inside the edge at 30.
        float c = size / 2f, r = size * 0.4f;
        // The fill follows done alone and the ring today alone, so the current day gets both the
        // gold fill and the orange ring.
        string fill = done ? "#FFE08A" : "#F3E6D5";
        string ring = today ? "#FF9F5A" : "#3B2A4A";
        float ringWidth = today ? 5 : 3;
        // The invariant culture keeps the decimal point: a comma, as in 10,5, would be read by SVG
        // as two numbers.
        var svg = string.Create(CultureInfo.InvariantCulture,
            $"<svg xmlns='http://www.w3.org/2000/svg' width='{size}' height='{size}' viewBox='0 0 {size} {size}'><circle cx='{c}' cy='{c}' r='{r}' fill='{fill}' stroke='{ring}' stroke-width='{ringWidth}'/>");
        // A milestone has its star whether done or not, in a paler fill until done; the tick is
        // only for done days that are not milestones.
        if (milestone)
            svg += string.Create(CultureInfo.InvariantCulture,
                $"<path d='M{c} {c - r * 0.6f}L{c + r * 0.18f} {c - r * 0.18f}L{c + r * 0.6f} {c - r * 0.12f}L{c + r * 0.28f} {c + r * 0.18f}L{c + r * 0.38f} {c + r * 0.6f}L{c} {c + r * 0.38f}L{c - r * 0.38f} {c + r * 0.6f}L{c - r * 0.28f} {c + r * 0.18f}L{c - r * 0.6f} {c - r * 0.12f}L{c - r * 0.18f} {c - r * 0.18f}Z' fill='{(done ? "#FFC93C" : "#DCCBB6")}' stroke='#3B2A4A' stroke-width='2.5' stroke-linejoin='round'/>");
        else if (done)
            svg += string.Create(CultureInfo.InvariantCulture,
                $"<path d='M{c - r * 0.45f} {c}L{c - r * 0.1f} {c + r * 0.35f}L{c + r * 0.5f} {c - r * 0.35f}' fill='none' stroke='#3B2A4A' stroke-width='5' stroke-linecap='round' stroke-linejoin='round'/>");
        return svg + "</svg>";
    }
}
