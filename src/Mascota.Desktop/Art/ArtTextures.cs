using Mascota.Desktop.Platform;
using Raylib_cs;
using SkiaSharp;

namespace Mascota.Desktop.Art;

/// <summary>
/// Textures for the game's art, rasterised at the size they are drawn. The first request for a
/// picture rasterises it at exactly its on-screen size, so it is crisp. When it is later drawn
/// more than <see cref="GrowthFactor"/> larger in either direction (the window grew, the camera
/// zooms in), or for a while at well under its size (the camera zoomed out), it is made again at
/// the new size on worker threads while the old texture goes on being drawn, so no frame waits
/// for it; art is never mipmapped, it is simply drawn again smaller. Art that a scene will show
/// later (closed panels) can be made ahead with <see cref="Warm"/>: small art as textures, large
/// art only as far as the disk cache (<see cref="OnDiskOnlyFromPixels"/>). Broken art draws as a magenta
/// placeholder. Textures not drawn for <see cref="UnusedFramesBeforeRelease"/> frames (art of a
/// scene left behind) are released and made again if they come back.
/// </summary>
public sealed class ArtTextures : IDisposable
{
    public const float GrowthFactor = 1.25f;
    public const int MaxTextureSize = 4096;
    public const int UnusedFramesBeforeRelease = 1800;

    /// <summary>Drawn under this share of its texture for <see cref="ShrinkAfterFrames"/> frames, art is made again smaller.</summary>
    public const float ShrinkBelow = 0.6f;
    public const int ShrinkAfterFrames = 20;

    /// <summary>
    /// A texture past this many pixels (8 MB: the room's wall zoomed in the wardrobe) is made at
    /// the size it is drawn, with no headroom to grow into: a quarter more of it each way is more
    /// memory than most scenes' art, and such art grows again only when the window does. Drawn
    /// under <see cref="LargeShrinkBelow"/> of it, it is made again smaller, so the wall goes
    /// back to the room's size when the wardrobe closes.
    /// </summary>
    public const long LargeTexturePixels = 2_000_000;
    public const float LargeShrinkBelow = 0.8f;

    /// <summary>Textures made off the frame are put on the graphics card a few a frame, so no frame is slow for them.</summary>
    private const long UploadPixelsPerFrame = 400_000;

    /// <summary>Each new texture has a cost of its own in the driver, whatever its size: only so many a frame.</summary>
    private const int UploadsPerFrame = 4;
    private const int ReleaseCheckInterval = 300;

    private readonly ArtSource _source;
    private readonly Dictionary<string, ArtTexture> _entries = new(StringComparer.Ordinal);
    private readonly List<ArtTexture> _touched = new();
    private readonly List<ArtTexture> _needNow = new();
    private readonly List<ArtTexture> _inFlight = new();
    private readonly List<ArtTexture> _uploading = new();

    /// <summary>Makings in bands of art let go, waiting for their worker to stop before their picture is forgotten.</summary>
    private readonly List<(BandedUpload Upload, ArtPicture Picture)> _stopping = new();
    private readonly RetiredTextures _retired = new();
    private long _bandedAdoptedAt = long.MinValue / 2;
    private readonly List<string> _unused = new();
    private Task _warmChain = Task.CompletedTask;
    private long _warmedPixels;

    /// <summary>
    /// At most this many pixels of art are made ahead for a scene (24 MB as textures), what is
    /// made only as far as the disk cache included: every texture is held in memory. Art past the
    /// budget is made, or read from the disk cache, a frame or a few after its panel first opens.
    /// A quarter of this saved about 5 MB a scene but left twice as many panels opening with a
    /// picture missing for a frame or a few, which a player sees and a few megabytes are not.
    /// </summary>
    public const long WarmPixelBudget = 6_000_000;
    private long _frame;
    private Texture2D _placeholder;

    private readonly ArtDiskCache? _cache;
    private readonly ArtMaker _maker;

    /// <param name="cache">Where the first frame's art is kept between runs; null draws it every time.</param>
    public ArtTextures(ArtSource source, ArtDiskCache? cache = null)
    {
        _source = source;
        _cache = cache;
        _maker = new ArtMaker(source, cache);
    }

    public ArtSource Source => _source;
    public int Count => _entries.Count;

    /// <summary>Pixels of the textures held now (4 bytes each on the graphics card); for the log and the benchmarks.</summary>
    public long TexturePixels()
    {
        long pixels = 0;
        foreach (var entry in _entries.Values)
            if (entry.OwnsTexture) pixels += (long)entry.Texture.Width * entry.Texture.Height;
        return pixels;
    }

    /// <summary>
    /// Textures on the graphics card now that these textures made: the art's own, large ones
    /// still going up, those let go and not yet deleted, and the placeholder. A scene left gives
    /// its textures back, so this comes down again after a scene change (for tests and the log).
    /// </summary>
    public int LiveTextures
    {
        get
        {
            int live = _retired.Count + (_placeholder.Id != 0 ? 1 : 0);
            foreach (var entry in _uploading)
                if (entry.Uploading!.HoldsTexture) live++;
            foreach (var (upload, _) in _stopping)
                if (upload.HoldsTexture) live++;
            foreach (var entry in _entries.Values)
                if (entry.OwnsTexture) live++;
            return live;
        }
    }

    /// <summary>The art holding a texture now, with the texture's size (for tests).</summary>
    internal IEnumerable<(string Art, int Width, int Height)> HeldTextures()
    {
        foreach (var (key, entry) in _entries)
            if (entry.OwnsTexture) yield return (key, entry.Texture.Width, entry.Texture.Height);
    }

    /// <summary>Nothing is being made, going up or waiting to be deleted (for tests).</summary>
    internal bool Settled => _inFlight.Count == 0 && _uploading.Count == 0 && _stopping.Count == 0 && _retired.Count == 0 && _warmChain.IsCompleted;

    /// <summary>Rasterisations done so far (for tests and the benchmark).</summary>
    public int RasterCount { get; private set; }

    /// <summary>Draws of art whose texture was not made yet, so the frame went without it (for the benchmark).</summary>
    public int MissingDraws { get; private set; }

    /// <summary>Textures made again off the frame so far (for the benchmark).</summary>
    public int BackgroundCount { get; private set; }

    /// <summary>Notes that the sprite's art is drawn this frame at about this many pixels wide and high.</summary>
    public ArtTexture Request(Engine.Sprite sprite, float pixelWidth, float pixelHeight)
    {
        var entry = EntryFor(sprite);
        if (entry.LastUsedFrame != _frame)
        {
            entry.LastUsedFrame = _frame;
            entry.FrameWidth = entry.FrameHeight = 0;
            _touched.Add(entry);
        }
        entry.FrameWidth = MathF.Max(entry.FrameWidth, pixelWidth);
        entry.FrameHeight = MathF.Max(entry.FrameHeight, pixelHeight);
        return entry;
    }

    /// <summary>
    /// Makes a texture for art at about this size ahead of its first draw: <paramref name="urgent"/>
    /// work (the first frame's) runs on the thread pool at once, the rest on one worker thread in
    /// the background; both come from the disk cache when they can. Nothing is done for art that
    /// has a texture or is being made already.
    /// </summary>
    public void Warm(Engine.Sprite sprite, float pixelWidth, float pixelHeight, bool urgent = false)
    {
        var entry = EntryFor(sprite);
        if (entry.HasTexture || entry.Job != null || pixelWidth <= 0 || pixelHeight <= 0) return;
        var picture = entry.Picture;
        if (urgent)
        {
            entry.Job = Task.Run(() => _maker.Cached(picture, pixelWidth, pixelHeight));
            entry.MadeAheadFor = null;
        }
        else
        {
            // Made ahead, a picture costs memory before anyone sees it: only so much of it, the small ones first come.
            long pixels = (long)(pixelWidth * pixelHeight);
            if (_warmedPixels + pixels > WarmPixelBudget) return;
            _warmedPixels += pixels;
            bool onDiskOnly = _cache != null && pixels > OnDiskOnlyFromPixels;
            // The disk cache will have it at this size: read from there if it is needed once its texture is gone.
            if (_cache != null) (entry.OnDiskWidth, entry.OnDiskHeight) = (pixelWidth, pixelHeight);
            entry.MadeAheadFor = _scene;
            var job = _warmChain.ContinueWith(_ => onDiskOnly ? _maker.OnDiskOnly(picture, pixelWidth, pixelHeight) : _maker.Cached(picture, pixelWidth, pixelHeight),
                CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            _warmChain = job;
            entry.Job = job;
        }
        _inFlight.Add(entry);
    }

    /// <summary>
    /// Art made ahead from this many pixels up (a panel's backdrop, a large picture) is only made
    /// as far as the disk cache, and read from there in the frame that first shows it (about a
    /// millisecond a megabyte): until then it takes no memory. Smaller art is put on the graphics
    /// card ahead, as each texture has a cost of its own in the driver, whatever its size.
    /// </summary>
    public const long OnDiskOnlyFromPixels = 96 * 1024;

    /// <summary>
    /// The scene changed. In the coming frame, the textures it does not draw (the old scene's art)
    /// are let go at once instead of lingering: they are made again if they come back, read from
    /// the disk cache when they were made ahead. Art made ahead for the old scene that arrives
    /// later stays in the disk cache only.
    /// </summary>
    public void LeaveScene()
    {
        _leavingScene = true;
        _scene++;
    }

    private bool _leavingScene;

    /// <summary>Scenes left so far: art made ahead remembers the one it was made for.</summary>
    private int _scene;

    /// <summary>A new scene: its art may be made ahead afresh, up to the budget.</summary>
    public void StartWarming() => _warmedPixels = 0;

    /// <summary>The texture to draw for an entry; the placeholder until it has one.</summary>
    public Texture2D TextureOf(ArtTexture entry) => entry.HasTexture ? entry.Texture : Placeholder;

    /// <summary>
    /// Before the frame is drawn (on the GL thread): textures finished off the frame replace the
    /// old ones; art drawn at a new size is sent to be made again. Art drawn for the first time
    /// that is not made yet is sent to be made on a worker, and the frame goes without it (it is
    /// counted in <see cref="MissingDraws"/>): no frame waits for a picture, unless
    /// <see cref="WaitForMissing"/> asks for one whole frame (a screenshot).
    /// </summary>
    public void ResolvePending()
    {
        TakeFinished();
        if (_leavingScene)
        {
            _leavingScene = false;
            ReleaseWhere(e => e.LastUsedFrame != _frame);
        }
        _needNow.Clear();
        foreach (var entry in _touched)
        {
            if (!entry.HasTexture)
            {
                _needNow.Add(entry);
                continue;
            }
            if (entry.Job != null || entry.Uploading != null || entry.AtLimit || entry.Picture.IsBroken || !(entry.ArtSize.Width > 0)) continue;
            Resize(entry);
        }
        _touched.Clear();
        if (_needNow.Count == 0) return;
        if (WaitForMissing) MakeAllNow();
        else
        {
            foreach (var entry in _needNow)
            {
                MissingDraws++;
                if (entry.Job == null) StartMissing(entry);
            }
        }
        _needNow.Clear();
    }

    /// <summary>The next frames draw whole, waiting for art still missing (a screenshot must not lack any).</summary>
    public bool WaitForMissing { get; set; }

    /// <summary>Art wanted in a frame and not made yet: made on the thread pool, from the disk cache when it can be.</summary>
    private void StartMissing(ArtTexture entry)
    {
        var picture = entry.Picture;
        float onDiskWidth = entry.OnDiskWidth, onDiskHeight = entry.OnDiskHeight, width = entry.FrameWidth, height = entry.FrameHeight;
        entry.Job = Task.Run(() => _maker.Missing(picture, onDiskWidth, onDiskHeight, width, height));
        entry.MadeAheadFor = null;
        _inFlight.Add(entry);
    }

    /// <summary>
    /// Before a run's first frame (the window opening meanwhile): waits until the art sent to be
    /// made for it is made, so the first frame shows it whole.
    /// </summary>
    public void WaitForArtInFlight()
    {
        foreach (var entry in _inFlight)
        {
            try { entry.Job?.Wait(); }
            catch (AggregateException) { }
        }
    }

    /// <summary>Waits up to <paramref name="timeout"/> for this art's first making; true when none of it is still being made.</summary>
    public bool WaitForMaking(IReadOnlyList<Engine.Sprite> sprites, TimeSpan timeout)
    {
        var until = System.Diagnostics.Stopwatch.StartNew();
        foreach (var sprite in sprites)
        {
            if (!_entries.TryGetValue(sprite.Art, out var entry) || entry.HasTexture || entry.Job is not { } job) continue;
            var left = timeout - until.Elapsed;
            try
            {
                if (left <= TimeSpan.Zero || !job.Wait(left)) return false;
            }
            catch (AggregateException) { }
        }
        return true;
    }

    /// <summary>True when none of this art is still being made for its first texture.</summary>
    public bool NoneBeingMade(IReadOnlyList<Engine.Sprite> sprites)
    {
        foreach (var sprite in sprites)
            if (_entries.TryGetValue(sprite.Art, out var entry) && !entry.HasTexture && entry.Job != null) return false;
        return true;
    }

    /// <summary>Makes every missing picture of the frame now, several at once on the thread pool; the frame waits.</summary>
    private void MakeAllNow()
    {
        var rasters = new ArtRaster[_needNow.Count];
        var drawnNow = new bool[_needNow.Count];
        if (_needNow.Count == 1) rasters[0] = MakeNow(_needNow[0], out drawnNow[0]);
        else Parallel.For(0, _needNow.Count, i => rasters[i] = MakeNow(_needNow[i], out drawnNow[i]));
        for (int i = 0; i < _needNow.Count; i++)
        {
            var entry = _needNow[i];
            bool keep = drawnNow[i] && _cache != null && rasters[i].Bitmap != null;
            Upload(entry, rasters[i], disposeBitmap: !keep);
            if (keep) _maker.KeepInBackground(entry.Picture, entry.FrameWidth, entry.FrameHeight, rasters[i]);
        }
    }

    /// <summary>Counts a drawn frame; now and then releases the textures nothing has drawn for a long while.</summary>
    public void EndFrame()
    {
        _frame++;
        _retired.DeleteDue(_frame);
        if (_frame == 1 && _cache is { } cache) _ = Task.Run(() => cache.Prune(ArtDiskCache.DefaultMaxBytes));
        if (_frame % ReleaseCheckInterval != 0) return;
        ReleaseWhere(e => _frame - e.LastUsedFrame > UnusedFramesBeforeRelease && e.LastUsedFrame >= 0);
    }

    /// <summary>Lets go of the textures that match, and forgets their art (its parsed picture too), unless it is being made.</summary>
    private void ReleaseWhere(Func<ArtTexture, bool> unused)
    {
        _unused.Clear();
        foreach (var (key, entry) in _entries)
            if (entry.Job == null && unused(entry)) _unused.Add(key);
        foreach (var key in _unused)
        {
            var entry = _entries[key];
            Release(entry);
            _entries.Remove(key);
            if (entry.Uploading is { } upload)
            {
                // Let go while a larger texture of it is being made: that goes too, and the picture once the worker has stopped with it.
                upload.Cancel();
                _uploading.Remove(entry);
                entry.Uploading = null;
                _stopping.Add((upload, entry.Picture));
                continue;
            }
            _source.Forget(entry.Picture);
        }
    }

    /// <summary>The makings stopped since they were let go give their texture and bands back, and their picture is forgotten unless drawn again meanwhile.</summary>
    private void FinishStopping()
    {
        for (int i = 0; i < _stopping.Count; i++)
        {
            var (upload, picture) = _stopping[i];
            if (!upload.Stopped) continue;
            _stopping.RemoveAt(i--);
            upload.Abandon();
            if (!_entries.ContainsKey(picture.Key)) _source.Forget(picture);
        }
    }

    private ArtTexture EntryFor(Engine.Sprite sprite)
    {
        if (!_entries.TryGetValue(sprite.Art, out var entry))
        {
            entry = new ArtTexture(_source.Get(sprite));
            _entries.Add(sprite.Art, entry);
        }
        return entry;
    }

    /// <summary>Grown past the headroom, or drawn well under size for a while: made again off the frame at the new size.</summary>
    private void Resize(ArtTexture entry)
    {
        var size = entry.ArtSize;
        float wantedX = MathF.Min(entry.FrameWidth / size.Width, MaxTextureSize / size.Width);
        float wantedY = MathF.Min(entry.FrameHeight / size.Height, MaxTextureSize / size.Height);
        if (wantedX > entry.ScaleX * GrowthFactor || wantedY > entry.ScaleY * GrowthFactor)
        {
            entry.SmallSince = -1;
            StartJob(entry, entry.FrameWidth, entry.FrameHeight, entry.ScaleX, entry.ScaleY, GrowthFactor);
            return;
        }
        float below = entry.OwnsTexture && (long)entry.Texture.Width * entry.Texture.Height > LargeTexturePixels ? LargeShrinkBelow : ShrinkBelow;
        bool small = entry.OwnsTexture && entry.FrameWidth < entry.Texture.Width * below && entry.FrameHeight < entry.Texture.Height * below;
        if (!small)
        {
            entry.SmallSince = -1;
            return;
        }
        if (entry.SmallSince < 0)
        {
            entry.SmallSince = _frame;
            entry.SmallWidth = entry.SmallHeight = 0;
        }
        entry.SmallWidth = MathF.Max(entry.SmallWidth, entry.FrameWidth);
        entry.SmallHeight = MathF.Max(entry.SmallHeight, entry.FrameHeight);
        if (_frame - entry.SmallSince < ShrinkAfterFrames) return;
        entry.SmallSince = -1;
        StartJob(entry, entry.SmallWidth, entry.SmallHeight, 0, 0, 1f);
    }

    /// <summary>
    /// Makes the art again at a new size on a worker, through the disk cache: the size it comes
    /// out at (the drawn size with headroom, never under the scale given) names it there, so a
    /// scene that always shows it at that size (the pet on the map, zoomed in the wardrobe) reads
    /// it on the next run instead of drawing it.
    /// </summary>
    private void StartJob(ArtTexture entry, float width, float height, float atLeastX, float atLeastY, float headroom)
    {
        var picture = entry.Picture;
        var size = entry.ArtSize;
        if ((double)width * height * headroom * headroom > LargeTexturePixels) headroom = 1f;
        float madeWidth = MathF.Max(width * headroom, atLeastX * size.Width);
        float madeHeight = MathF.Max(height * headroom, atLeastY * size.Height);
        // Any drawing kept from the size drawn up serves: sharp, and found again on the next run.
        float least = 1f / headroom;
        entry.MadeAheadFor = null;
        if (entry.OwnsTexture && (double)madeWidth * madeHeight > UploadPixelsPerFrame)
        {
            // Shown already, and more than a frame's upload: made and sent in bands, never whole outside its texture.
            entry.Uploading = BandedUpload.Start(_maker, picture, madeWidth, madeHeight, UploadPixelsPerFrame / 4, least);
            _uploading.Add(entry);
            return;
        }
        entry.Job = Task.Run(() => _maker.Cached(picture, madeWidth, madeHeight, least));
        _inFlight.Add(entry);
    }

    /// <summary>
    /// Puts the textures finished off the frame in place, up to a budget a frame (art with nothing
    /// yet to show goes first). A large one replacing a texture already shown goes up in bands over
    /// several frames.
    /// </summary>
    private void TakeFinished()
    {
        long pixels = ContinueUploads();
        int uploads = 0;
        for (int i = 0; i < _inFlight.Count; i++)
        {
            var entry = _inFlight[i];
            var job = entry.Job;
            if (job == null)
            {
                _inFlight.RemoveAt(i--);
                continue;
            }
            if (!job.IsCompleted) continue;
            bool neededNow = !entry.HasTexture && entry.LastUsedFrame == _frame;
            var raster = job.Result;
            if (!neededNow && entry.MadeAheadFor is { } scene && scene != _scene && _cache != null && raster.Bitmap is { } oldPixels)
            {
                // Made ahead for a scene left since: the disk cache has it, so its pixels go.
                oldPixels.Dispose();
                raster = ArtMaker.OnDisk;
            }
            if (raster.OnDisk)
            {
                entry.Job = null;
                _inFlight.RemoveAt(i--);
                continue;
            }
            long size = raster.Bitmap is { } b ? (long)b.Width * b.Height : 0;
            if (!neededNow && (uploads >= UploadsPerFrame || (pixels > 0 && pixels + size > UploadPixelsPerFrame))) continue;
            entry.Job = null;
            _inFlight.RemoveAt(i--);
            BackgroundCount++;
            uploads++;
            pixels += size;
            Upload(entry, raster);
        }
    }

    /// <summary>
    /// Sends the next bands of the large textures on their way, one texture after the other (each
    /// new texture is held beside the old one until it is complete: two at once would hold both);
    /// a complete one replaces the texture drawn so far.
    /// </summary>
    private long ContinueUploads()
    {
        long pixels = 0;
        FinishStopping();
        // The texture the last one replaced is deleted a few frames on: the next starts after it has gone.
        if (_frame - _bandedAdoptedAt <= RetiredTextures.WaitFrames) return pixels;
        for (int i = 0; i < _uploading.Count && pixels < UploadPixelsPerFrame; i++)
        {
            var entry = _uploading[i];
            var upload = entry.Uploading!;
            bool begun = upload.HoldsTexture;
            pixels += upload.Send(UploadPixelsPerFrame - pixels);
            if (!begun && upload.HoldsTexture) BackgroundCount++;
            if (!upload.Done) break;
            _uploading.RemoveAt(i--);
            entry.Uploading = null;
            if (upload.Made is { } made)
            {
                Adopt(entry, upload.Texture, made);
                _bandedAdoptedAt = _frame;
                upload.FreeBands();
                return pixels;
            }
            // Not made (broken art, no texture from the driver): the old texture stays, at the size it is.
            upload.Abandon();
            entry.AtLimit = true;
        }
        return pixels;
    }

    /// <summary>
    /// Art needed this frame: taken from the worker that is already making it, or read from the
    /// disk cache, or drawn now (<paramref name="drawnNow"/>: to be kept there after the frame, so
    /// the next run's first frame of this scene reads it).
    /// </summary>
    private ArtRaster MakeNow(ArtTexture entry, out bool drawnNow)
    {
        drawnNow = false;
        var job = entry.Job;
        if (job != null)
        {
            entry.Job = null;
            var made = job.Result;
            if (!made.OnDisk) return made;
        }
        // Made ahead as far as the disk: read at the size it was made for (a panel opening may draw it smaller at first).
        if (entry.OnDiskWidth > 0 && _maker.Read(entry.Picture, entry.OnDiskWidth, entry.OnDiskHeight) is { } kept) return kept;
        if (_maker.Read(entry.Picture, entry.FrameWidth, entry.FrameHeight) is { } cached) return cached;
        drawnNow = true;
        return _maker.Draw(entry.Picture, entry.FrameWidth, entry.FrameHeight);
    }

    private unsafe void Upload(ArtTexture entry, ArtRaster raster, bool disposeBitmap = true)
    {
        var bitmap = raster.Bitmap;
        if (bitmap == null)
        {
            // A texture made again that failed: the one there is still good.
            if (entry.OwnsTexture) return;
            _source.ReportProblem(entry.Picture);
            UsePlaceholder(entry, raster.Problem == null ? null : $"could not be rasterised ({raster.Problem})");
            return;
        }
        try
        {
            var texture = Raylib.LoadTextureFromImage(BitmapImage.Over(bitmap));
            if (texture.Id == 0)
            {
                if (!entry.HasTexture) UsePlaceholder(entry, $"got no {bitmap.Width}x{bitmap.Height} texture from the graphics driver");
                return;
            }
            Adopt(entry, texture, raster);
        }
        finally
        {
            if (disposeBitmap) bitmap.Dispose();
        }
    }

    /// <summary>The entry draws with this new texture from now on; the one it had is released.</summary>
    private void Adopt(ArtTexture entry, Texture2D texture, ArtRaster raster)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Release(entry);
        entry.Texture = texture;
        entry.OwnsTexture = true;
        entry.HasTexture = true;
        entry.ScaleX = raster.ScaleX;
        entry.ScaleY = raster.ScaleY;
        entry.AtLimit = raster.AtLimit;
        entry.Opaque = raster.Opaque;
        entry.ArtSize = raster.ArtSize;
        RasterCount++;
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

    /// <summary>Lets go of the entry's texture; it is deleted a few frames later (<see cref="RetiredTextures"/>).</summary>
    private void Release(ArtTexture entry)
    {
        if (entry.OwnsTexture) _retired.Add(entry.Texture, _frame);
        entry.OwnsTexture = false;
    }

    /// <summary>Magenta with darker squares: impossible to mistake for real art.</summary>
    private Texture2D Placeholder
    {
        get
        {
            if (_placeholder.Id != 0) return _placeholder;
            // 15 pixels, like all art no power of two (see ArtSource.AvoidPowerOfTwo).
            var image = Raylib.GenImageChecked(15, 15, 5, 5, new Color(255, 0, 255, 255), new Color(150, 0, 150, 255));
            _placeholder = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            Raylib.SetTextureFilter(_placeholder, TextureFilter.Point);
            return _placeholder;
        }
    }

    public void Dispose()
    {
        _maker.Close();
        foreach (var entry in _inFlight)
        {
            try { entry.Job?.Result.Bitmap?.Dispose(); }
            catch (AggregateException) { }
            entry.Job = null;
        }
        _inFlight.Clear();
        foreach (var entry in _uploading) entry.Uploading!.Abandon();
        _uploading.Clear();
        foreach (var (upload, _) in _stopping) upload.Abandon();
        _stopping.Clear();
        foreach (var entry in _entries.Values) Release(entry);
        _retired.DeleteAll();
        _entries.Clear();
        if (_placeholder.Id != 0) Raylib.UnloadTexture(_placeholder);
        _placeholder = default;
    }
}
