using Raylib_cs;
using SkiaSharp;

namespace Mascota.Desktop.Art;

/// <summary>
/// Textures for the game's art, rasterised at the size they are drawn. The first request for a
/// picture rasterises it at exactly its on-screen size, so it is crisp; when it is later drawn
/// more than <see cref="GrowthFactor"/> larger in either direction (the window grew, an animation
/// zooms), it is made again with some headroom. A texture drawn at well under its size gets
/// mipmaps then (making them up front would cost software GL dearly at startup). Requests are
/// gathered during a frame and made together by <see cref="ResolvePending"/>, several on the
/// thread pool at once; broken art draws as a magenta placeholder. Unless <see cref="WaitForArt"/>
/// is set (the first frame, a screenshot), the frame does not wait for them: art still being
/// rasterised is left out of the frame (or drawn from its smaller texture) and uploaded on the
/// first frame after it is ready, so a panel full of new pictures never stalls the window. Textures not drawn for
/// <see cref="UnusedFramesBeforeRelease"/> frames (art of a scene left behind) are released and
/// made again if they come back.
/// </summary>
public sealed class ArtTextures : IDisposable
{
    public const float GrowthFactor = 1.25f;
    public const int MaxTextureSize = 4096;
    public const int UnusedFramesBeforeRelease = 1800;

    /// <summary>Drawn smaller than this share of its texture, art would shimmer without mipmaps.</summary>
    public const float MipmapBelow = 0.6f;
    private const int ReleaseCheckInterval = 300;

    private readonly ArtSource _source;
    private readonly Dictionary<string, ArtTexture> _entries = new(StringComparer.Ordinal);
    private readonly List<ArtTexture> _pending = new();
    private readonly List<string> _unused = new();
    private readonly List<ArtTexture> _needMipmaps = new();
    private readonly List<ArtTexture> _inFlight = new();
    private readonly Queue<ArtTexture> _ready = new();
    private Task? _rasterising;

    /// <summary>Textures uploaded a frame when art made off the frame comes in (each upload costs the GL thread).</summary>
    public const int UploadsPerFrame = 12;
    private long _frame;
    private Texture2D _placeholder;

    public ArtTextures(ArtSource source) => _source = source;

    public ArtSource Source => _source;
    public int Count => _entries.Count;

    /// <summary>Make every requested picture within the frame that asks for it (the first frame, screenshots).</summary>
    public bool WaitForArt { get; set; } = true;

    /// <summary>Pictures being rasterised off the frame.</summary>
    public int InFlightCount => _inFlight.Count + _ready.Count;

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
        entry.LastUsedFrame = _frame;
        // A worker is filling this entry in: leave it alone until it is uploaded.
        if (entry.InFlight) return entry;
        if (entry.HasTexture && (entry.AtLimit || entry.Picture.IsBroken)) return entry;
        if (entry.HasTexture && entry.Picture.Loaded)
        {
            var size = entry.Picture.Size;
            float wantedX = MathF.Min(pixelWidth / size.Width, MaxTextureSize / size.Width);
            float wantedY = MathF.Min(pixelHeight / size.Height, MaxTextureSize / size.Height);
            if (wantedX <= entry.ScaleX * GrowthFactor && wantedY <= entry.ScaleY * GrowthFactor)
            {
                if (!entry.HasMipmaps && entry.OwnsTexture && !entry.MipmapsQueued
                    && (pixelWidth < entry.Texture.Width * MipmapBelow || pixelHeight < entry.Texture.Height * MipmapBelow))
                {
                    entry.MipmapsQueued = true;
                    _needMipmaps.Add(entry);
                }
                return entry;
            }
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
        foreach (var entry in _needMipmaps) AddMipmaps(entry);
        _needMipmaps.Clear();
        if (_rasterising != null && (WaitForArt || _rasterising.IsCompleted)) CollectInFlight();
        UploadReady(WaitForArt ? int.MaxValue : UploadsPerFrame);
        if (_pending.Count == 0) return;
        if (WaitForArt)
        {
            if (_pending.Count == 1) Rasterize(_pending[0]);
            else Parallel.ForEach(_pending, Rasterize);
            foreach (var entry in _pending) Upload(entry);
            _pending.Clear();
            return;
        }
        if (_rasterising != null) return;
        _inFlight.AddRange(_pending);
        _pending.Clear();
        foreach (var entry in _inFlight) entry.InFlight = true;
        var batch = _inFlight.ToArray();
        _rasterising = Task.Run(() => Parallel.ForEach(batch, Rasterize));
    }

    private void CollectInFlight()
    {
        _rasterising!.Wait();
        _rasterising = null;
        foreach (var entry in _inFlight) _ready.Enqueue(entry);
        _inFlight.Clear();
    }

    private void UploadReady(int count)
    {
        for (int i = 0; i < count && _ready.Count > 0; i++)
        {
            var entry = _ready.Dequeue();
            entry.InFlight = false;
            Upload(entry);
        }
    }

    /// <summary>Counts a drawn frame; now and then releases the textures nothing has drawn for a long while.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % ReleaseCheckInterval != 0) return;
        _unused.Clear();
        foreach (var (key, entry) in _entries)
            if (_frame - entry.LastUsedFrame > UnusedFramesBeforeRelease && !entry.InFlight && !entry.Pending) _unused.Add(key);
        foreach (var key in _unused)
        {
            Release(_entries[key]);
            _entries.Remove(key);
        }
    }

    private void Rasterize(ArtTexture entry)
    {
        _source.EnsureLoaded(entry.Picture);
        if (entry.Picture.IsBroken) return;
        var size = entry.Picture.Size;
        float headroom = entry.HasTexture ? GrowthFactor : 1f;
        // Never below what is already there: a sprite drawn larger elsewhere still needs it.
        float scaleX = MathF.Max(entry.WantedWidth / size.Width * headroom, entry.ScaleX);
        float scaleY = MathF.Max(entry.WantedHeight / size.Height * headroom, entry.ScaleY);
        float limitX = MaxTextureSize / size.Width, limitY = MaxTextureSize / size.Height;
        entry.AtLimit = scaleX >= limitX && scaleY >= limitY;
        entry.ScaleX = Math.Clamp(scaleX, 1f / size.Width, limitX);
        entry.ScaleY = Math.Clamp(scaleY, 1f / size.Height, limitY);
        try
        {
            entry.Bitmap = _source.Rasterize(entry.Picture, entry.ScaleX, entry.ScaleY);
            entry.Opaque = entry.Bitmap != null && IsOpaque(entry.Bitmap);
        }
        catch (Exception e)
        {
            entry.Bitmap = null;
            entry.RasterProblem = $"{e.GetType().Name}: {e.Message}";
        }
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
            if (entry.RasterProblem != null) UsePlaceholder(entry, $"could not be rasterised ({entry.RasterProblem})");
            else UsePlaceholder(entry, null);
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
            if (texture.Id == 0)
            {
                UsePlaceholder(entry, $"got no {bitmap.Width}x{bitmap.Height} texture from the graphics driver");
                return;
            }
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            Release(entry);
            entry.Texture = texture;
            entry.OwnsTexture = true;
            entry.HasTexture = true;
            entry.HasMipmaps = false;
            RasterCount++;
        }
    }

    private static void AddMipmaps(ArtTexture entry)
    {
        entry.MipmapsQueued = false;
        if (!entry.OwnsTexture || entry.HasMipmaps) return;
        var texture = entry.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        // Bilinear within the nearest level: blending two levels (trilinear) costs every pixel
        // on software GL for a difference nobody sees at these sizes.
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        entry.Texture = texture;
        entry.HasMipmaps = true;
    }

    /// <summary>Draws the entry as the placeholder from now on, logging why once; it is not tried again.</summary>
    private void UsePlaceholder(ArtTexture entry, string? problem)
    {
        if (problem != null) _source.Log.Warning($"Art '{entry.Picture.Key}' {problem}; showing a magenta placeholder.");
        Release(entry);
        entry.Opaque = true;
        entry.AtLimit = true;
        entry.Texture = Placeholder;
        entry.HasTexture = true;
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
        _rasterising?.Wait();
        foreach (var entry in _inFlight.Concat(_ready)) entry.Bitmap?.Dispose();
        _inFlight.Clear();
        _ready.Clear();
        foreach (var entry in _entries.Values) Release(entry);
        _entries.Clear();
        if (_placeholder.Id != 0) Raylib.UnloadTexture(_placeholder);
        _placeholder = default;
    }
}
