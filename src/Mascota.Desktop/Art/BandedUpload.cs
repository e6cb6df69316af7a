using System.Collections.Concurrent;
using Raylib_cs;
using SkiaSharp;

namespace Mascota.Desktop.Art;

/// <summary>
/// A large picture made again while its old texture is shown (the room's wall at the wardrobe's
/// zoom): a worker makes it a band of rows at a time (<see cref="ArtMaker.MakeInBands"/>) and
/// each band goes up into the new texture on a later frame, a band or so a frame. The picture is
/// never whole anywhere but in the new texture: making it costs that texture and a couple of
/// bands, not a second copy as large (sent whole, a wall-sized texture would also hold up its
/// frame for 10 ms or more). The old texture is drawn until the last band is in.
/// </summary>
public sealed class BandedUpload
{
    /// <summary>Bands made and waiting for the graphics card at most; the worker waits for room.</summary>
    private const int BandsAhead = 2;

    private readonly BlockingCollection<(SKBitmap Band, int Top, int Rows)> _ready = new(BandsAhead);
    private readonly ConcurrentQueue<SKBitmap> _free = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly long _bandPixels;
    private Task<ArtRaster>? _making;
    private volatile int _width, _height;
    private uint _texture;
    private bool _noTexture;

    private BandedUpload(long bandPixels) => _bandPixels = bandPixels;

    /// <summary>Starts making the art at about this size on a worker, in bands of about <paramref name="bandPixels"/> pixels.</summary>
    public static BandedUpload Start(ArtMaker maker, ArtPicture picture, float width, float height, long bandPixels, float least = 1f)
    {
        var upload = new BandedUpload(bandPixels);
        upload._making = Task.Run(() =>
        {
            try { return maker.MakeInBands(picture, width, height, upload, least); }
            finally { upload._ready.CompleteAdding(); }
        });
        return upload;
    }

    /// <summary>Rows in one band: as many as fit the band's pixels, one at least.</summary>
    public int RowsPerBand => (int)Math.Max(1, _bandPixels / Math.Max(1, _width));

    /// <summary>True once every band is in the texture, or the making failed (<see cref="Made"/> then says null).</summary>
    public bool Done => _ready.IsCompleted && _making!.IsCompleted;

    /// <summary>How the art was made, once <see cref="Done"/>; null when it could not be made or given a texture.</summary>
    public ArtRaster? Made =>
        !Done || Canceled || _making!.IsFaulted || _making.IsCanceled || _noTexture || _texture == 0 || _making.Result is { Problem: not null } or { ScaleX: 0 } ? null : _making.Result;

    public Texture2D Texture => new() { Id = _texture, Width = _width, Height = _height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    /// <summary>On the worker: the picture's size in pixels, before its first band. A second call (a damaged kept copy drawn afresh) must agree.</summary>
    internal void Begin(int width, int height)
    {
        if (_width != 0 && (width, height) != (_width, _height))
            throw new InvalidDataException($"drawn {width}x{height} after {_width}x{_height} was kept");
        (_width, _height) = (width, height);
    }

    /// <summary>On the worker: a band to fill, its rows following each other with no padding (they go up as one run).</summary>
    internal SKBitmap Rent()
    {
        if (_free.TryDequeue(out var band)) return band;
        band = new SKBitmap(new SKImageInfo(_width, RowsPerBand, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        if (band.RowBytes != _width * 4)
        {
            band.Dispose();
            throw new InvalidDataException("the band's rows are padded");
        }
        return band;
    }

    /// <summary>On the worker: a filled band, for rows top..top+rows of the picture; waits while enough are waiting already.</summary>
    internal void Deliver(SKBitmap band, int top, int rows) => _ready.Add((band, top, rows), _stop.Token);

    /// <summary>On the GL thread: puts the bands made so far into the texture, about <paramref name="pixelBudget"/> pixels of them (one band at least); returns the pixels sent.</summary>
    public unsafe long Send(long pixelBudget)
    {
        long sent = 0;
        while ((sent == 0 || sent < pixelBudget) && _ready.TryTake(out var ready))
        {
            if (_texture == 0 && !_noTexture)
            {
                _texture = Rlgl.LoadTexture(null, _width, _height, PixelFormat.UncompressedR8G8B8A8, 1);
                _noTexture = _texture == 0;
            }
            if (!_noTexture) Rlgl.UpdateTexture(_texture, 0, ready.Top, _width, ready.Rows, PixelFormat.UncompressedR8G8B8A8, (void*)ready.Band.GetPixels());
            _free.Enqueue(ready.Band);
            sent += (long)ready.Rows * _width;
        }
        return sent;
    }

    /// <summary>Frees the bands once <see cref="Done"/>; the texture is the caller's (adopted, or given up with <see cref="Abandon"/>).</summary>
    public void FreeBands()
    {
        while (_ready.TryTake(out var waiting)) waiting.Band.Dispose();
        while (_free.TryDequeue(out var band)) band.Dispose();
    }

    /// <summary>
    /// Gives up an upload (its art was let go, the making failed, the game is closing): the texture
    /// goes now, the worker stops at its next band and the bands go once it has.
    /// </summary>
    public void Abandon()
    {
        Cancel();
        if (_texture != 0) Rlgl.UnloadTexture(_texture);
        _texture = 0;
        _noTexture = true;
        _making?.ContinueWith(_ => FreeBands(), TaskScheduler.Default);
    }

    /// <summary>Stops the worker at its next band; <see cref="Done"/> follows once it has stopped, with nothing <see cref="Made"/>.</summary>
    public void Cancel() => _stop.Cancel();

    /// <summary>True once <see cref="Cancel"/> was called: the art is no longer wanted.</summary>
    public bool Canceled => _stop.IsCancellationRequested;

    /// <summary>True once the worker is done with the picture (made, failed or stopped), whatever bands are still waiting.</summary>
    public bool Stopped => _making!.IsCompleted;

    /// <summary>True while it holds a texture on the graphics card.</summary>
    public bool HoldsTexture => _texture != 0;
}
