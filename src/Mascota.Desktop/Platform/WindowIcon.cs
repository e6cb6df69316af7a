using System.Runtime.CompilerServices;
using Mascota.Desktop.Art;
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Mascota.Desktop.Platform;

/// <summary>
/// The icon in the window's title bar and the task bar, drawn from the same SVG as the downloads'
/// icons. It is drawn off the main thread while the window opens; macOS takes the icon from the
/// app bundle instead, and a missing or broken file only leaves the system's default icon.
/// </summary>
public static class WindowIcon
{
    public const int Size = 64;

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "icon", "mascota.svg");

    /// <summary>
    /// The icon as straight-alpha RGBA pixels, as the window layer takes them; null when it cannot be drawn.
    /// With a <paramref name="cache"/>, an earlier run's drawing is used: the SVG reader, the XML
    /// parser and all they load stay out of the process (about 15 MB) on every start but the first.
    /// </summary>
    public static SKBitmap? Draw(string svgPath, ArtDiskCache? cache = null)
    {
        if (!File.Exists(svgPath)) return null;
        var picture = new ArtPicture("window icon", svgText: null, filePath: svgPath);
        if (cache?.TryRead(picture, Size, Size) is { Bitmap: { } kept }) return kept;
        var drawn = DrawFromSvg(svgPath);
        if (drawn != null)
            cache?.Write(picture, Size, Size, new ArtRaster { ScaleX = 1, ScaleY = 1, AtLimit = false, Bitmap = drawn, ArtSize = new SKSize(Size, Size) });
        return drawn;
    }

    // Kept apart so that compiling the cached path never loads the SVG reader.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static SKBitmap? DrawFromSvg(string svgPath)
    {
        try
        {
            using var svg = new SKSvg();
            var picture = svg.Load(svgPath);
            if (picture == null || !(picture.CullRect.Width > 0 && picture.CullRect.Height > 0)) return null;
            var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Size / picture.CullRect.Width, Size / picture.CullRect.Height);
            canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
            canvas.DrawPicture(picture);
            return bitmap;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Xml.XmlException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Hands the pixels to the open window, which keeps its own copy.</summary>
    public static void Apply(SKBitmap? bitmap)
    {
        if (bitmap == null || OperatingSystem.IsMacOS()) return;
        Raylib.SetWindowIcon(BitmapImage.Over(bitmap));
    }
}
