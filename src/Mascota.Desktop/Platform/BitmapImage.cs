using Raylib_cs;
using SkiaSharp;

namespace Mascota.Desktop.Platform;

/// <summary>A raylib image over an RGBA bitmap's own pixels, for calls that copy them (textures, the window icon); nothing is copied here.</summary>
public static unsafe class BitmapImage
{
    public static Image Over(SKBitmap bitmap) => new()
    {
        Data = (void*)bitmap.GetPixels(),
        Width = bitmap.Width,
        Height = bitmap.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
