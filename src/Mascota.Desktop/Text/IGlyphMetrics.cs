namespace Mascota.Desktop.Text;

/// <summary>How wide glyphs are, as a share of the font size (1 = one em).</summary>
public interface IGlyphMetrics
{
    float Advance(int codepoint);
}
