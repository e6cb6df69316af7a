using System.Collections.Concurrent;
using Mascota.Desktop.Platform;
using Mascota.Engine;
using SkiaSharp;
using Svg.Skia;

namespace Mascota.Desktop.Art;

/// <summary>
/// Finds, parses and rasterises the game's vector art, with no graphics device involved: art files
/// are paths under the content folder, inline art is SVG text carried by the sprite. Loading and
/// rasterising are safe to run on worker threads for different pictures at once; problems are
/// logged (once per picture) by <see cref="ReportProblem"/> on the thread that owns the log.
/// </summary>
public sealed class ArtSource
{
    private readonly ConcurrentDictionary<string, ArtPicture> _pictures = new(StringComparer.Ordinal);
    private readonly string _contentRoot;
    private readonly DebugLog _log;

    public ArtSource(string contentRoot, DebugLog log)
    {
        _contentRoot = contentRoot;
        _log = log;
    }

    internal DebugLog Log => _log;

    /// <summary>Pictures parsed and held now (broken ones aside): a scene left forgets its own (for tests and the log).</summary>
    public int ParsedCount
    {
        get
        {
            int parsed = 0;
            foreach (var art in _pictures.Values)
                if (art.Picture != null) parsed++;
            return parsed;
        }
    }

    /// <summary>The picture entry for a sprite's art (not loaded yet the first time).</summary>
    public ArtPicture Get(Sprite sprite)
    {
        if (_pictures.TryGetValue(sprite.Art, out var known)) return known;
        var path = sprite.Svg == null && sprite.Art.Length > 0 ? Path.Combine(_contentRoot, sprite.Art) : null;
        return _pictures.GetOrAdd(sprite.Art, key => new ArtPicture(key, sprite.Svg, path));
    }

    /// <summary>
    /// Lets go of a picture's parsed drawing (its texture is gone; nothing is making it): it is
    /// parsed again if it is wanted again, most often only read from the disk cache. Broken art
    /// is kept, so its problem is still logged once.
    /// </summary>
    public void Forget(ArtPicture art)
    {
        lock (art.Gate)
        {
            if (art.IsBroken || !_pictures.TryRemove(new KeyValuePair<string, ArtPicture>(art.Key, art))) return;
            art.Picture?.Dispose();
            art.Picture = null;
            art.Loaded = false;
        }
    }

    public void EnsureLoaded(ArtPicture art)
    {
        lock (art.Gate)
        {
            if (art.Loaded) return;
            try
            {
                Load(art);
            }
            catch (Exception e)
            {
                art.Picture = null;
                art.Problem = Describe(art, e);
            }
            art.Loaded = true;
        }
    }

    /// <summary>
    /// Sets up, once per process, what the first frame's art will need, so it happens while the
    /// window opens instead of in front of that art: the drawing library always (the disk cache's
    /// drawings are read into its bitmaps), and with <paramref name="svgReader"/> the SVG reader
    /// as well, by parsing and drawing a tiny picture (about a tenth of a second and 20 MB,
    /// worth it only for a start that will draw its art from the SVGs).
    /// </summary>
    public static void WarmUp(bool svgReader)
    {
        try
        {
            using var bitmap = new SKBitmap(new SKImageInfo(2, 2, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using var canvas = new SKCanvas(bitmap);
            if (svgReader) DrawTinySvg(canvas);
        }
        catch (Exception)
        {
            // Only a head start: the art itself reports any problem with the libraries when it is drawn.
        }
    }

    /// <summary>A method of its own, so that warming up without it does not load the SVG reader's assemblies either.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void DrawTinySvg(SKCanvas canvas)
    {
        using var picture = new SKSvg().FromSvg(WarmUpSvg);
        if (picture != null) canvas.DrawPicture(picture);
    }

    private const string WarmUpSvg = "<svg xmlns='http://www.w3.org/2000/svg' width='2' height='2'><rect width='2' height='1' fill='#808080'/></svg>";

    /// <summary>Parses art on the thread pool ahead of its first use, e.g. while the window opens.</summary>
    public Task PrefetchAsync(IEnumerable<Sprite> sprites)
    {
        var pictures = sprites.Select(Get).Distinct().ToArray();
        return Task.Run(() => Parallel.ForEach(pictures, EnsureLoaded));
    }

    /// <summary>
    /// Draws the picture into a new RGBA (unpremultiplied) bitmap at these pixels per SVG unit
    /// across and down (art stretched to a sprite of other proportions is drawn stretched, at the
    /// resolution each direction needs); null when the art is broken.
    /// </summary>
    public SKBitmap? Rasterize(ArtPicture art, float scaleX, float scaleY)
    {
        EnsureLoaded(art);
        var picture = art.Picture;
        if (picture == null) return null;
        var (width, height) = PixelSize(art, scaleX, scaleY);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        int bands = Math.Clamp((int)((long)width * height / PixelsPerBand), 1, MaxBands);
        int bandHeight = (height + bands - 1) / bands;
        if (bands == 1) DrawBand(art, picture, bitmap, 0, height);
        else Parallel.For(0, bands, b => DrawBand(art, picture, bitmap, b * bandHeight, Math.Min(height, (b + 1) * bandHeight)));
        return bitmap;
    }

    /// <summary>
    /// Draws <paramref name="rows"/> rows of the picture, from row <paramref name="top"/> of it
    /// drawn <paramref name="width"/> by <paramref name="height"/> pixels, into the top of
    /// <paramref name="band"/> (as wide as the picture): a large picture a band at a time.
    /// </summary>
    public void RasterizeRows(ArtPicture art, SKBitmap band, int top, int rows, int width, int height)
    {
        EnsureLoaded(art);
        if (art.Picture is not { } picture) return;
        DrawRows(art, picture, band.GetPixels(), band.RowBytes, band.ColorType, band.AlphaType, top, rows, width, height);
    }

    /// <summary>Art of one colour all over is made this many pixels across and down, whatever size it is drawn at.</summary>
    public const int FlatPixels = 4;

    /// <summary>
    /// True when the picture is one colour and coverage all over (a plain rectangle filling it):
    /// a few drawing operations that come out uniform at a small size. Judged once per picture.
    /// </summary>
    public bool IsFlat(ArtPicture art)
    {
        EnsureLoaded(art);
        lock (art.Gate)
        {
            if (art.Flat is { } known) return known;
            art.Flat = art.Picture is { } picture && picture.ApproximateOperationCount <= MaxFlatOperations && IsUniform(Rasterize(art, FlatProbePixels / art.Size.Width, FlatProbePixels / art.Size.Height));
            return art.Flat.Value;
        }
    }

    private const int MaxFlatOperations = 4;
    private const int FlatProbePixels = 32;

    private static unsafe bool IsUniform(SKBitmap? bitmap)
    {
        if (bitmap == null) return false;
        using (bitmap)
        {
            uint* pixels = (uint*)bitmap.GetPixels();
            uint first = pixels[0];
            for (int y = 0; y < bitmap.Height; y++)
            {
                uint* row = (uint*)((byte*)pixels + (long)y * bitmap.RowBytes);
                for (int x = 0; x < bitmap.Width; x++)
                    if (row[x] != first) return false;
            }
            return true;
        }
    }

    /// <summary>Large art (backdrops) is drawn in horizontal bands on several threads; a picture may be played back by many at once.</summary>
    private const long PixelsPerBand = 256 * 1024;
    private const int MaxBands = 8;

    private static void DrawBand(ArtPicture art, SKPicture picture, SKBitmap target, int top, int bottom)
    {
        if (bottom <= top) return;
        DrawRows(art, picture, target.GetPixels() + top * target.RowBytes, target.RowBytes, target.ColorType, target.AlphaType, top, bottom - top, target.Width, target.Height);
    }

    /// <summary>Rows top..top+rows of the picture drawn at width by height pixels, into memory laid out rowBytes apart.</summary>
    private static void DrawRows(ArtPicture art, SKPicture picture, IntPtr pixels, int rowBytes, SKColorType colour, SKAlphaType alpha, int top, int rows, int width, int height)
    {
        if (rows <= 0) return;
        using var band = new SKBitmap();
        band.InstallPixels(new SKImageInfo(width, rows, colour, alpha), pixels, rowBytes);
        using var canvas = new SKCanvas(band);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(0, -top);
        canvas.Scale(width / art.Size.Width, height / art.Size.Height);
        canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();
    }

    public static (int Width, int Height) PixelSize(ArtPicture art, float scaleX, float scaleY) =>
        (AvoidPowerOfTwo((int)MathF.Ceiling(art.Size.Width * scaleX)), AvoidPowerOfTwo((int)MathF.Ceiling(art.Size.Height * scaleY)));

    /// <summary>
    /// A size that is no power of two: a pixel less where it would be (and at least 3). The software GL
    /// driver compiles its drawing code anew for every mix of power-of-two and other texture sizes
    /// it meets (60 ms or more, in whatever frame first draws such a texture); with no art of a
    /// power-of-two size, that happens once, in the first frame. A picture a pixel narrower is
    /// drawn over the same rectangle, which no one can see, and never over the largest texture size.
    /// </summary>
    public static int AvoidPowerOfTwo(int pixels)
    {
        int n = Math.Max(3, pixels);
        return (n & (n - 1)) == 0 ? n - 1 : n;
    }

    /// <summary>Logs why the art is broken, the first time only.</summary>
    public void ReportProblem(ArtPicture art)
    {
        if (!art.IsBroken || art.ProblemReported) return;
        art.ProblemReported = true;
        _log.Warning($"Art '{art.Key}' cannot be drawn ({art.Problem}); showing a magenta placeholder.");
    }

    private static void Load(ArtPicture art)
    {
        var svg = new SKSvg();
        SKPicture? picture;
        if (art.SvgText != null) picture = svg.FromSvg(art.SvgText);
        else if (art.FilePath == null) throw new InvalidDataException("the sprite names no art");
        else if (!Written(art.FilePath)) throw new FileNotFoundException($"no file {art.FilePath}");
        else if (art.FilePath.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) picture = LoadPhoto(art.FilePath);
        else picture = svg.Load(art.FilePath);
        if (picture == null) throw new InvalidDataException("the SVG has nothing to draw");
        var size = picture.CullRect.Size;
        if (!(size.Width > 0 && size.Height > 0) || !float.IsFinite(size.Width) || !float.IsFinite(size.Height))
            throw new InvalidDataException("the SVG has no size");
        art.Picture = picture;
        art.Size = size;
        art.Problem = null;
    }

    /// <summary>Whether the file is there, once any write of it still going on (a photo just taken) has finished.</summary>
    private static bool Written(string path)
    {
        FilesBeingWritten.WaitFor(path);
        return File.Exists(path);
    }

    /// <summary>A photo the game took (PNG), wrapped as a picture so it is drawn and cached like the vector art.</summary>
    private static SKPicture LoadPhoto(string path)
    {
        using var bitmap = SKBitmap.Decode(path) ?? throw new InvalidDataException($"{path} is not a picture the game can read");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, bitmap.Width, bitmap.Height));
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        return recorder.EndRecording();
    }

    private static string Describe(ArtPicture art, Exception e) => e switch
    {
        FileNotFoundException or InvalidDataException => e.Message,
        System.Xml.XmlException => $"the SVG is not valid XML: {e.Message}",
        _ => $"it is not an SVG picture the renderer understands ({e.GetType().Name}: {e.Message})",
    };
}
