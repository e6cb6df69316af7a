namespace Mascota.Desktop.Text;

/// <summary>Turns text into glyphs in visual order, line breaks kept as glyphs of their own.</summary>
public interface ITextShaper
{
    /// <summary>Changes whenever the same text would now shape differently (a fallback font arrived).</summary>
    int Version { get; }

    void Shape(string text, bool bold, List<ShapedGlyph> into);
}
