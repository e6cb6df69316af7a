using Raylib_cs;
using SkiaSharp;

namespace Mascota.Desktop.Art;

/// <summary>
/// Textures for the game's art, rasterised at the size they are drawn. The first request for a
/// picture rasterises it at exactly its on-screen size, so it is crisp; when it is later drawn
/// more than <see cref="GrowthFactor"/> larger (the window grew, an animation zooms), it is made
/// again with some headroom. Smaller draws reuse the texture through its mipmaps. Requests are
/// gathered during a frame and made together by <see cref="ResolvePending"/>, several on the
/// thread pool at once; broken art draws as a magenta placeholder.
/// </summary>
public sealed class ArtTextures : IDisposable
{
    public const float GrowthFactor = 1.25f;
    public const int MaxTextureSize = 4096;

    private readonly ArtSource _source;
    private readonly Dictionary<string, ArtTexture> _entries = new(StringComparer.Ordinal);
    private readonly List<ArtTexture> _pending = new();
    private Texture2D _placeholder;

    public ArtTextures(ArtSource source) => _source = source;

    public ArtSource Source => _source;
    public int Count => _entries.Count;

    /// <summary>Rasterisations done so far (for tests and the benchmark).</summary>
    public int RasterCount { get; private set; }

    /// <summary>Notes that the sprite's art is drawn this frame at about this many pixels wide and high.</summary>
    public ArtTexture Request(Engine.Sprite sprite, float pixelWidth, float pixelHeight)
    {
        if (!_entries.TryGetValue(sprite.Art, out var entry))
        {
            entry = new ArtTexture(_source.Get(sprite));
            _entries.Add(sprite.Art, entry);
        }
        if (entry.HasTexture && (entry.AtLimit || entry.Picture.IsBroken)) return entry;
        if (entry.HasTexture && entry.Picture.Loaded)
        {
            var size = entry.Picture.Size;
            float wanted = MathF.Max(pixelWidth / size.Width, pixelHeight / size.Height);
            if (wanted <= entry.Scale * GrowthFactor) return entry;
        }
        entry.WantedWidth = MathF.Max(entry.WantedWidth, pixelWidth);
        entry.WantedHeight = MathF.Max(entry.WantedHeight, pixelHeight);
        if (!entry.Pending)
        {
            entry.Pending = true;
            _pending.Add(entry);
        }
        return entry;
    }

    /// <summary>The texture to draw for an entry; the placeholder until it has one.</summary>
    public Texture2D TextureOf(ArtTexture entry) => entry.HasTexture ? entry.Texture : Placeholder;

    /// <summary>Makes every texture requested this frame: rasterise in parallel, then upload here (the GL thread).</summary>
    public void ResolvePending()
    {
        if (_pending.Count == 0) return;
        if (_pending.Count == 1) Rasterize(_pending[0]);
        else Parallel.ForEach(_pending, Rasterize);
        foreach (var entry in _pending) Upload(entry);
        _pending.Clear();
    }

    private void Rasterize(ArtTexture entry)
    {
        _source.EnsureLoaded(entry.Picture);
        if (entry.Picture.IsBroken) return;
        var size = entry.Picture.Size;
        float limit = MaxTextureSize / MathF.Max(size.Width, size.Height);
        float scale = MathF.Max(entry.WantedWidth / size.Width, entry.WantedHeight / size.Height);
        if (entry.HasTexture) scale *= GrowthFactor;
        scale = MathF.Max(scale, 1f / MathF.Min(size.Width, size.Height));
        entry.AtLimit = scale >= limit;
        entry.Scale = MathF.Min(scale, limit);
        entry.Bitmap = _source.Rasterize(entry.Picture, entry.Scale);
        entry.Opaque = entry.Bitmap != null && IsOpaque(entry.Bitmap);
    }

    /// <summary>
    /// Fully covered inside. The outermost pixels may be partly covered where the art's size is not
    /// a whole number of pixels; drawn opaque they differ by less than a pixel of edge softness.
    /// </summary>
    private static unsafe bool IsOpaque(SKBitmap bitmap)
    {
        int w = bitmap.Width, h = bitmap.Height;
        if (w < 3 || h < 3) return false;
        byte* pixels = (byte*)bitmap.GetPixels();
        for (int y = 1; y < h - 1; y++)
        {
            byte* row = pixels + (long)y * bitmap.RowBytes;
            for (int x = 1; x < w - 1; x++)
                if (row[x * 4 + 3] != 255) return false;
        }
        return true;
    }

    private unsafe void Upload(ArtTexture entry)
    {
        entry.Pending = false;
        entry.WantedWidth = entry.WantedHeight = 0;
        var bitmap = entry.Bitmap;
        entry.Bitmap = null;
        if (bitmap == null)
        {
            _source.ReportProblem(entry.Picture);
            Release(entry);
            entry.Opaque = true;
            entry.Texture = Placeholder;
            entry.HasTexture = true;
            return;
        }
        using (bitmap)
        {
            var image = new Image
            {
                Data = (void*)bitmap.GetPixels(),
                Width = bitmap.Width,
                Height = bitmap.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.GenTextureMipmaps(ref texture);
            // Textures are made at the size they are drawn, so the nearest mip level is always
            // close; blending two levels (trilinear) would cost every pixel for nothing visible.
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            Release(entry);
            entry.Texture = texture;
            entry.OwnsTexture = true;
            entry.HasTexture = true;
            RasterCount++;
        }
    }

    private static void Release(ArtTexture entry)
    {
        if (entry.OwnsTexture) Raylib.UnloadTexture(entry.Texture);
        entry.OwnsTexture = false;
    }

    /// <summary>Magenta with darker squares: impossible to mistake for real art.</summary>
    private Texture2D Placeholder
    {
        get
        {
            if (_placeholder.Id != 0) return _placeholder;
            var image = Raylib.GenImageChecked(16, 16, 4, 4, new Color(255, 0, 255, 255), new Color(150, 0, 150, 255));
            _placeholder = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            Raylib.SetTextureFilter(_placeholder, TextureFilter.Point);
            return _placeholder;
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values) Release(entry);
        _entries.Clear();
        if (_placeholder.Id != 0) Raylib.UnloadTexture(_placeholder);
        _placeholder = default;
    }
}
