using System.Text;
using static Mascota.Creator.ArtSvg;

namespace Mascota.Creator;

/// <summary>The creator's own pictures: its room, the selection rings, colour swatches, position buttons and gender symbols.</summary>
internal static class CreatorUiArt
{
    /// <summary>
    /// Ring and Glow read this; Room and Butterfly spell out the same colour themselves, so a
    /// change here does not reach the mirror frame or the wings.
    /// </summary>
    public const string Gold = "#FFC93C";

    /// <summary>
    /// The dressing room, 1600 x 900 px for the whole 16:9 view: a striped wall, a tall arched
    /// mirror behind the pet with a round stage rug in front of it, a wooden floor, bunting,
    /// and a little shelf with a plant and jars on the right above the panels.
    /// </summary>
    public static string Room()
    {
        var svg = Open(1600, 900);
        // The shapes below find these gradients by id through their url fills, so an id and its
        // uses must change together.
        svg.Append("<defs>")
            .Append("<linearGradient id=\"wall\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#FDEFE0\"/><stop offset=\"1\" stop-color=\"#F9DEC8\"/></linearGradient>")
            .Append("<linearGradient id=\"floor\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#D9A06C\"/><stop offset=\"1\" stop-color=\"#B97F4D\"/></linearGradient>")
            .Append("<linearGradient id=\"glass\" x1=\"0\" y1=\"0\" x2=\"1\" y2=\"1\"><stop offset=\"0\" stop-color=\"#E6F6FF\"/><stop offset=\"0.6\" stop-color=\"#BFE6FF\"/><stop offset=\"1\" stop-color=\"#9FD3F5\"/></linearGradient>")
            .Append("<radialGradient id=\"rug\" cx=\"0.5\" cy=\"0.45\" r=\"0.6\"><stop offset=\"0\" stop-color=\"#FFD6E4\"/><stop offset=\"1\" stop-color=\"#F4A7C1\"/></radialGradient>")
            .Append("<radialGradient id=\"light\" cx=\"0.5\" cy=\"0.5\" r=\"0.5\"><stop offset=\"0\" stop-color=\"#FFFFFF\" stop-opacity=\"0.55\"/><stop offset=\"1\" stop-color=\"#FFFFFF\" stop-opacity=\"0\"/></radialGradient>")
            .Append("</defs>");
        svg.Append("<rect width=\"1600\" height=\"900\" fill=\"url(#wall)\"/>");
        // Stripes run down to y 700, past the top of the floor at 662; the skirting and floor are
        // painted afterwards and hide the lower ends.
        for (int x = 0; x < 1600; x += 80) svg.Append($"<rect x=\"{x}\" y=\"0\" width=\"40\" height=\"700\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>");
        svg.Append("<rect x=\"0\" y=\"640\" width=\"1600\" height=\"24\" fill=\"#E8C39E\" stroke=\"#3B2A4A\" stroke-width=\"4\"/>");
        svg.Append("<rect x=\"0\" y=\"662\" width=\"1600\" height=\"238\" fill=\"url(#floor)\"/>");
        for (int x = -40; x < 1600; x += 150) svg.Append($"<path d=\"M{x} 662 L{x - 60} 900\" stroke=\"#A06C40\" stroke-width=\"3\" stroke-opacity=\"0.6\"/>");
        svg.Append("<path d=\"M0 664 L1600 664\" stroke=\"#3B2A4A\" stroke-width=\"4\"/>");
        // Bunting across the top.
        svg.Append("<path d=\"M0 40 Q400 110 800 40 Q1200 110 1600 40\" fill=\"none\" stroke=\"#3B2A4A\" stroke-width=\"4\"/>");
        string[] flags = { "#FF9F5A", "#7CC6FE", "#FFC93C", "#8ED16F", "#F78FB3" };
        for (int i = 0; i < 16; i++)
        {
            // Follows the string drawn above: with its control point midway, each 800 px half is x
            // = 800t, y = 40 + 140t(1 - t), and 70 * 4 * 0.5 gives that 140. The extra 8 hangs the
            // flag just below it. The fourth flag has x 350 and t 0.4375, so y is about 82.5. A
            // new string path needs a new formula.
            float x = 50 + i * 100, t = (x % 800) / 800f, y = 40 + 70 * 4 * t * (1 - t) * 0.5f + 8;
            svg.Append($"<path d=\"M{N(x - 26)} {N(y - 6)} L{N(x + 26)} {N(y - 6)} L{N(x)} {N(y + 42)} Z\" fill=\"{flags[i % flags.Length]}\" stroke=\"#3B2A4A\" stroke-width=\"3.5\" stroke-linejoin=\"round\"/>");
        }
        // The mirror behind the pet.
        svg.Append("<path d=\"M150 650 L150 330 A210 210 0 0 1 570 330 L570 650 Z\" fill=\"#FFC93C\" stroke=\"#3B2A4A\" stroke-width=\"6\"/>");
        svg.Append("<path d=\"M182 650 L182 334 A178 178 0 0 1 538 334 L538 650 Z\" fill=\"url(#glass)\" stroke=\"#C9962A\" stroke-width=\"4\"/>");
        svg.Append("<path d=\"M230 300 L300 230 M230 360 L350 240 M470 560 L520 510\" stroke=\"#FFFFFF\" stroke-width=\"14\" stroke-linecap=\"round\" stroke-opacity=\"0.7\"/>");
        for (int i = 0; i < 7; i++)
        {
            // Bulbs run from 18 to 162 degrees around (360, 330), the centre of the frame's arch.
            // Radius 196 falls between the glass at 178 and the frame's edge at 210; the middle
            // bulb lands at (360, 134).
            float a = MathF.PI * (0.1f + 0.8f * i / 6f);
            svg.Append(Circle(360 - 196 * MathF.Cos(a), 330 - 196 * MathF.Sin(a), 9, "#FFF3B0", Stroke(3)));
        }
        svg.Append(Ellipse(360, 330, 300, 300, "url(#light)"));
        // The round stage rug the pet stands on.
        svg.Append(Ellipse(360, 790, 250, 62, "#C46E8E"));
        // Sits 10 px higher than the dark ellipse before it, which stays visible along the front
        // as the rug's thickness.
        svg.Append(Ellipse(360, 780, 250, 62, "url(#rug)", Stroke(5)));
        svg.Append(Ellipse(360, 780, 200, 44, "none", "stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-dasharray=\"14 12\" stroke-opacity=\"0.8\""));
        // A stool with a potted plant between the mirror and the panels.
        svg.Append("<rect x=\"600\" y=\"560\" width=\"70\" height=\"110\" rx=\"10\" fill=\"#C98E5A\" stroke=\"#3B2A4A\" stroke-width=\"4\"/>");
        svg.Append("<path d=\"M612 560 L658 560 L652 510 L618 510 Z\" fill=\"#FF9F5A\" stroke=\"#3B2A4A\" stroke-width=\"4\" stroke-linejoin=\"round\"/>");
        svg.Append("<path d=\"M635 510 Q600 460 610 420 Q640 450 635 510 Q670 450 664 410 Q632 440 635 510\" fill=\"#8ED16F\" stroke=\"#3B2A4A\" stroke-width=\"3.5\"/>");
        return Close(svg);
    }

    /// <summary>A butterfly seen from above, 120 x 100 px: two pairs of round wings and a little body.</summary>
    public static string Butterfly()
    {
        var svg = Open(120, 100);
        // Holds the left wings only; Mirrored turns them about x = 60, so the width passed there
        // must match the canvas. The wings stop 2 px short of that line on both sides, and the
        // body appended later covers the gap.
        string wing = "<path d=\"M58 46 C40 6 6 4 8 30 C10 48 34 52 58 50 Z\" fill=\"#F78FB3\" " + Stroke(4) + "/>"
            + "<path d=\"M58 54 C36 56 18 70 26 88 C34 100 54 82 58 58 Z\" fill=\"#FFC93C\" " + Stroke(4) + "/>"
            + Circle(28, 28, 7, "#FFFFFF", "fill-opacity=\"0.7\"");
        svg.Append(wing).Append(Mirrored(wing, 120));
        svg.Append(Ellipse(60, 52, 6, 26, Outline));
        svg.Append("<path d=\"M57 28 Q50 10 42 8 M63 28 Q70 10 78 8\" fill=\"none\" " + Stroke(3) + "/>");
        return Close(svg);
    }

    /// <summary>A gold ring that frames a chosen button.</summary>
    public static string Ring(int size)
    {
        var svg = Open(size, size);
        float r = size * 0.22f;
        svg.Append($"<rect x=\"4\" y=\"4\" width=\"{size - 8}\" height=\"{size - 8}\" rx=\"{N(r)}\" fill=\"none\" stroke=\"{Gold}\" stroke-width=\"6\"/>");
        svg.Append($"<rect x=\"2\" y=\"2\" width=\"{size - 4}\" height=\"{size - 4}\" rx=\"{N(r + 2)}\" fill=\"none\" stroke=\"{Outline}\" stroke-width=\"2\"/>");
        return Close(svg);
    }

    /// <summary>A soft glowing frame around a colour row, inviting a colour choice while the base look shows.</summary>
    public static string Glow(int width, int height)
    {
        var svg = Open(width, height);
        svg.Append($"<rect x=\"4\" y=\"4\" width=\"{width - 8}\" height=\"{height - 8}\" rx=\"{N(height * 0.3f)}\" fill=\"none\" stroke=\"{Gold}\" stroke-width=\"5\" stroke-dasharray=\"12 8\"/>");
        return Close(svg);
    }

    /// <summary>
    /// The fill must be written "#RRGGBB", because Shade reads it as three pairs of hex digits and
    /// throws on the short three-digit form. The shaded copy lies 1.5 px lower, so a thin dark edge
    /// shows under the dot.
    /// </summary>
    public static string Swatch(string fill, int size = 40)
    {
        var svg = Open(size, size);
        float c = size / 2f;
        svg.Append(Circle(c, c + 1.5f, c - 3, Shade(fill, 0.25f)));
        svg.Append(Circle(c, c, c - 3.5f, fill, Stroke(3)));
        svg.Append(Ellipse(c - c * 0.3f, c - c * 0.35f, c * 0.28f, c * 0.16f, "#FFFFFF", "fill-opacity=\"0.6\""));
        return Close(svg);
    }

    /// <summary>A round position button with a small face drawn high, in the middle or low: 0 up, 1 middle, 2 down.</summary>
    public static string Position(int position, string fill, int size = 64)
    {
        var svg = new StringBuilder(Core.UiSvg.RoundButton(size, fill));
        // Reopens the finished button so shapes can go inside it. This relies on RoundButton's
        // text ending in exactly this tag, with nothing after it.
        svg.Length -= "</svg>".Length;
        // Moves the eyes and mouth but not the pale plate behind them: at size 64 dy is -8.96, 0
        // or 8.96 px for positions 0, 1 and 2.
        float c = size / 2f, dy = (position - 1) * size * 0.14f;
        svg.Append(Circle(c, c, size * 0.3f, "#FFF7EC", Stroke(3)));
        svg.Append(Circle(c - size * 0.09f, c + dy - 2, size * 0.04f, Outline)).Append(Circle(c + size * 0.09f, c + dy - 2, size * 0.04f, Outline));
        svg.Append($"<path d=\"M{N(c - size * 0.08f)} {N(c + dy + size * 0.07f)} Q{N(c)} {N(c + dy + size * 0.13f)} {N(c + size * 0.08f)} {N(c + dy + size * 0.07f)}\" fill=\"none\" {Stroke(2.5f)}/>");
        // The arrow's tip scales with size, at y 5.12 or 58.88 for 64, but its 6 and 8 px steps
        // are fixed. The middle position gets no arrow.
        string arrow = position switch
        {
            0 => $"M{N(c)} {N(size * 0.08f)} l-6 8 l12 0 Z",
            2 => $"M{N(c)} {N(size * 0.92f)} l-6 -8 l12 0 Z",
            _ => "",
        };
        if (arrow.Length > 0) svg.Append(PathTag(arrow, Outline));
        return svg.Append("</svg>").ToString();
    }

    /// <summary>The two gender symbols: 0 a circle with an arrow, 1 a circle with a cross; bright when chosen.</summary>
    public static string Gender(int which, bool on, int size = 64)
    {
        // Only 0 is tested, so any other value draws the cross, in pink when chosen.
        string fill = on ? (which == 0 ? "#7CC6FE" : "#F78FB3") : "#E6E0E8";
        var svg = new StringBuilder(Core.UiSvg.RoundButton(size, fill));
        svg.Length -= "</svg>".Length;
        float c = size / 2f, r = size * 0.17f;
        string ink = on ? "#FFFFFF" : "#9C92A3";
        string line = $"fill=\"none\" stroke=\"{ink}\" stroke-width=\"{N(size * 0.07f)}\" stroke-linecap=\"round\"";
        if (which == 0)
        {
            // At size 64, c is 32 and r 10.88: the circle moves to (28, 36) to leave room for the
            // arrow, whose shaft and both barbs meet at the tip (48.32, 15.68).
            svg.Append($"<circle cx=\"{N(c - 4)}\" cy=\"{N(c + 4)}\" r=\"{N(r)}\" {line}/>");
            svg.Append($"<path d=\"M{N(c + r * 0.5f)} {N(c - r * 0.5f)} L{N(c + r * 1.5f)} {N(c - r * 1.5f)} M{N(c + r * 0.6f)} {N(c - r * 1.5f)} L{N(c + r * 1.5f)} {N(c - r * 1.5f)} L{N(c + r * 1.5f)} {N(c - r * 0.6f)}\" {line}/>");
        }
        else
        {
            svg.Append($"<circle cx=\"{N(c)}\" cy=\"{N(c - 6)}\" r=\"{N(r)}\" {line}/>");
            svg.Append($"<path d=\"M{N(c)} {N(c - 6 + r)} L{N(c)} {N(c + r * 2.2f)} M{N(c - r * 0.7f)} {N(c + r * 1.5f)} L{N(c + r * 0.7f)} {N(c + r * 1.5f)}\" {line}/>");
        }
        return svg.Append("</svg>").ToString();
    }

    /// <summary>A die showing five, for the random design button.</summary>
    public static string Dice(int size = 48)
    {
        var svg = Open(size, size);
        // The corner radius uses whole-number division, 9 at size 48, so it needs no N.
        svg.Append($"<rect x=\"4\" y=\"4\" width=\"{size - 8}\" height=\"{size - 8}\" rx=\"{size / 5}\" fill=\"#FFFFFF\" {Stroke(3.5f)}/>");
        float a = size * 0.3f, b = size * 0.7f, m = size * 0.5f, r = size * 0.07f;
        foreach (var (x, y) in new[] { (a, a), (b, a), (m, m), (a, b), (b, b) }) svg.Append(Circle(x, y, r, Outline));
        return Close(svg);
    }

    /// <summary>A curved arrow turning back, for the undo button.</summary>
    public static string Undo(int size = 48)
    {
        var svg = Open(size, size);
        float s = size / 48f;
        string curve = $"M{N(14 * s)} {N(20 * s)} Q{N(30 * s)} {N(8 * s)} {N(40 * s)} {N(22 * s)} Q{N(44 * s)} {N(34 * s)} {N(30 * s)} {N(40 * s)}";
        string head = $"M{N(6 * s)} {N(12 * s)} L{N(20 * s)} {N(28 * s)} L{N(4 * s)} {N(30 * s)} Z";
        // A dark rim first, as the button's caption has: white alone is lost on the pale blue.
        float rim = size / 16f;
        svg.Append($"<path d=\"{curve}\" fill=\"none\" stroke=\"{Outline}\" stroke-width=\"{N(6 * s + 2 * rim)}\" stroke-linecap=\"round\"/>");
        svg.Append($"<path d=\"{head}\" fill=\"{Outline}\" stroke=\"{Outline}\" stroke-width=\"{N(2 * rim)}\" stroke-linejoin=\"round\"/>");
        svg.Append($"<path d=\"{curve}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"{N(6 * s)}\" stroke-linecap=\"round\"/>");
        svg.Append($"<path d=\"{head}\" fill=\"#FFFFFF\" stroke-linejoin=\"round\"/>");
        return Close(svg);
    }
}
