using Raylib_cs;
using SkiaSharp;

namespace Mascota.Desktop.Text;

/// <summary>
/// Glyph pictures by face, glyph and pixel size, drawn by Skia the first time they are asked for
/// and packed in rows into 1024×512 textures (a scene's text fills a third of one). Sizes are rounded up to a short ladder so that a zooming
/// label does not draw a new set every frame; the glyphs are scaled from the nearest size drawn.
/// Glyphs are white; the label's colour tints them.
/// </summary>
public sealed class GlyphAtlas : IDisposable
{
    public const int PageWidth = 1024;

    /// <summary>Half the width: every texture is held in memory, and a scene's glyphs use some 330 rows.</summary>
    public const int PageHeight = 512;
    private const int Pad = 1;

    private readonly Dictionary<(int Face, ushort Glyph, int Size), AtlasGlyph> _glyphs = new();
    private readonly List<Texture2D> _pages = new();
    private readonly Dictionary<(int Face, int Size), SKFont> _fonts = new();
    private readonly SKPaint _paint = NewPaint();
    private int _x, _y, _rowHeight;

    public int PageCount => _pages.Count;

    /// <summary>8..24 in steps of 2, then 4 up to 64, 8 up to 128, 16 up to 256.</summary>
    public static int Bucket(float pixelSize)
    {
        int px = (int)MathF.Ceiling(Math.Clamp(pixelSize, 8f, 256f));
        int step = px <= 24 ? 2 : px <= 64 ? 4 : px <= 128 ? 8 : 16;
        return (px + step - 1) / step * step;
    }

    public AtlasGlyph Get(FontFace face, ushort glyph, int size)
    {
        if (_glyphs.TryGetValue((face.Id, glyph, size), out var found)) return found;
        found = Draw(face, glyph, size);
        _glyphs[(face.Id, glyph, size)] = found;
        return found;
    }

    private unsafe AtlasGlyph Draw(FontFace face, ushort glyph, int size)
    {
        if (!_fonts.TryGetValue((face.Id, size), out var font))
        {
            font = NewFont(face, size);
            _fonts[(face.Id, size)] = font;
        }
        using var drawn = Rasterize(font, glyph, _paint);
        if (drawn.Bitmap == null) return new AtlasGlyph(default, default, 0, 0, size);
        var (texture, x, y) = Place(drawn.Bitmap.Width, drawn.Bitmap.Height);
        var source = new Rectangle(x, y, drawn.Bitmap.Width, drawn.Bitmap.Height);
        Raylib.UpdateTextureRec(texture, source, (void*)drawn.Bitmap.GetPixels());
        return new AtlasGlyph(texture, source, drawn.Left, drawn.Top, size);
    }

    /// <summary>
    /// Draws these glyphs once with a font of the atlas's own settings, keeping nothing: the
    /// rasteriser's first use, done on a worker before the first frame needs it.
    /// </summary>
    public static void WarmUp(FontFace face, IEnumerable<ShapedGlyph> glyphs)
    {
        using var font = NewFont(face, Bucket(24));
        using var paint = NewPaint();
        foreach (var glyph in glyphs)
        {
            if (glyph.Face != face || glyph.Space) continue;
            using var drawn = Rasterize(font, glyph.Glyph, paint);
        }
    }

    private static SKFont NewFont(FontFace face, int size) =>
        new(face.Typeface, size * face.EmPerSize) { Edging = SKFontEdging.Antialias, Subpixel = true, Hinting = SKFontHinting.Slight };

    private static SKPaint NewPaint() => new() { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>A glyph's picture, white with its coverage as alpha, and where its top left lies from the pen; no bitmap for an empty glyph.</summary>
    private static unsafe RasterGlyph Rasterize(SKFont font, ushort glyph, SKPaint paint)
    {
        using var path = font.GetGlyphPath(glyph);
        if (path == null || path.IsEmpty) return default;
        var bounds = path.Bounds;
        int left = (int)MathF.Floor(bounds.Left) - Pad, top = (int)MathF.Floor(bounds.Top) - Pad;
        int width = Math.Min((int)MathF.Ceiling(bounds.Right) + Pad - left, PageWidth);
        int height = Math.Min((int)MathF.Ceiling(bounds.Bottom) + Pad - top, PageHeight);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(-left, -top);
            canvas.DrawPath(path, paint);
        }
        // Skia leaves the colour of uncovered pixels black; white everywhere keeps the edges from
        // darkening when the texture is filtered.
        var pixels = (uint*)bitmap.GetPixels();
        for (int i = 0; i < width * height; i++) pixels[i] |= 0x00FFFFFFu;
        return new RasterGlyph(bitmap, left, top);
    }

    private readonly record struct RasterGlyph(SKBitmap? Bitmap, int Left, int Top) : IDisposable
    {
        public void Dispose() => Bitmap?.Dispose();
    }

    private (Texture2D Texture, int X, int Y) Place(int width, int height)
    {
        if (_pages.Count > 0 && _x + width > PageWidth)
        {
            _x = 0;
            _y += _rowHeight;
            _rowHeight = 0;
        }
        if (_pages.Count == 0 || _y + height > PageHeight) NewPage();
        var at = (_pages[^1], _x, _y);
        _x += width;
        _rowHeight = Math.Max(_rowHeight, height);
        return at;
    }

    private void NewPage()
    {
        var image = Raylib.GenImageColor(PageWidth, PageHeight, new Color(255, 255, 255, 0));
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        _pages.Add(texture);
        _x = _y = _rowHeight = 0;
    }

    public void Dispose()
    {
        foreach (var page in _pages) Raylib.UnloadTexture(page);
        _pages.Clear();
        _glyphs.Clear();
        foreach (var font in _fonts.Values) font.Dispose();
        _fonts.Clear();
        _paint.Dispose();
    }
}
