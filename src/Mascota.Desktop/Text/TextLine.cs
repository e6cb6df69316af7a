namespace Mascota.Desktop.Text;

/// <summary>One laid-out line: codepoints [Start, End) of the layout, and its width without trailing spaces.</summary>
public readonly record struct TextLine(int Start, int End, float Width);
