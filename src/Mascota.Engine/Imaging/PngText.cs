using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;

namespace Mascota.Engine;

/// <summary>
/// Text kept inside a PNG file: international text chunks (UTF-8, uncompressed) written before
/// the image's end, and read back from a file that may come from anywhere. Reading trusts
/// nothing: the signature, every chunk's length and checksum are checked, only the first
/// <see cref="MaxScanBytes"/> are looked at, and a text longer than asked for is not returned.
/// </summary>
public static class PngText
{
    private static readonly byte[] Signature = { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };

    /// <summary>How far into a file the reader looks for the text (image data past it is never read).</summary>
    public const int MaxScanBytes = 64 * 1024 * 1024;

    /// <summary>The PNG with one text chunk per entry added just before its end chunk.</summary>
    public static byte[] WithText(byte[] png, IReadOnlyDictionary<string, string> entries)
    {
        if (entries.Count == 0) return png;
        int end = FindEndChunk(png);
        if (end < 0) throw new ArgumentException("Not a PNG file.", nameof(png));
        using var output = new MemoryStream(png.Length + 256);
        output.Write(png, 0, end);
        foreach (var (keyword, text) in entries) WriteChunk(output, "iTXt", TextChunkData(keyword, text));
        output.Write(png, end, png.Length - end);
        return output.ToArray();
    }

    /// <summary>Whether the bytes start as a PNG file does.</summary>
    public static bool LooksLikePng(ReadOnlySpan<byte> start) => start.Length >= Signature.Length && start[..Signature.Length].SequenceEqual(Signature);

    /// <summary>
    /// The text stored under <paramref name="keyword"/> in the PNG read from <paramref name="stream"/>,
    /// or null when the stream is not a sound PNG, holds no such text, or holds one longer than
    /// <paramref name="maxTextBytes"/> bytes.
    /// </summary>
    public static string? Read(Stream stream, string keyword, int maxTextBytes)
    {
        var head = new byte[Signature.Length];
        if (!ReadExactly(stream, head) || !LooksLikePng(head)) return null;
        long scanned = head.Length;
        var header = new byte[8];
        while (ReadExactly(stream, header))
        {
            uint length = BinaryPrimitives.ReadUInt32BigEndian(header);
            var type = Encoding.ASCII.GetString(header, 4, 4);
            scanned += 12L + length;
            if (length > int.MaxValue || scanned > MaxScanBytes) return null;
            if (type == "IEND") return null;
            bool wanted = type is "iTXt" or "tEXt" && length <= maxTextBytes + keyword.Length + 5L;
            if (!wanted)
            {
                if (!Skip(stream, length + 4L)) return null;
                continue;
            }
            var data = new byte[length];
            var crc = new byte[4];
            if (!ReadExactly(stream, data) || !ReadExactly(stream, crc)) return null;
            if (BinaryPrimitives.ReadUInt32BigEndian(crc) != ChunkCrc(header.AsSpan(4, 4), data)) return null;
            var text = TextOf(type, data, keyword);
            if (text != null) return Encoding.UTF8.GetByteCount(text) <= maxTextBytes ? text : null;
        }
        return null;
    }

    /// <summary>The text of a text chunk with this keyword, or null (another keyword, compressed, malformed).</summary>
    private static string? TextOf(string type, byte[] data, string keyword)
    {
        int zero = Array.IndexOf(data, (byte)0);
        if (zero < 0 || Encoding.Latin1.GetString(data, 0, zero) != keyword) return null;
        if (type == "tEXt") return Encoding.Latin1.GetString(data, zero + 1, data.Length - zero - 1);
        // iTXt: keyword 0, compression flag, method, language tag 0, translated keyword 0, text.
        int p = zero + 1;
        if (p + 2 > data.Length || data[p] != 0) return null;
        p += 2;
        int language = Array.IndexOf(data, (byte)0, p);
        if (language < 0) return null;
        int translated = Array.IndexOf(data, (byte)0, language + 1);
        if (translated < 0) return null;
        try { return new UTF8Encoding(false, true).GetString(data, translated + 1, data.Length - translated - 1); }
        catch (DecoderFallbackException) { return null; }
    }

    private static byte[] TextChunkData(string keyword, string text)
    {
        if (keyword.Length is 0 or > 79 || keyword.Any(c => c < 32 || c > 126)) throw new ArgumentException("A PNG text keyword is 1 to 79 printable ASCII characters.", nameof(keyword));
        using var data = new MemoryStream();
        data.Write(Encoding.ASCII.GetBytes(keyword));
        data.Write(new byte[] { 0, 0, 0, 0, 0 });
        data.Write(Encoding.UTF8.GetBytes(text));
        return data.ToArray();
    }

    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(number, (uint)data.Length);
        output.Write(number);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(number, ChunkCrc(typeBytes, data));
        output.Write(number);
    }

    private static uint ChunkCrc(ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        var crc = new Crc32();
        crc.Append(type);
        crc.Append(data);
        return crc.GetCurrentHashAsUInt32();
    }

    /// <summary>Where the end chunk starts in a whole PNG, or -1 when the chunks do not add up.</summary>
    private static int FindEndChunk(byte[] png)
    {
        if (!LooksLikePng(png)) return -1;
        long p = Signature.Length;
        while (p + 12 <= png.Length)
        {
            uint length = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan((int)p));
            if (Encoding.ASCII.GetString(png, (int)p + 4, 4) == "IEND") return (int)p;
            p += 12L + length;
        }
        return -1;
    }

    private static bool ReadExactly(Stream stream, byte[] buffer)
    {
        try
        {
            stream.ReadExactly(buffer);
            return true;
        }
        catch (EndOfStreamException) { return false; }
    }

    private static bool Skip(Stream stream, long count)
    {
        if (stream.CanSeek)
        {
            if (stream.Position + count > stream.Length) return false;
            stream.Seek(count, SeekOrigin.Current);
            return true;
        }
        var buffer = new byte[Math.Min(count, 81920)];
        while (count > 0)
        {
            int n = stream.Read(buffer, 0, (int)Math.Min(buffer.Length, count));
            if (n == 0) return false;
            count -= n;
        }
        return true;
    }
}
