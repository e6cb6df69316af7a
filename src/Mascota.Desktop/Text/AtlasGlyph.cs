using Raylib_cs;

namespace Mascota.Desktop.Text;

/// <summary>
/// A glyph's picture in an atlas page: its texture rectangle (pixels, padding included) and where
/// that rectangle sits from the pen on the baseline, in pixels of the size it was drawn at (y down).
/// A glyph with nothing to draw (a space) has no texture.
/// </summary>
public readonly record struct AtlasGlyph(Texture2D Texture, Rectangle Source, float Left, float Top, int DrawnSize)
{
    public bool Empty => Texture.Id == 0;
}
