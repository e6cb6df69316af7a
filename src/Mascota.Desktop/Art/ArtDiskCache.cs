using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Mascota.Desktop.Art;

/// <summary>
/// Art the first frame of a run shows, kept on disk as drawn, so the next start shows it without
/// parsing or drawing the SVG again. A file is named by the art (its path with size and date, or
/// its text) and the size it was drawn at, and holds a header, the pixels and a checksum; a file
/// that is short, of another version, of other art or whose checksum does not match is ignored and
/// removed, so a damaged cache costs one drawing, never a wrong picture. Writing is best effort.
/// </summary>
public sealed class ArtDiskCache
{
    private const int Version = 1;
    private static readonly byte[] Magic = "MASCOTA-ART\n"u8.ToArray();
    private const int HeaderSize = 12 + 4 + 32 + 4 * 4 + 4 * 4 + 2;

    /// <summary>About three starts' worth of first frames at a few window sizes.</summary>
    public const long DefaultMaxBytes = 96L * 1024 * 1024;

    public ArtDiskCache(string directory) => Directory = directory;

    public string Directory { get; }

    /// <summary><c>$XDG_CACHE_HOME/mascota/art</c>, else <c>~/.cache/mascota/art</c>.</summary>
    public static string DefaultDirectory()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        var root = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(root, "mascota", "art");
    }

    /// <summary>The art drawn at this size on an earlier run, or null.</summary>
    public ArtRaster? TryRead(ArtPicture picture, float width, float height)
    {
        var id = Identity(picture, width, height);
        if (id == null) return null;
        var path = PathOf(id);
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return null;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var raster = Decode(bytes, id);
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
            var files = new DirectoryInfo(Directory).GetFiles("*.art").OrderByDescending(f => f.LastWriteTimeUtc).ToArray();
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

    /// <summary>Keeps a drawing for the next run; a failure to write only means drawing it again then.</summary>
    public void Write(ArtPicture picture, float width, float height, ArtRaster raster)
    {
        var id = Identity(picture, width, height);
        if (id == null || raster.Bitmap is not { } bitmap) return;
        var path = PathOf(id);
        var temp = path + "." + Environment.ProcessId + ".tmp";
        try
        {
            System.IO.Directory.CreateDirectory(Directory);
            File.WriteAllBytes(temp, Encode(id, raster, bitmap));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
        }
    }

    private string PathOf(byte[] id) => Path.Combine(Directory, Convert.ToHexString(id, 0, 16).ToLowerInvariant() + ".art");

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
        return SHA256.HashData(Encoding.UTF8.GetBytes(text));
    }

    private static unsafe byte[] Encode(byte[] id, ArtRaster raster, SKBitmap bitmap)
    {
        int w = bitmap.Width, h = bitmap.Height;
        long pixels = (long)w * h * 4;
        var bytes = new byte[HeaderSize + pixels + 8];
        var header = new BinaryWriter(new MemoryStream(bytes));
        header.Write(Magic);
        header.Write(Version);
        header.Write(id);
        header.Write(w);
        header.Write(h);
        header.Write(bitmap.RowBytes);
        header.Write(0);
        header.Write(raster.ArtSize.Width);
        header.Write(raster.ArtSize.Height);
        header.Write(raster.ScaleX);
        header.Write(raster.ScaleY);
        header.Write(raster.AtLimit);
        header.Write(raster.Opaque);
        var source = new ReadOnlySpan<byte>((void*)bitmap.GetPixels(), checked((int)((long)bitmap.RowBytes * h)));
        var target = bytes.AsSpan(HeaderSize, (int)pixels);
        for (int y = 0; y < h; y++) source.Slice(y * bitmap.RowBytes, w * 4).CopyTo(target.Slice(y * w * 4, w * 4));
        BitConverter.TryWriteBytes(bytes.AsSpan(HeaderSize + (int)pixels), Checksum(bytes.AsSpan(0, HeaderSize + (int)pixels)));
        return bytes;
    }

    private static unsafe ArtRaster? Decode(byte[] bytes, byte[] id)
    {
        if (bytes.Length < HeaderSize + 8 || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic)) return null;
        var r = new BinaryReader(new MemoryStream(bytes, Magic.Length, HeaderSize - Magic.Length));
        if (r.ReadInt32() != Version || !r.ReadBytes(32).AsSpan().SequenceEqual(id)) return null;
        int w = r.ReadInt32(), h = r.ReadInt32();
        r.ReadInt32();
        r.ReadInt32();
        var size = new SKSize(r.ReadSingle(), r.ReadSingle());
        float scaleX = r.ReadSingle(), scaleY = r.ReadSingle();
        bool atLimit = r.ReadBoolean(), opaque = r.ReadBoolean();
        if (w <= 0 || h <= 0 || w > ArtTextures.MaxTextureSize || h > ArtTextures.MaxTextureSize) return null;
        long pixels = (long)w * h * 4;
        if (bytes.Length != HeaderSize + pixels + 8) return null;
        var data = bytes.AsSpan(HeaderSize, (int)pixels);
        if (BitConverter.ToUInt64(bytes, HeaderSize + (int)pixels) != Checksum(bytes.AsSpan(0, HeaderSize + (int)pixels))) return null;
        if (!(size.Width > 0 && size.Height > 0) || !float.IsFinite(scaleX) || !float.IsFinite(scaleY)) return null;
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var target = new Span<byte>((void*)bitmap.GetPixels(), checked((int)((long)bitmap.RowBytes * h)));
        for (int y = 0; y < h; y++) data.Slice(y * w * 4, w * 4).CopyTo(target.Slice(y * bitmap.RowBytes, w * 4));
        return new ArtRaster { ScaleX = scaleX, ScaleY = scaleY, AtLimit = atLimit, Opaque = opaque, Bitmap = bitmap, ArtSize = size };
    }

    /// <summary>A quick sum over the header and pixels as 64-bit words, mixed so that moved or swapped bytes show.</summary>
    private static ulong Checksum(ReadOnlySpan<byte> data)
    {
        ulong sum = 1469598103934665603UL;
        var words = MemoryMarshal.Cast<byte, ulong>(data);
        foreach (var w in words) sum = (sum ^ w) * 1099511628211UL + (sum >> 29);
        for (int i = words.Length * 8; i < data.Length; i++) sum = (sum ^ data[i]) * 1099511628211UL;
        return sum;
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
