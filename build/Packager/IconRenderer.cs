/*
 * Turns one SVG into square PNGs of whatever side length is asked for: the constructor parses the
 * file once, and each Png call replays that picture onto a fresh surface.
 */
using SkiaSharp;
using Svg.Skia;

namespace Mascota.Packager;

/// <summary>The game's icon SVG drawn as square PNGs, one per size an icon file holds.</summary>
public sealed class IconRenderer : IDisposable
{
    private readonly SKSvg _svg = new();
    private readonly SKPicture _picture;

    public IconRenderer(string svgPath)
    {
        _picture = _svg.Load(svgPath) ?? throw new InvalidDataException($"{svgPath} is not an SVG that can be drawn.");
    }

    public byte[] Png(int size)
    {
        var bounds = _picture.CullRect;
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        // The last transform set is the first applied, so the drawing's corner moves to the origin
        // and is then scaled. Each axis has its own factor: 100 by 50 at size 200 scales by 2 and
        // 4, stretching to fill the square.
        canvas.Scale(size / bounds.Width, size / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(_picture);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose()
    {
        _picture.Dispose();
        _svg.Dispose();
    }
}
