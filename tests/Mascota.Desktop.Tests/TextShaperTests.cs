using Mascota.Desktop.Text;

namespace Mascota.Desktop.Tests;

/// <summary>Shaping with the game's own fonts, as they ship beside it.</summary>
public sealed class TextShaperTests : IDisposable
{
    private static readonly string Regular = Path.Combine(AppContext.BaseDirectory, "fonts", "DejaVuSans.ttf");
    private static readonly string Bold = Path.Combine(AppContext.BaseDirectory, "fonts", "DejaVuSans-Bold.ttf");
    private readonly List<string> _asked = new();
    private readonly FontFaces _faces;

    public TextShaperTests()
    {
        // The regular face has the mathematical sans-serif letters the bold one lacks: the system's
        // "match" here answers with it, so bold text shows how a fallback face is found and used.
        _faces = new FontFaces(FontFace.Open(Regular)!, FontFace.Open(Bold)!, cp =>
        {
            _asked.Add($"U+{cp:X}");
            return cp == 0x1D5A0 ? Regular : Bold;
        }, matchOnCaller: true);
    }

    public void Dispose() => _faces.Dispose();

    private List<ShapedGlyph> Shape(string text, bool bold = false)
    {
        var glyphs = new List<ShapedGlyph>();
        new TextShaper(_faces).Shape(text, bold, glyphs);
        return glyphs;
    }

    [Fact]
    public void Arabic_joins_its_letters_and_reads_right_to_left_inside_an_english_sentence()
    {
        const string text = "Hi بببب!";
        var glyphs = Shape(text);
        Assert.Equal(new[] { 0, 1, 2, 6, 5, 4, 3, 7 }, glyphs.Select(g => g.Char));
        Assert.All(glyphs, g => Assert.NotEqual(0, g.Glyph));
        // The same letter has different shapes at the start, middle and end of a word.
        var beh = glyphs.Skip(3).Take(4).Select(g => g.Glyph).ToArray();
        Assert.NotEqual(beh[0], beh[3]);
        Assert.NotEqual(beh[0], beh[1]);
        Assert.Equal(beh[1], beh[2]);
    }

    [Fact]
    public void A_right_to_left_paragraph_lays_its_stretches_out_from_the_right()
    {
        var glyphs = Shape("بب ab");
        Assert.Equal(new[] { 3, 4, 2, 1, 0 }, glyphs.Select(g => g.Char));
    }

    [Fact]
    public void Cyrillic_and_greek_come_from_the_game_font_without_asking_the_system()
    {
        var glyphs = Shape("Мурка Ωμέγα\nЖ", bold: true);
        Assert.All(glyphs.Where(g => !g.LineBreak), g => Assert.Same(_faces.Bold, g.Face));
        Assert.All(glyphs.Where(g => !g.LineBreak), g => Assert.NotEqual(0, g.Glyph));
        Assert.Single(glyphs, g => g.LineBreak);
        Assert.Empty(_asked);
    }

    [Fact]
    public void A_character_the_game_font_lacks_comes_from_the_system_match_or_shows_as_a_box()
    {
        var glyphs = Shape("A\U0001D5A0\u65E5", bold: true);
        Assert.Same(_faces.Bold, glyphs[0].Face);
        Assert.Equal(Regular, glyphs[1].Face!.Path);
        Assert.NotEqual(0, glyphs[1].Glyph);
        // No face here draws 日: the game's face shows its missing-glyph box, and it is asked about once.
        Assert.Same(_faces.Bold, glyphs[2].Face);
        Assert.Equal(0, glyphs[2].Glyph);
        Shape("\u65E5\u65E5", bold: true);
        Assert.Equal(new[] { "U+1D5A0", "U+65E5" }, _asked);
    }

    [Fact]
    public void A_name_joined_by_no_break_spaces_wraps_whole_where_plain_spaces_would_split_it()
    {
        var layout = new TextLayout();
        string FirstLine(string text)
        {
            layout.Build(text, true, 28, 440, 84, true, new TextShaper(_faces));
            Assert.Equal(2, layout.Lines.Count);
            return text[..layout.Glyphs[layout.Lines[1].Start].Char].TrimEnd();
        }

        Assert.Equal("¿Quieres comprar Planta en", FirstLine("¿Quieres comprar Planta en maceta?"));
        Assert.Equal("¿Quieres comprar", FirstLine("¿Quieres comprar Planta\u00A0en\u00A0maceta?"));
    }
}
