/*
 * Draws each UI piece through UiSvg, parses the result as XML and checks its size, number format
 * and colours. The inline rows give a piece name that Draw maps to a UiSvg call, so a new piece
 * needs both a row and a switch arm. Shade opacity has its own theory, since Draw passes a fixed
 * value for it.
 */
using System.Globalization;
using System.Xml.Linq;
using Mascota.Core;

namespace Mascota.Tests;

public class UiSvgTests
{
    [Theory]
    [InlineData("Panel", 420, 260, "#FFF7EC")]
    [InlineData("Panel", 90, 30, "#abc")]
    [InlineData("Button", 220, 64, "#FF9F5A")]
    [InlineData("Button", 24, 12, "#7CC6FE")]
    [InlineData("ButtonPressed", 220, 64, "#FF9F5A")]
    [InlineData("RoundButton", 72, 72, "#7CC6FE")]
    [InlineData("BarFrame", 300, 32, "")]
    [InlineData("BarFill", 300, 32, "#8ED16F")]
    [InlineData("BarFill", 40, 8, "#FFC93C")]
    [InlineData("TabSelected", 140, 48, "#FFF7EC")]
    [InlineData("Tab", 140, 48, "#FFF7EC")]
    [InlineData("Shade", 1280, 720, "")]
    [InlineData("Slot", 96, 96, "")]
    [InlineData("Ribbon", 360, 64, "#FF8A7A")]
    [InlineData("Ribbon", 30, 10, "#FF8A7A")]
    [InlineData("Bubble", 260, 110, "")]
    [InlineData("Bubble", 20, 8, "")]
    // Colours that are not hex must not leak into the markup.
    [InlineData("Button", 120, 40, "\"/><script>")]
    [InlineData("Panel", 200, 120, "orange")]
    [InlineData("Ribbon", 200, 40, "#12345G")]
    // Sizes below one pixel are drawn at one pixel rather than as an invalid document.
    [InlineData("Panel", 0, -5, "#FFF7EC")]
    [InlineData("Slot", 0, 0, "")]
    public void EveryPieceIsWellFormedSvgOfTheAskedSize(string piece, int width, int height, string fill)
    {
        // German formatting writes 3.5 as "3,5", which exposes numbers formatted with the current
        // culture. The finally block restores the old culture even when drawing throws, so later
        // tests on this thread are unaffected.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        string svg;
        try { svg = Draw(piece, width, height, fill); }
        finally { CultureInfo.CurrentCulture = culture; }

        var root = XDocument.Parse(svg).Root!;
        // Mirrors the one-pixel minimum: a request for 0 by -5 must give width 1, height 1 and
        // viewBox "0 0 1 1".
        int w = Math.Max(width, 1), h = Math.Max(height, 1);
        Assert.Equal("svg", root.Name.LocalName);
        Assert.Equal(w.ToString(CultureInfo.InvariantCulture), root.Attribute("width")?.Value);
        Assert.Equal(h.ToString(CultureInfo.InvariantCulture), root.Attribute("height")?.Value);
        Assert.Equal($"0 0 {w} {h}", root.Attribute("viewBox")?.Value);
        // Under a comma-decimal culture a stray culture-bound number would show up as "3,5".
        Assert.DoesNotContain(",", svg);
        // Paint must be six upper-case hex digits, none or a reference to a lower-case id. Inputs
        // such as "#abc" or "orange" therefore fail if they are copied through unchanged.
        Assert.All(root.Descendants().Attributes().Where(a => a.Name.LocalName is "fill" or "stroke" or "stop-color"),
            a => Assert.Matches("^(#[0-9A-F]{6}|none|url\\(#[a-z]+\\))$", a.Value));
        Assert.NotEmpty(root.Elements());
    }

    /// <summary>
    /// A null expectation means the attribute must be absent: 3 is clamped to full opacity, which
    /// SVG assumes by default. NaN has to come out as 0.
    /// </summary>
    [Theory]
    [InlineData(0.45f, "0.45")]
    [InlineData(-1f, "0")]
    [InlineData(3f, null)]
    [InlineData(float.NaN, "0")]
    public void ShadeOpacityIsClampedToTheVisibleRange(float opacity, string? expected)
    {
        // Single also requires the shade to consist of exactly one element.
        var veil = XDocument.Parse(UiSvg.Shade(100, 50, opacity)).Root!.Elements().Single();
        Assert.Equal(expected, veil.Attribute("opacity")?.Value);
    }

    /// <summary>
    /// RoundButton and Slot receive only the width, so their rows must be square or the height
    /// check fails. Pieces that take no fill ignore it, hence the empty strings in their rows.
    /// </summary>
    private static string Draw(string piece, int width, int height, string fill) => piece switch
    {
        "Panel" => UiSvg.Panel(width, height, fill),
        "Button" => UiSvg.Button(width, height, fill),
        "ButtonPressed" => UiSvg.ButtonPressed(width, height, fill),
        "RoundButton" => UiSvg.RoundButton(width, fill),
        "BarFrame" => UiSvg.BarFrame(width, height),
        "BarFill" => UiSvg.BarFill(width, height, fill),
        "TabSelected" => UiSvg.Tab(width, height, true, fill),
        "Tab" => UiSvg.Tab(width, height, false, fill),
        "Shade" => UiSvg.Shade(width, height, 0.5f),
        "Slot" => UiSvg.Slot(width),
        "Ribbon" => UiSvg.Ribbon(width, height, fill),
        "Bubble" => UiSvg.Bubble(width, height),
        _ => throw new ArgumentException(piece),
    };
}
