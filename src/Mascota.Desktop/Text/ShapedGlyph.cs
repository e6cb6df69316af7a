namespace Mascota.Desktop.Text;

/// <summary>
/// A glyph placed by shaping: advance and offsets in label font sizes (1 = the label's size), the
/// index of the first character it stands for, and whether that character is a space (where a
/// line may break) or a line break.
/// </summary>
public readonly record struct ShapedGlyph(FontFace? Face, ushort Glyph, float Advance, float OffsetX, float OffsetY, int Char, bool Space, bool LineBreak = false);
