using System.IO.Hashing;
using System.Text;
using SkiaSharp;

namespace Mascota.Desktop.Art;

/// <summary>
/// Art made ahead of its first draw (what a scene's first frame shows, its closed panels), kept on
/// disk as drawn, so the next start shows it without parsing or drawing the SVG again. A file is named by the art (its path with size and date, or
/// its text) and the size it was drawn at, and holds a header, the pixels and a checksum; a file
/// that is short, of another version, of other art or whose checksum does not match is ignored and
/// removed, so a damaged cache costs one drawing, never a wrong picture. Writing is best effort.
/// </summary>
public sealed class ArtDiskCache
{
    private const int Version = 3;
    private const int IdBytes = 16;
    private static readonly byte[] Magic = "MASCOTA-ART\n"u8.ToArray();
    internal const int HeaderSize = 12 + 4 + IdBytes + 4 * 4 + 4 * 4 + 2;

    /// <summary>Every scene's made-ahead art comes to about 90 MB at the reference window size: this keeps it at a few sizes.</summary>
    public const long DefaultMaxBytes = 256L * 1024 * 1024;

    /// <summary>
    /// False before any run has drawn into the cache (or after it was cleared): a start that will
    /// have to draw its art from the SVGs.
    /// </summary>
    public bool HasDrawings
    {
        get
        {
            try
            {
                return System.IO.Directory.Exists(Directory) && System.IO.Directory.EnumerateFiles(Directory, "*.art").Any();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    public ArtDiskCache(string directory) => Directory = directory;

    public string Directory { get; }

    /// <summary>The art's own folder inside the game's cache folder (see <see cref="DataPaths"/>).</summary>
    public static string DirectoryIn(string cacheFolder) => Path.Combine(cacheFolder, "art");

    /// <summary>
    /// True when an earlier run kept the art drawn at this size (not checked for damage: reading
    /// it does that); it counts as used now, so pruning keeps it.
    /// </summary>
    public bool Has(ArtPicture picture, float width, float height)
    {
        if (Find(picture, width, height) is not var (path, _)) return false;
        Touch(path);
        return true;
    }

    /// <summary>The art drawn at this size on an earlier run, or null; <paramref name="least"/> as for <see cref="Find"/>.</summary>
    public unsafe ArtRaster? TryRead(ArtPicture picture, float width, float height, float least = 1f)
    {
        using var rows = OpenRows(picture, width, height, least);
        if (rows == null) return null;
        var bitmap = new SKBitmap(new SKImageInfo(rows.Width, rows.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        if (!rows.Read((byte*)bitmap.GetPixels(), bitmap.RowBytes, rows.Height) || !rows.Finish())
        {
            bitmap.Dispose();
            return null;
        }
        return rows.Kept.WithBitmap(bitmap);
    }

    /// <summary>
    /// The art drawn at this size on an earlier run, to be read a band of rows at a time (a large
    /// drawing then never needs a whole copy of itself outside its texture), or null. A file
    /// found damaged at its end is removed: what was read of it must not be used.
    /// </summary>
    internal ArtRowsReader? OpenRows(ArtPicture picture, float width, float height, float least = 1f)
    {
        if (Find(picture, width, height, least) is not var (path, id)) return null;
        try
        {
            var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            var rows = ArtRowsReader.Open(file, path, id);
            if (rows == null)
            {
                file.Dispose();
                TryDelete(path);
                return null;
            }
            Touch(path);
            return rows;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Keeps the cache under <paramref name="maxBytes"/>, removing the drawings used longest ago (run off the frame).</summary>
    public void Prune(long maxBytes)
    {
        try
        {
            if (!System.IO.Directory.Exists(Directory)) return;
            var folder = new DirectoryInfo(Directory);
            // A write cut short by the game's end leaves its temporary file; an hour on, no run is still writing it.
            foreach (var temp in folder.GetFiles("*.tmp"))
                if (DateTime.UtcNow - temp.LastWriteTimeUtc > TimeSpan.FromHours(1)) TryDelete(temp.FullName);
            // Drawings kept under the older names (the identity's hash alone) are never found again.
            foreach (var old in folder.GetFiles("*.art"))
                if (!old.Name.Contains('-')) TryDelete(old.FullName);
            var files = folder.GetFiles("*.art").OrderByDescending(f => f.LastWriteTimeUtc).ToArray();
            long total = 0;
            foreach (var f in files)
            {
                total += f.Length;
                if (total > maxBytes) TryDelete(f.FullName);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Marks a drawing as used now, so pruning keeps it.</summary>
    private static void Touch(string path)
    {
        try { File.SetLastWriteTimeUtc(path, DateTime.UtcNow); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Keeps a drawing for the next run; false when it could not be (it is then drawn again next time).</summary>
    public unsafe bool Write(ArtPicture picture, float width, float height, ArtRaster raster)
    {
        if (raster.Bitmap is not { } bitmap) return false;
        using var rows = CreateRows(picture, width, height, bitmap.Width, bitmap.Height);
        return rows != null && rows.Write((byte*)bitmap.GetPixels(), bitmap.RowBytes, bitmap.Height) && rows.Finish(raster);
    }

    /// <summary>A drawing to keep for the next run, written a band of rows at a time; null when it cannot be kept.</summary>
    internal ArtRowsWriter? CreateRows(ArtPicture picture, float width, float height, int pixelWidth, int pixelHeight)
    {
        if (SourceOf(picture) is not { } source) return null;
        var (w, h) = Rounded(width, height);
        return ArtRowsWriter.Create(Directory, PathOf(source, w, h), Identity(source, w, h), pixelWidth, pixelHeight);
    }

    /// <summary>
    /// A small drawing (what is drawn at sizes of its own: a cloud, a rock, a countdown's number)
    /// stands for sizes down to <see cref="LeastShare"/> of it (drawn a tenth larger than it was
    /// made, art shows no softness) and up to the headroom art is made with, twice over (drawn
    /// smaller, it is still sharp, and it costs little). A larger one (a backdrop, the wall) only
    /// for sizes it is at least as large as, up to that headroom once.
    /// </summary>
    private const long SmallDrawingPixels = 256 * 1024;
    private const float LeastShare = 0.9f;

    /// <summary>
    /// The file of the art drawn at this size on an earlier run, else of the drawing of it kept
    /// nearest that size within reach of it (see <see cref="SmallDrawingPixels"/>; down to
    /// <paramref name="least"/> of it when that is less: art made again larger asks with its
    /// headroom, and takes anything from the size it is drawn at up), the ones at least as large
    /// first. Art drawn at a size of its own each run so finds a drawing after a run or two,
    /// instead of parsing its SVG, and loading the SVG reader with it (some 20 MB), every time.
    /// </summary>
    private (string Path, byte[] Id)? Find(ArtPicture picture, float width, float height, float least = 1f)
    {
        if (SourceOf(picture) is not { } source) return null;
        var (w, h) = Rounded(width, height);
        var exact = PathOf(source, w, h);
        try
        {
            if (File.Exists(exact)) return (exact, Identity(source, w, h));
            if (!System.IO.Directory.Exists(Directory)) return null;
            string prefix = ArtName(source) + "-";
            (string Path, int W, int H, bool Smaller)? best = null;
            foreach (var path in System.IO.Directory.EnumerateFiles(Directory, prefix + "*.art"))
            {
                var size = Path.GetFileNameWithoutExtension(path.AsSpan())[prefix.Length..];
                int x = size.IndexOf('x');
                if (x <= 0 || !int.TryParse(size[..x], out int kw) || !int.TryParse(size[(x + 1)..], out int kh)) continue;
                bool small = (long)kw * kh <= SmallDrawingPixels;
                float lowest = small ? MathF.Min(least, LeastShare) : least;
                float most = small ? ArtTextures.GrowthFactor * ArtTextures.GrowthFactor : ArtTextures.GrowthFactor;
                if (kw < w * lowest || kh < h * lowest || kw > w * most || kh > h * most) continue;
                bool smaller = kw < w || kh < h;
                long area = (long)kw * kh;
                // Sharp ones first, the smallest of them; else the largest of those a little smaller.
                if (best is not { } b || (b.Smaller && !smaller) || (b.Smaller == smaller && (smaller ? area > (long)b.W * b.H : area < (long)b.W * b.H)))
                    best = (path, kw, kh, smaller);
            }
            return best is { } found ? (found.Path, Identity(source, found.W, found.H)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static (int Width, int Height) Rounded(float width, float height) => ((int)MathF.Round(width), (int)MathF.Round(height));

    /// <summary>A drawing's file: the art's name, then the size it was drawn for, so the drawings of one art can be listed.</summary>
    private string PathOf(string source, int width, int height) => Path.Combine(Directory, $"{ArtName(source)}-{width}x{height}.art");

    private static string ArtName(string source) => Convert.ToHexString(XxHash64.Hash(Encoding.UTF8.GetBytes($"{Version}|{source}"))).ToLowerInvariant();

    /// <summary>What the pixels depend on: the art's source (its file's path, size and date, or its text). Null for art with no source to name.</summary>
    private static string? SourceOf(ArtPicture picture)
    {
        if (picture.SvgText != null) return "svg|" + picture.SvgText;
        if (picture.FilePath == null || !File.Exists(picture.FilePath)) return null;
        var info = new FileInfo(picture.FilePath);
        return $"file|{picture.FilePath}|{info.Length}|{info.LastWriteTimeUtc.Ticks}";
    }

    /// <summary>The drawing's identity, held in its header: the art's source and the size drawn for.</summary>
    private static byte[] Identity(string source, int width, int height) =>
        // A 128-bit hash names the drawing; a cryptographic one would load the system's crypto library at start for nothing.
        XxHash128.Hash(Encoding.UTF8.GetBytes($"{Version}|{source}|{width}x{height}"));

    /// <summary>The header a kept drawing starts with: what it is, its size in pixels and how it was drawn.</summary>
    internal static byte[] Header(byte[] id, int width, int height, ArtRaster raster)
    {
        var header = new byte[HeaderSize];
        var hw = new BinaryWriter(new MemoryStream(header));
        hw.Write(Magic);
        hw.Write(Version);
        hw.Write(id);
        hw.Write(width);
        hw.Write(height);
        hw.Write(0);
        hw.Write(0);
        hw.Write(raster.ArtSize.Width);
        hw.Write(raster.ArtSize.Height);
        hw.Write(raster.ScaleX);
        hw.Write(raster.ScaleY);
        hw.Write(raster.AtLimit);
        hw.Write(raster.Opaque);
        return header;
    }

    /// <summary>The size and making of a kept drawing from its header, or null when the header is not one for this art of this file's length.</summary>
    internal static (int Width, int Height, ArtRaster Kept)? ReadHeader(byte[] header, byte[] id, long fileLength)
    {
        if (fileLength < HeaderSize + 8) return null;
        if (!header.AsSpan(0, Magic.Length).SequenceEqual(Magic)) return null;
        var r = new BinaryReader(new MemoryStream(header, Magic.Length, HeaderSize - Magic.Length));
        if (r.ReadInt32() != Version || !r.ReadBytes(IdBytes).AsSpan().SequenceEqual(id)) return null;
        int w = r.ReadInt32(), h = r.ReadInt32();
        r.ReadInt32();
        r.ReadInt32();
        var size = new SKSize(r.ReadSingle(), r.ReadSingle());
        float scaleX = r.ReadSingle(), scaleY = r.ReadSingle();
        bool atLimit = r.ReadBoolean(), opaque = r.ReadBoolean();
        if (w <= 0 || h <= 0 || w > ArtTextures.MaxTextureSize || h > ArtTextures.MaxTextureSize) return null;
        if (fileLength != HeaderSize + (long)w * h * 4 + 8) return null;
        if (!(size.Width > 0 && size.Height > 0) || !float.IsFinite(scaleX) || !float.IsFinite(scaleY)) return null;
        return (w, h, new ArtRaster { ScaleX = scaleX, ScaleY = scaleY, AtLimit = atLimit, Opaque = opaque, ArtSize = size });
    }

    internal static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
