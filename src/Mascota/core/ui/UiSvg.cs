using System.Globalization;
using System.Text;

namespace Mascota.Core;

/// <summary>
/// Vector art for the interface chrome (panels, buttons, bars, tabs, slots, ribbons, bubbles),
/// drawn by code at the exact pixel size asked so a 3.5 px outline stays 3.5 px on a tiny
/// button and on a full-screen panel alike. Feed the text to <c>Sprite.FromSvg</c>; equal
/// arguments give equal text, so equal pieces share one texture.
/// </summary>
/// <remarks>
/// Every piece uses the given width and height as its viewBox and keeps its outline inside it.
/// Colours are "#RRGGBB" (or "#RGB"); anything else falls back to the piece's default, so a bad
/// colour never yields broken markup.
/// </remarks>
public static class UiSvg
{
    private const string Outline = Palette.Outline;
    private const string PanelFill = Palette.Panel;
    private const string PanelBorder = Palette.PanelBorder;
    private const string PrimaryButton = Palette.Primary;
    private const string SecondaryButton = Palette.Secondary;
    private const string Disabled = Palette.Disabled;
    private const float MaxRadius = 24f;

    /// <summary>
    /// A window or card backdrop: a cream face inside a warm rim, the rim thicker and darker
    /// along the bottom so the panel seems to stand on the scene.
    /// </summary>
    public static string Panel(int width, int height, string fill = PanelFill, string border = PanelBorder)
    {
        var (w, h) = Clamp(width, height);
        var face = Colour(fill, PanelFill);
        var rim = Colour(border, PanelBorder);
        float s = Stroke(w, h);
        float rimWidth = Math.Clamp(MathF.Min(w, h) * 0.035f, 3f, 9f);
        float lip = rimWidth + Math.Clamp(h * 0.02f, 3f, 8f);
        float r = Radius(h);
        float innerR = MathF.Max(r - rimWidth - s * 0.5f, 2f);
        float ix = s + rimWidth, iy = s + rimWidth;
        float iw = w - 2 * ix, ih = h - iy - s - lip;

        var svg = Open(w, h);
        svg.Append("<defs>");
        Gradient(svg, "rim", Lighten(rim, 0.06f), rim, Darken(rim, 0.14f));
        Gradient(svg, "face", Lighten(face, 0.03f), face, Darken(face, 0.04f));
        svg.Append("</defs>");
        Rect(svg, s / 2, s / 2, w - s, h - s, r, "url(#rim)", Outline, s);
        Rect(svg, ix, iy, iw, ih, innerR, "url(#face)", Darken(rim, 0.12f), 2f);
        Line(svg, s / 2 + r, s / 2 + rimWidth * 0.55f, w - s / 2 - r, Palette.White, MathF.Max(rimWidth * 0.35f, 1.5f), 0.55f);
        return Close(svg);
    }

    /// <summary>The keyboard's focus ring: a thick gold outline with a dark edge inside and out, readable on any art.</summary>
    public static string FocusRing(int width, int height)
    {
        var (w, h) = Clamp(width, height);
        float r = MathF.Min(Radius(h) + 6f, MathF.Min(w, h) / 2f);
        var svg = Open(w, h);
        Rect(svg, 4, 4, w - 8, h - 8, r, "none", Outline, 8f);
        Rect(svg, 4, 4, w - 8, h - 8, r, "none", Palette.Gold, 4.5f);
        return Close(svg);
    }

    /// <summary>
    /// A raised push button: a glossy face on a darker lip of the same shape, with a soft
    /// highlight across the top. Pair it with <see cref="ButtonPressed"/> at the same size.
    /// </summary>
    public static string Button(int width, int height, string fill = PrimaryButton)
    {
        var (w, h, face, s, lip, r, faceHeight) = ButtonShape.Of(width, height, fill);

        var svg = Open(w, h);
        svg.Append("<defs>");
        Gradient(svg, "face", Lighten(face, 0.1f), face, Darken(face, 0.03f));
        svg.Append("</defs>");
        Rect(svg, s / 2, s / 2 + lip, w - s, faceHeight, r, Darken(face, 0.16f), Outline, s);
        Rect(svg, s / 2, s / 2, w - s, faceHeight, r, "url(#face)", Outline, s);
        Highlight(svg, s, s / 2, w - s, faceHeight, r, 0.5f);
        return Close(svg);
    }

    /// <summary>
    /// The same button held down: the face sinks onto where its lip was and loses most of its shine,
    /// so swapping the two sprites reads as a press without moving the object.
    /// </summary>
    public static string ButtonPressed(int width, int height, string fill = PrimaryButton)
    {
        var (w, h, face, s, lip, r, faceHeight) = ButtonShape.Of(width, height, fill);
        float top = s / 2 + lip;

        var svg = Open(w, h);
        svg.Append("<defs>");
        Gradient(svg, "face", Darken(face, 0.07f), Darken(face, 0.02f), face);
        svg.Append("</defs>");
        Rect(svg, s / 2, top, w - s, faceHeight, r, "url(#face)", Outline, s);
        Line(svg, s / 2 + r, top + s / 2 + 1.5f, w - s / 2 - r, Outline, MathF.Max(faceHeight * 0.07f, 2f), 0.18f);
        Highlight(svg, s, top, w - s, faceHeight, r, 0.22f);
        return Close(svg);
    }

    /// <summary>The measures a push button and its pressed look share, so the two always line up.</summary>
    private readonly record struct ButtonShape(int W, int H, string Face, float Stroke, float Lip, float Radius, float FaceHeight)
    {
        public static ButtonShape Of(int width, int height, string fill)
        {
            var (w, h) = Clamp(width, height);
            float s = UiSvg.Stroke(w, h);
            float lip = ButtonLip(h);
            return new ButtonShape(w, h, Colour(fill, PrimaryButton), s, lip, UiSvg.Radius(h), h - s - lip);
        }
    }

    /// <summary>A round icon button (close, arrows, tool buttons): a domed face on a darker lip, shine at the top left.</summary>
    public static string RoundButton(int size, string fill = SecondaryButton)
    {
        var (d, _) = Clamp(size, size);
        var face = Colour(fill, SecondaryButton);
        float s = Stroke(d, d);
        float lip = Math.Clamp(d * 0.07f, 2.5f, 8f);
        float r = MathF.Max((d - s - lip) / 2, 1f);
        float cx = d / 2f, cy = s / 2 + r;

        var svg = Open(d, d);
        svg.Append("<defs>");
        Gradient(svg, "face", Lighten(face, 0.12f), face, Darken(face, 0.03f));
        svg.Append("</defs>");
        Circle(svg, cx, cy + lip, r, Darken(face, 0.16f), Outline, s);
        Circle(svg, cx, cy, r, "url(#face)", Outline, s);
        float shine = r * 0.68f;
        svg.Append("<path d=\"M").Append(N(cx - shine * 0.94f)).Append(' ').Append(N(cy - shine * 0.34f))
           .Append("A").Append(N(shine)).Append(' ').Append(N(shine)).Append(" 0 0 1 ")
           .Append(N(cx - shine * 0.17f)).Append(' ').Append(N(cy - shine * 0.98f))
           .Append("\" fill=\"none\" stroke=\"").Append(Palette.White).Append("\" stroke-width=\"").Append(N(MathF.Max(r * 0.16f, 1.5f)))
           .Append("\" stroke-linecap=\"round\" opacity=\"0.65\"/>");
        return Close(svg);
    }

    /// <summary>
    /// The empty trough of a stat bar: a sunken groove, shadowed at the top. <see cref="BarFill"/>
    /// at the same size sits exactly inside its outline.
    /// </summary>
    public static string BarFrame(int width, int height)
    {
        var (w, h) = Clamp(width, height);
        float s = Stroke(w, h);
        float r = Radius(h);

        var svg = Open(w, h);
        svg.Append("<defs>");
        Gradient(svg, "trough", "#D8C4AE", "#E9DAC7", "#F4E8D8");
        ClipRect(svg, "inside", s / 2, s / 2, w - s, h - s, r);
        svg.Append("</defs>");
        Rect(svg, s / 2, s / 2, w - s, h - s, r, "url(#trough)", null, 0);
        InsetEdge(svg, "inside", s / 2, s / 2, w - s, h - s, r, MathF.Max(h * 0.14f, 2f), true, Outline, 0.22f);
        Rect(svg, s / 2, s / 2, w - s, h - s, r, "none", Outline, s);
        return Close(svg);
    }

    /// <summary>
    /// The coloured part of a stat bar: a glossy strip with a highlight stripe, inset to fit
    /// <see cref="BarFrame"/>. The engine crops it from the right to show how full the bar is.
    /// </summary>
    public static string BarFill(int width, int height, string fill = Palette.Grass)
    {
        var (w, h) = Clamp(width, height);
        var colour = Colour(fill, Palette.Grass);
        float s = Stroke(w, h);
        float inset = s + 1f;
        float fw = w - 2 * inset, fh = h - 2 * inset;
        float r = MathF.Max(Radius(h) - inset + s / 2, 1f);

        var svg = Open(w, h);
        svg.Append("<defs>");
        Gradient(svg, "fill", Lighten(colour, 0.1f), colour, Darken(colour, 0.12f));
        svg.Append("</defs>");
        Rect(svg, inset, inset, fw, fh, r, "url(#fill)", Darken(colour, 0.2f), 1.5f);
        float stripe = MathF.Max(fh * 0.22f, 1.5f);
        Rect(svg, inset + MathF.Max(r * 0.6f, 2f), inset + fh * 0.16f, fw - 2 * MathF.Max(r * 0.6f, 2f), stripe, stripe / 2, Palette.White, null, 0, 0.5f);
        return Close(svg);
    }

    /// <summary>
    /// A tab head for a tabbed panel, rounded at the top and open at the bottom so it joins the
    /// panel below. The selected tab stands taller and brighter; the others sit lower and muted.
    /// </summary>
    public static string Tab(int width, int height, bool selected, string fill = PanelFill)
    {
        var (w, h) = Clamp(width, height);
        var colour = Colour(fill, PanelFill);
        if (!selected) colour = Darken(Mix(colour, Disabled, 0.3f), 0.05f);
        float s = Stroke(w, h);
        float top = selected ? s / 2 : s / 2 + h * 0.14f;
        float r = Radius(h);
        float left = s / 2, right = w - s / 2;

        var svg = Open(w, h);
        svg.Append("<defs>");
        Gradient(svg, "tab", Lighten(colour, 0.06f), colour, selected ? colour : Darken(colour, 0.08f));
        svg.Append("</defs>");
        svg.Append("<path d=\"M").Append(N(left)).Append(' ').Append(N(h))
           .Append("V").Append(N(top + r))
           .Append("A").Append(N(r)).Append(' ').Append(N(r)).Append(" 0 0 1 ").Append(N(left + r)).Append(' ').Append(N(top))
           .Append("H").Append(N(right - r))
           .Append("A").Append(N(r)).Append(' ').Append(N(r)).Append(" 0 0 1 ").Append(N(right)).Append(' ').Append(N(top + r))
           .Append("V").Append(N(h))
           .Append("\" fill=\"url(#tab)\" stroke=\"").Append(Outline).Append("\" stroke-width=\"").Append(N(s))
           .Append("\" stroke-linejoin=\"round\"/>");
        Line(svg, left + r, top + s / 2 + MathF.Max(h * 0.09f, 2f), right - r, Palette.White, MathF.Max(h * 0.07f, 1.5f), selected ? 0.7f : 0.35f);
        return Close(svg);
    }

    /// <summary>A dim veil laid over the scene behind a modal panel; <paramref name="opacity"/> is clamped to 0..1.</summary>
    public static string Shade(int width, int height, float opacity)
    {
        var (w, h) = Clamp(width, height);
        float alpha = float.IsFinite(opacity) ? Math.Clamp(opacity, 0f, 1f) : 0f;
        var svg = Open(w, h);
        Rect(svg, 0, 0, w, h, 0, Outline, null, 0, alpha);
        return Close(svg);
    }

    /// <summary>
    /// An inventory or wardrobe slot: a softly sunken rounded square, shadowed along the top and
    /// lit along the bottom, for an item icon to sit in.
    /// </summary>
    public static string Slot(int size)
    {
        var (d, _) = Clamp(size, size);
        float s = MathF.Min(Stroke(d, d), 3f);
        float r = Radius(d);
        float inner = d - s;

        var svg = Open(d, d);
        svg.Append("<defs>");
        Gradient(svg, "well", "#EAD6BF", "#F3E6D5", "#F9F0E4");
        ClipRect(svg, "inside", s / 2, s / 2, inner, inner, r);
        svg.Append("</defs>");
        Rect(svg, s / 2, s / 2, inner, inner, r, "url(#well)", null, 0);
        InsetEdge(svg, "inside", s / 2, s / 2, inner, inner, r, MathF.Max(d * 0.07f, 2f), true, Outline, 0.2f);
        InsetEdge(svg, "inside", s / 2, s / 2, inner, inner, r, MathF.Max(d * 0.035f, 1.5f), false, Palette.White, 0.9f);
        Rect(svg, s / 2, s / 2, inner, inner, r, "none", Outline, s);
        return Close(svg);
    }

    /// <summary>
    /// A title ribbon to lay across the top of a panel: a stitched band with notched tails folded
    /// behind each end. Leave the band's middle free for the title label.
    /// </summary>
    public static string Ribbon(int width, int height, string fill = Palette.Ribbon)
    {
        var (w, h) = Clamp(width, height);
        var colour = Colour(fill, Palette.Ribbon);
        float s = Stroke(w, h);
        float tail = MathF.Min(h * 0.75f, w * 0.2f);
        float fold = tail * 0.45f;
        float bandTop = s / 2, bandBottom = h * 0.76f;
        float tailTop = h * 0.26f, tailBottom = h - s / 2;
        float notch = tail * 0.4f;
        float bandR = MathF.Min(h * 0.07f, 6f);
        string tailColour = Darken(colour, 0.1f), foldColour = Darken(colour, 0.28f);

        var svg = Open(w, h);
        svg.Append("<defs>");
        Gradient(svg, "band", Lighten(colour, 0.08f), colour, Darken(colour, 0.04f));
        Gradient(svg, "tail", Darken(colour, 0.04f), tailColour, Darken(colour, 0.14f));
        svg.Append("</defs>");
        foreach (int side in new[] { -1, 1 })
        {
            float outer = side < 0 ? s / 2 : w - s / 2;
            float innerX = side < 0 ? tail + fold : w - tail - fold;
            float tip = outer - side * notch;
            float mid = (tailTop + tailBottom) / 2;
            Polygon(svg, "url(#tail)", s, (outer, tailTop), (innerX, tailTop), (innerX, tailBottom), (outer, tailBottom), (tip, mid));
            float bandEdge = side < 0 ? tail : w - tail;
            Polygon(svg, foldColour, s, (bandEdge, bandBottom), (innerX, bandBottom), (innerX, tailBottom));
        }
        float bandWidth = w - 2 * tail;
        Rect(svg, tail, bandTop, bandWidth, bandBottom - bandTop, bandR, "url(#band)", Outline, s);
        float bandHeight = bandBottom - bandTop;
        float stitchInset = MathF.Max(bandHeight * 0.14f, 3f) + s / 2;
        Rect(svg, tail + stitchInset, bandTop + stitchInset, bandWidth - 2 * stitchInset, bandHeight - 2 * stitchInset,
            MathF.Max(bandR - stitchInset, 1f), "none", Palette.White, MathF.Max(bandHeight * 0.04f, 1.2f), 0.6f,
            MathF.Max(bandHeight * 0.1f, 3f));
        return Close(svg);
    }

    /// <summary>
    /// A speech bubble for the pet's and friends' chatter, its tail at the bottom left pointing
    /// down to the speaker. Text goes in the body above the tail (the top ~80% of the height).
    /// </summary>
    public static string Bubble(int width, int height)
    {
        var (w, h) = Clamp(width, height);
        float s = Stroke(w, h);
        float tailHeight = Math.Clamp(h * 0.2f, 6f, 28f);
        float left = s / 2, top = s / 2, right = w - s / 2, bottom = h - s / 2 - tailHeight;
        float r = MathF.Min(Radius(bottom - top), (right - left) / 2);
        float tailStart = left + r + tailHeight * 0.1f;
        float tailEnd = MathF.Min(tailStart + tailHeight * 1.3f, right - r);
        float tipX = MathF.Max(left + s, tailStart - tailHeight * 0.35f), tipY = h - s / 2;

        var path = new StringBuilder();
        path.Append("M").Append(N(left + r)).Append(' ').Append(N(top))
            .Append("H").Append(N(right - r))
            .Append("A").Append(N(r)).Append(' ').Append(N(r)).Append(" 0 0 1 ").Append(N(right)).Append(' ').Append(N(top + r))
            .Append("V").Append(N(bottom - r))
            .Append("A").Append(N(r)).Append(' ').Append(N(r)).Append(" 0 0 1 ").Append(N(right - r)).Append(' ').Append(N(bottom))
            .Append("H").Append(N(tailEnd))
            .Append("Q").Append(N(tailStart + tailHeight * 0.45f)).Append(' ').Append(N(bottom + tailHeight * 0.55f)).Append(' ')
            .Append(N(tipX)).Append(' ').Append(N(tipY))
            .Append("Q").Append(N(tailStart + tailHeight * 0.1f)).Append(' ').Append(N(bottom + tailHeight * 0.5f)).Append(' ')
            .Append(N(tailStart)).Append(' ').Append(N(bottom))
            .Append("H").Append(N(left + r))
            .Append("A").Append(N(r)).Append(' ').Append(N(r)).Append(" 0 0 1 ").Append(N(left)).Append(' ').Append(N(bottom - r))
            .Append("V").Append(N(top + r))
            .Append("A").Append(N(r)).Append(' ').Append(N(r)).Append(" 0 0 1 ").Append(N(left + r)).Append(' ').Append(N(top))
            .Append("Z");
        string outline = path.ToString();

        var svg = Open(w, h);
        svg.Append("<defs>");
        Gradient(svg, "paper", Palette.White, "#FFFDF8", PanelFill);
        ClipRect(svg, "inside", left, top, right - left, bottom - top, r);
        svg.Append("</defs>");
        svg.Append("<path d=\"").Append(outline).Append("\" fill=\"url(#paper)\"/>");
        InsetEdge(svg, "inside", left, top, right - left, bottom - top, r, MathF.Max((bottom - top) * 0.07f, 2.5f), false, "#EED6B8", 0.8f);
        svg.Append("<path d=\"").Append(outline).Append("\" fill=\"none\" stroke=\"").Append(Outline)
           .Append("\" stroke-width=\"").Append(N(s)).Append("\" stroke-linejoin=\"round\"/>");
        return Close(svg);
    }

    private static (int Width, int Height) Clamp(int width, int height) => (Math.Max(width, 1), Math.Max(height, 1));

    private static float Stroke(int width, int height) => Math.Min(width, height) < 40 ? 3f : 3.5f;

    private static float Radius(float height) => MathF.Max(MathF.Min(height / 4f, MaxRadius), 0f);

    private static float ButtonLip(int height) => Math.Clamp(MathF.Round(height * 0.12f), 3f, 8f);

    private static StringBuilder Open(int width, int height) =>
        new StringBuilder(1024)
            .Append("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"").Append(width)
            .Append("\" height=\"").Append(height).Append("\" viewBox=\"0 0 ").Append(width).Append(' ').Append(height).Append("\">");

    private static string Close(StringBuilder svg) => svg.Append("</svg>").ToString();

    private static void Gradient(StringBuilder svg, string id, string top, string middle, string bottom) =>
        svg.Append("<linearGradient id=\"").Append(id).Append("\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\">")
           .Append("<stop offset=\"0\" stop-color=\"").Append(top).Append("\"/>")
           .Append("<stop offset=\"0.55\" stop-color=\"").Append(middle).Append("\"/>")
           .Append("<stop offset=\"1\" stop-color=\"").Append(bottom).Append("\"/>")
           .Append("</linearGradient>");

    private static void ClipRect(StringBuilder svg, string id, float x, float y, float w, float h, float r)
    {
        svg.Append("<clipPath id=\"").Append(id).Append("\">");
        Rect(svg, x, y, w, h, r, "#000000", null, 0);
        svg.Append("</clipPath>");
    }

    /// <summary>
    /// A sunken look: a soft band just inside the top (or, lit, the bottom) edge, drawn as a thick
    /// outline of the shape nudged off-centre and clipped to it, so the band follows the corners.
    /// </summary>
    private static void InsetEdge(StringBuilder svg, string clipId, float x, float y, float w, float h, float r,
        float depth, bool top, string colour, float opacity)
    {
        float shift = top ? depth : -depth;
        svg.Append("<g clip-path=\"url(#").Append(clipId).Append(")\">");
        Rect(svg, x - depth, y - depth + shift, w + 2 * depth, h + 2 * depth, r + depth, "none", colour, depth * 2f, opacity);
        svg.Append("</g>");
    }

    private static void Highlight(StringBuilder svg, float x, float y, float width, float faceHeight, float r, float opacity)
    {
        float inset = MathF.Max(r * 0.7f, 4f);
        float band = MathF.Max(faceHeight * 0.2f, 2f);
        Rect(svg, x + inset, y + faceHeight * 0.14f, width - 2 * inset, band, band / 2, Palette.White, null, 0, opacity);
    }

    private static void Rect(StringBuilder svg, float x, float y, float w, float h, float r, string fill,
        string? stroke, float strokeWidth, float opacity = 1f, float dash = 0f)
    {
        float rx = MathF.Max(MathF.Min(r, MathF.Min(w, h) / 2), 0f);
        svg.Append("<rect x=\"").Append(N(x)).Append("\" y=\"").Append(N(y))
           .Append("\" width=\"").Append(N(MathF.Max(w, 0f))).Append("\" height=\"").Append(N(MathF.Max(h, 0f)))
           .Append("\" rx=\"").Append(N(rx)).Append("\" fill=\"").Append(fill).Append('"');
        AppendStroke(svg, stroke, strokeWidth, opacity, dash);
    }

    private static void Circle(StringBuilder svg, float cx, float cy, float r, string fill, string stroke, float strokeWidth)
    {
        svg.Append("<circle cx=\"").Append(N(cx)).Append("\" cy=\"").Append(N(cy)).Append("\" r=\"").Append(N(r))
           .Append("\" fill=\"").Append(fill).Append('"');
        AppendStroke(svg, stroke, strokeWidth, 1f, 0f);
    }

    private static void Line(StringBuilder svg, float x1, float y, float x2, string colour, float width, float opacity)
    {
        if (x2 <= x1) return;
        svg.Append("<path d=\"M").Append(N(x1)).Append(' ').Append(N(y)).Append("H").Append(N(x2))
           .Append("\" fill=\"none\"");
        AppendStroke(svg, colour, width, opacity, 0f, "round");
    }

    private static void Polygon(StringBuilder svg, string fill, float strokeWidth, params (float X, float Y)[] points)
    {
        svg.Append("<path d=\"");
        for (int i = 0; i < points.Length; i++)
            svg.Append(i == 0 ? "M" : "L").Append(N(points[i].X)).Append(' ').Append(N(points[i].Y));
        svg.Append("Z\" fill=\"").Append(fill).Append('"');
        AppendStroke(svg, Outline, strokeWidth, 1f, 0f);
    }

    private static void AppendStroke(StringBuilder svg, string? stroke, float width, float opacity, float dash, string cap = "butt")
    {
        if (stroke != null && width > 0)
        {
            svg.Append(" stroke=\"").Append(stroke).Append("\" stroke-width=\"").Append(N(width))
               .Append("\" stroke-linejoin=\"round\" stroke-linecap=\"").Append(cap).Append('"');
            if (dash > 0) svg.Append(" stroke-dasharray=\"").Append(N(dash)).Append(' ').Append(N(dash * 0.8f)).Append('"');
        }
        if (opacity < 1f) svg.Append(" opacity=\"").Append(N(opacity)).Append('"');
        svg.Append("/>");
    }

    private static string N(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>Normalises a colour to "#RRGGBB"; anything unreadable becomes the fallback, so no caller text reaches the markup.</summary>
    private static string Colour(string? hex, string fallback)
    {
        var rgb = Parse(hex) ?? Parse(fallback)!.Value;
        return Format(rgb.R, rgb.G, rgb.B);
    }

    private static (int R, int G, int B)? Parse(string? hex)
    {
        if (hex is null || hex.Length is not (4 or 7) || hex[0] != '#') return null;
        bool isShort = hex.Length == 4;
        Span<int> channel = stackalloc int[3];
        for (int i = 0; i < 3; i++)
        {
            string digits = isShort ? new string(hex[1 + i], 2) : hex.Substring(1 + 2 * i, 2);
            if (!int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out channel[i])) return null;
        }
        return (channel[0], channel[1], channel[2]);
    }

    private static string Format(int r, int g, int b) =>
        "#" + Math.Clamp(r, 0, 255).ToString("X2", CultureInfo.InvariantCulture)
            + Math.Clamp(g, 0, 255).ToString("X2", CultureInfo.InvariantCulture)
            + Math.Clamp(b, 0, 255).ToString("X2", CultureInfo.InvariantCulture);

    private static string Mix(string a, string b, float t)
    {
        var (ar, ag, ab) = Parse(a)!.Value;
        var (br, bg, bb) = Parse(b)!.Value;
        return Format((int)MathF.Round(ar + (br - ar) * t), (int)MathF.Round(ag + (bg - ag) * t), (int)MathF.Round(ab + (bb - ab) * t));
    }

    /// <summary>Darker and a touch richer rather than greyer, the way a lip or shadow of a cartoon colour looks.</summary>
    private static string Darken(string colour, float amount) => ShiftLightness(colour, -amount, amount * 0.6f);

    private static string Lighten(string colour, float amount) => ShiftLightness(colour, amount, 0f);

    private static string ShiftLightness(string colour, float lightness, float saturation)
    {
        var (r8, g8, b8) = Parse(colour)!.Value;
        float r = r8 / 255f, g = g8 / 255f, b = b8 / 255f;
        float max = MathF.Max(r, MathF.Max(g, b)), min = MathF.Min(r, MathF.Min(g, b));
        float l = (max + min) / 2, s = 0f, h = 0f, delta = max - min;
        if (delta > 1e-5f)
        {
            s = l > 0.5f ? delta / (2 - max - min) : delta / (max + min);
            h = max == r ? (g - b) / delta + (g < b ? 6 : 0) : max == g ? (b - r) / delta + 2 : (r - g) / delta + 4;
            h /= 6;
        }
        l = Math.Clamp(l + lightness, 0f, 1f);
        if (delta > 1e-5f) s = Math.Clamp(s + saturation, 0f, 1f);
        float q = l < 0.5f ? l * (1 + s) : l + s - l * s, p = 2 * l - q;
        return Format(Channel(p, q, h + 1f / 3), Channel(p, q, h), Channel(p, q, h - 1f / 3));
    }

    private static int Channel(float p, float q, float t)
    {
        if (t < 0) t += 1;
        if (t > 1) t -= 1;
        float v = t < 1f / 6 ? p + (q - p) * 6 * t : t < 0.5f ? q : t < 2f / 3 ? p + (q - p) * (2f / 3 - t) * 6 : p;
        return (int)MathF.Round(v * 255);
    }
}
