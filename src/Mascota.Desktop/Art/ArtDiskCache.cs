using System.IO.Hashing;
using System.Runtime.InteropServices;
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
    private const int HeaderSize = 12 + 4 + IdBytes + 4 * 4 + 4 * 4 + 2;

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
        var id = Identity(picture, width, height);
        if (id == null) return false;
        var path = PathOf(id);
        if (!File.Exists(path)) return false;
        Touch(path);
        return true;
    }

    /// <summary>The art drawn at this size on an earlier run, or null.</summary>
    public ArtRaster? TryRead(ArtPicture picture, float width, float height)
    {
        var id = Identity(picture, width, height);
        if (id == null) return null;
        var path = PathOf(id);
        ArtRaster? raster;
        try
        {
            if (!File.Exists(path)) return null;
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            raster = Read(file, id);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if (raster == null) TryDelete(path);
        else Touch(path);
        return raster;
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
    public bool Write(ArtPicture picture, float width, float height, ArtRaster raster)
    {
        var id = Identity(picture, width, height);
        if (id == null || raster.Bitmap is not { } bitmap) return false;
        var path = PathOf(id);
        var temp = path + "." + Environment.ProcessId + ".tmp";
        try
        {
            System.IO.Directory.CreateDirectory(Directory);
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
                WriteTo(file, id, raster, bitmap);
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            return false;
        }
    }

    private string PathOf(byte[] id) => Path.Combine(Directory, Convert.ToHexString(id).ToLowerInvariant() + ".art");

    /// <summary>What the pixels depend on: the art's source and the drawn size. Null for art with no source to name.</summary>
    private static byte[]? Identity(ArtPicture picture, float width, float height)
    {
        string source;
        if (picture.SvgText != null) source = "svg|" + picture.SvgText;
        else if (picture.FilePath != null && File.Exists(picture.FilePath))
        {
            var info = new FileInfo(picture.FilePath);
            source = $"file|{picture.FilePath}|{info.Length}|{info.LastWriteTimeUtc.Ticks}";
        }
        else return null;
        var text = $"{Version}|{source}|{MathF.Round(width)}x{MathF.Round(height)}";
        // A 128-bit hash names the drawing; a cryptographic one would load the system's crypto library at start for nothing.
        return XxHash128.Hash(Encoding.UTF8.GetBytes(text));
    }

    // The pixels go between the file and the bitmap's own memory a row at a time, so a large
    // drawing never needs a second copy of itself in a managed array.

    private static unsafe void WriteTo(Stream file, byte[] id, ArtRaster raster, SKBitmap bitmap)
    {
        int w = bitmap.Width, h = bitmap.Height;
        var header = new byte[HeaderSize];
        var hw = new BinaryWriter(new MemoryStream(header));
        hw.Write(Magic);
        hw.Write(Version);
        hw.Write(id);
        hw.Write(w);
        hw.Write(h);
        hw.Write(0);
        hw.Write(0);
        hw.Write(raster.ArtSize.Width);
        hw.Write(raster.ArtSize.Height);
        hw.Write(raster.ScaleX);
        hw.Write(raster.ScaleY);
        hw.Write(raster.AtLimit);
        hw.Write(raster.Opaque);
        var sum = new Checksum();
        sum.Add(header);
        file.Write(header);
        byte* pixels = (byte*)bitmap.GetPixels();
        for (int y = 0; y < h; y++)
        {
            var row = new ReadOnlySpan<byte>(pixels + (long)y * bitmap.RowBytes, w * 4);
            sum.Add(row);
            file.Write(row);
        }
        Span<byte> tail = stackalloc byte[8];
        BitConverter.TryWriteBytes(tail, sum.Value);
        file.Write(tail);
    }

    private static unsafe ArtRaster? Read(Stream file, byte[] id)
    {
        var header = new byte[HeaderSize];
        if (file.Length < HeaderSize + 8 || file.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) != HeaderSize) return null;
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
        if (file.Length != HeaderSize + (long)w * h * 4 + 8) return null;
        if (!(size.Width > 0 && size.Height > 0) || !float.IsFinite(scaleX) || !float.IsFinite(scaleY)) return null;
        var sum = new Checksum();
        sum.Add(header);
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        byte* pixels = (byte*)bitmap.GetPixels();
        for (int y = 0; y < h; y++)
        {
            var row = new Span<byte>(pixels + (long)y * bitmap.RowBytes, w * 4);
            if (file.ReadAtLeast(row, row.Length, throwOnEndOfStream: false) != row.Length) { bitmap.Dispose(); return null; }
            sum.Add(row);
        }
        Span<byte> tail = stackalloc byte[8];
        if (file.ReadAtLeast(tail, 8, throwOnEndOfStream: false) != 8 || BitConverter.ToUInt64(tail) != sum.Value)
        {
            bitmap.Dispose();
            return null;
        }
        return new ArtRaster { ScaleX = scaleX, ScaleY = scaleY, AtLimit = atLimit, Opaque = opaque, Bitmap = bitmap, ArtSize = size };
    }

    /// <summary>A quick sum over the header and pixels, mixed so that changed, moved or swapped bytes show.</summary>
    private struct Checksum
    {
        private ulong _sum;
        private bool _started;

        public readonly ulong Value => _sum;

        public void Add(ReadOnlySpan<byte> data)
        {
            if (!_started)
            {
                _sum = 1469598103934665603UL;
                _started = true;
            }
            var words = MemoryMarshal.Cast<byte, ulong>(data);
            foreach (var w in words) _sum = (_sum ^ w) * 1099511628211UL + (_sum >> 29);
            for (int i = words.Length * 8; i < data.Length; i++) _sum = (_sum ^ data[i]) * 1099511628211UL;
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
