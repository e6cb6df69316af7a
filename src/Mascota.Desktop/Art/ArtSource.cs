using System.Collections.Concurrent;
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

    /// <summary>The picture entry for a sprite's art (not loaded yet the first time).</summary>
    public ArtPicture Get(Sprite sprite)
    {
        if (_pictures.TryGetValue(sprite.Art, out var known)) return known;
        var path = sprite.Svg == null && sprite.Art.Length > 0 ? Path.Combine(_contentRoot, sprite.Art) : null;
        return _pictures.GetOrAdd(sprite.Art, key => new ArtPicture(key, sprite.Svg, path));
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

    /// <summary>Parses art on the thread pool ahead of its first use, e.g. while the window opens.</summary>
    public Task PrefetchAsync(IEnumerable<Sprite> sprites)
    {
        var pictures = sprites.Select(Get).Distinct().ToArray();
        return Task.Run(() => Parallel.ForEach(pictures, EnsureLoaded));
    }

    /// <summary>
    /// Draws the picture into a new RGBA (unpremultiplied) bitmap at <paramref name="scale"/> pixels per
    /// SVG unit; null when the art is broken.
    /// </summary>
    public SKBitmap? Rasterize(ArtPicture art, float scale)
    {
        EnsureLoaded(art);
        var picture = art.Picture;
        if (picture == null) return null;
        var (width, height) = PixelSize(art, scale);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / art.Size.Width, height / art.Size.Height);
        canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();
        return bitmap;
    }

    public static (int Width, int Height) PixelSize(ArtPicture art, float scale) =>
        (Math.Max(1, (int)MathF.Ceiling(art.Size.Width * scale)), Math.Max(1, (int)MathF.Ceiling(art.Size.Height * scale)));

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
        else if (!File.Exists(art.FilePath)) throw new FileNotFoundException($"no file {art.FilePath}");
        else picture = svg.Load(art.FilePath);
        if (picture == null) throw new InvalidDataException("the SVG has nothing to draw");
        var size = picture.CullRect.Size;
        if (!(size.Width > 0 && size.Height > 0) || !float.IsFinite(size.Width) || !float.IsFinite(size.Height))
            throw new InvalidDataException("the SVG has no size");
        art.Picture = picture;
        art.Size = size;
        art.Problem = null;
    }

    private static string Describe(ArtPicture art, Exception e) => e switch
    {
        FileNotFoundException or InvalidDataException => e.Message,
        System.Xml.XmlException => $"the SVG is not valid XML: {e.Message}",
        _ => $"it is not an SVG picture the renderer understands ({e.GetType().Name}: {e.Message})",
    };
}
