namespace Mascota.Desktop.Text;

/// <summary>The TTF files to draw text with; null when none was found (raylib's own font is used).</summary>
public sealed record FontFiles(string? Regular, string? Bold);
