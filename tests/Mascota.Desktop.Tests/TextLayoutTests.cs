/*
 * Checks how TextLayout breaks text into lines, shrinks it to fit a box and measures it. The
 * HalfEm shaper stands in for real fonts, so widths can be worked out by hand: characters times 5
 * at size 10. Layout builds a fresh layout for each case, and Lines turns its glyph ranges back
 * into strings to compare with the expected ones.
 */
using Mascota.Desktop.Text;

namespace Mascota.Desktop.Tests;

public class TextLayoutTests
{
    /// <summary>Every character one glyph half its font size wide: at size 10 a character is 5 units.</summary>
    private sealed class HalfEm : ITextShaper
    {
        public int Version => 0;

        public void Shape(string text, bool bold, List<ShapedGlyph> into)
        {
            for (int i = 0; i < text.Length; i++)
            {
                // A surrogate pair yields one glyph, placed at the index of its high half.
                if (char.IsLowSurrogate(text[i])) continue;
                into.Add(new ShapedGlyph(null, 0, text[i] == '\n' ? 0 : 0.5f, 0, 0, i, text[i] == ' ', text[i] == '\n'));
            }
        }
    }

    /// <summary>
    /// A height of 0 sets no limit on height.
    /// </summary>
    private static TextLayout Layout(string text, float width, float height = 0, bool wrap = true)
    {
        var layout = new TextLayout();
        layout.Build(text, false, 10, width, height, wrap, new HalfEm());
        return layout;
    }

    /// <summary>
    /// End is exclusive and may equal the glyph count, in which case the slice runs to the end of
    /// the text. An empty line is answered first, as it may have no glyph to index. The slice
    /// reaches the next line's first character, hence the trimming of the break and spaces.
    /// </summary>
    private static string[] Lines(string text, TextLayout layout) => layout.Lines
        .Select(l => l.Start == l.End ? "" : text[layout.Glyphs[l.Start].Char..(l.End < layout.Glyphs.Count ? layout.Glyphs[l.End].Char : text.Length)].TrimEnd('\n', ' '))
        .ToArray();

    /// <summary>
    /// "one two" is 7 characters, 35 units: it fits a width of 35 exactly and breaks at 34. Empty
    /// text still gives one line, and a width of 0 neither breaks nor shrinks "x".
    /// </summary>
    [Theory]
    [InlineData("one two three", 100, new[] { "one two three" })]
    [InlineData("one two three", 40, new[] { "one two", "three" })]
    [InlineData("one two three", 35, new[] { "one two", "three" })]
    [InlineData("one two three", 34, new[] { "one", "two", "three" })]
    [InlineData("Would you like to buy Potted plant?", 60, new[] { "Would you", "like to buy", "Potted", "plant?" })]
    [InlineData("a\nb c\n\nd", 100, new[] { "a", "b c", "", "d" })]
    [InlineData("one   two", 20, new[] { "one", "two" })]
    [InlineData("", 100, new[] { "" })]
    [InlineData("x", 0, new[] { "x" })]
    public void Text_breaks_at_newlines_and_at_spaces_before_the_box_edge(string text, float width, string[] expected)
    {
        var layout = Layout(text, width);
        Assert.Equal(expected, Lines(text, layout));
        Assert.Equal(10f, layout.FontSize);
    }

    [Fact]
    public void Without_wrapping_only_newlines_break()
    {
        var text = "one two three\nfour";
        Assert.Equal(new[] { "one two three", "four" }, Lines(text, Layout(text, 0, wrap: false)));
    }

    /// <summary>
    /// In the last case, size 10 would need two lines, 12 + 10 = 22 units high in a box of 12. At
    /// about 6.1 all 13 characters fit the width of 40 on one line.
    /// </summary>
    [Theory]
    [InlineData("Potted plant", 40, 0, true, false, new[] { "Potted", "plant" })]
    [InlineData("Potted plant", 40, 0, false, true, new[] { "Potted plant" })]
    [InlineData("abcdefghij", 30, 0, true, true, new[] { "abcdefghij" })]
    [InlineData("one two three", 100, 10, true, false, new[] { "one two three" })]
    [InlineData("one two three", 40, 12, true, true, new[] { "one two three" })]
    public void A_word_or_text_too_big_for_the_box_shrinks_until_it_fits_and_no_word_is_split(string text, float width, float height, bool wrap, bool shrinks, string[] expected)
    {
        var layout = Layout(text, width, height, wrap);
        Assert.Equal(expected, Lines(text, layout));
        Assert.True(layout.Lines.Max(l => l.Width) <= width * 1.01f);
        // The last line counts only its font size, not the full line height, so one line of size
        // 10 fits a height of 10.
        float inked = (layout.Lines.Count - 1) * layout.LineHeight + layout.FontSize;
        Assert.True(height == 0 || inked <= height * 1.01f, $"{inked} > {height}");
        Assert.Equal(shrinks, layout.FontSize < 10);
    }

    [Fact]
    public void Shrinking_stops_at_half_size()
    {
        var layout = Layout(new string('w', 100), 10);
        // The upper bound lets shrinking stop within one factor of 0.92 above the floor.
        Assert.InRange(layout.FontSize, 10 * TextLayout.SmallestScale, 10 * TextLayout.SmallestScale / 0.92f);
    }

    [Fact]
    public void A_line_is_measured_without_its_trailing_spaces_and_windows_line_ends_are_one_break()
    {
        // HalfEm gives a carriage return a width like any letter, so TextLayout itself must keep
        // it out of the measured 10.
        var layout = Layout("ab  \r\ncd", 1000);
        Assert.Equal(new[] { 10f, 10f }, layout.Lines.Select(l => l.Width));
        Assert.Equal(2 * 12f, layout.Height);
    }

    [Fact]
    public void Characters_beyond_the_basic_plane_count_once()
    {
        var layout = Layout("a\U0001F600b", 1000);
        Assert.Equal(3, layout.Glyphs.Count);
        Assert.Equal(15f, layout.Lines[0].Width);
    }
}
