/*
 * Checks how TextLayout splits text into lines and measures them. Glyph widths come from HalfEm,
 * so expected widths can be worked out by hand and no font is loaded. Lines builds a layout and
 * turns its codepoint ranges back into strings, which the tests compare with the expected breaks.
 */
using Mascota.Desktop.Text;

namespace Mascota.Desktop.Tests;

public class TextLayoutTests
{
    /// <summary>Every glyph half an em wide: at font size 10 a character is 5 units.</summary>
    private sealed class HalfEm : IGlyphMetrics
    {
        public float Advance(int codepoint) => 0.5f;
    }

    private static string[] Lines(string text, float width, bool wrap = true)
    {
        var layout = new TextLayout();
        layout.Build(text, 10, width, wrap, new HalfEm());
        var cps = layout.Codepoints;
        // Start is inclusive and End exclusive, and both index codepoints, not UTF-16 chars, so
        // ConvertFromUtf32 is needed to rebuild the text.
        return layout.Lines.Select(l => string.Concat(Enumerable.Range(l.Start, l.End - l.Start).Select(i => char.ConvertFromUtf32(cps[i])))).ToArray();
    }

    /// <summary>
    /// "one two" is 7 characters, 35 units: it fits a box of exactly 35 and breaks at 34. A word
    /// wider than the box is cut, 4 characters to 20 units, and a zero width still places one
    /// character.
    /// </summary>
    [Theory]
    [InlineData("one two three", 100, new[] { "one two three" })]
    [InlineData("one two three", 40, new[] { "one two", "three" })]
    [InlineData("one two three", 35, new[] { "one two", "three" })]
    [InlineData("one two three", 34, new[] { "one", "two", "three" })]
    [InlineData("abcdefghij", 20, new[] { "abcd", "efgh", "ij" })]
    [InlineData("a\nb c\n\nd", 100, new[] { "a", "b c", "", "d" })]
    [InlineData("one   two", 20, new[] { "one", "two" })]
    [InlineData("", 100, new[] { "" })]
    [InlineData("x", 0, new[] { "x" })]
    public void Text_breaks_at_newlines_and_at_spaces_before_the_box_edge(string text, float width, string[] expected) =>
        Assert.Equal(expected, Lines(text, width).Select(l => l.TrimEnd()).ToArray());

    [Fact]
    public void Without_wrapping_only_newlines_break()
    {
        Assert.Equal(new[] { "one two three", "four" }, Lines("one two three\nfour", 10, wrap: false));
    }

    [Fact]
    public void A_line_is_measured_without_its_trailing_spaces_and_windows_line_ends_are_one_break()
    {
        var layout = new TextLayout();
        layout.Build("ab  \r\ncd", 10, 1000, true, new HalfEm());
        // Both lines hold two visible characters, 2 * 5 = 10.
        Assert.Equal(new[] { 10f, 10f }, layout.Lines.Select(l => l.Width));
        Assert.Equal(2 * 12f, layout.Height);
    }

    [Fact]
    public void Characters_beyond_the_basic_plane_count_once()
    {
        var layout = new TextLayout();
        layout.Build("a\U0001F600b", 10, 1000, true, new HalfEm());
        Assert.Equal(3, layout.Codepoints.Count);
        Assert.Equal(15f, layout.Lines[0].Width);
    }
}
