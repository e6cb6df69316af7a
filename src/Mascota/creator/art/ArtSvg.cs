using System.Globalization;
using System.Numerics;
using System.Text;

namespace Mascota.Creator;

/// <summary>
/// Small pieces shared by the pet's feature art: the SVG frame, numbers written the same on
/// every machine, smooth closed outlines through a ring of points, and the mirrored twin of a
/// left-hand shape. Every feature is drawn once for one side and mirrored for the other.
/// </summary>
internal static class ArtSvg
{
    public const string Outline = "#3B2A4A";

    public static StringBuilder Open(int width, int height)
    {
        var svg = new StringBuilder(1024);
        svg.Append("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"").Append(width).Append("\" height=\"").Append(height)
            .Append("\" viewBox=\"0 0 ").Append(width).Append(' ').Append(height).Append("\">");
        return svg;
    }

    public static string Close(StringBuilder svg) => svg.Append("</svg>").ToString();

    public static string N(float value) => MathF.Round(value, 2).ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>The same markup again, mirrored about the vertical line x = width / 2.</summary>
    public static string Mirrored(string markup, int width) =>
        "<g transform=\"matrix(-1 0 0 1 " + width + " 0)\">" + markup + "</g>";

    /// <summary>A closed outline through the midpoints of a ring of points, each point a control point: soft, never pointed.</summary>
    public static string SmoothPath(IReadOnlyList<Vector2> ring)
    {
        var path = new StringBuilder(ring.Count * 24);
        var first = Mid(ring[^1], ring[0]);
        path.Append('M').Append(N(first.X)).Append(' ').Append(N(first.Y));
        for (int i = 0; i < ring.Count; i++)
        {
            var control = ring[i];
            var end = Mid(ring[i], ring[(i + 1) % ring.Count]);
            path.Append(" Q").Append(N(control.X)).Append(' ').Append(N(control.Y)).Append(' ').Append(N(end.X)).Append(' ').Append(N(end.Y));
        }
        return path.Append(" Z").ToString();
    }

    /// <summary>A closed polygon with straight edges (for spikes and cut shapes).</summary>
    public static string Polygon(IReadOnlyList<Vector2> ring)
    {
        var path = new StringBuilder(ring.Count * 14);
        for (int i = 0; i < ring.Count; i++)
            path.Append(i == 0 ? 'M' : 'L').Append(N(ring[i].X)).Append(' ').Append(N(ring[i].Y)).Append(' ');
        return path.Append('Z').ToString();
    }

    public static string Ellipse(float cx, float cy, float rx, float ry, string fill, string extra = "") =>
        $"<ellipse cx=\"{N(cx)}\" cy=\"{N(cy)}\" rx=\"{N(rx)}\" ry=\"{N(ry)}\" fill=\"{fill}\" {extra}/>";

    public static string Circle(float cx, float cy, float r, string fill, string extra = "") =>
        $"<circle cx=\"{N(cx)}\" cy=\"{N(cy)}\" r=\"{N(r)}\" fill=\"{fill}\" {extra}/>";

    public static string PathTag(string d, string fill, string extra = "") => $"<path d=\"{d}\" fill=\"{fill}\" {extra}/>";

    public static string Stroke(float width, string colour = Outline) =>
        $"stroke=\"{colour}\" stroke-width=\"{N(width)}\" stroke-linejoin=\"round\" stroke-linecap=\"round\"";

    /// <summary>Darker (amount > 0) or lighter (amount &lt; 0) version of a "#RRGGBB" colour.</summary>
    public static string Shade(string hex, float amount)
    {
        int Channel(int i)
        {
            int v = int.Parse(hex.AsSpan(1 + i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            float shaded = amount >= 0 ? v * (1 - amount) : v + (255 - v) * -amount;
            return Math.Clamp((int)MathF.Round(shaded), 0, 255);
        }
        return "#" + Channel(0).ToString("X2") + Channel(1).ToString("X2") + Channel(2).ToString("X2");
    }

    private static Vector2 Mid(Vector2 a, Vector2 b) => (a + b) * 0.5f;
}
