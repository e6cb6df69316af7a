namespace Mascota.Desktop.Art;

/// <summary>
/// A drawing kept in the disk cache, read from the top a band of rows at a time. The checksum at
/// its end is only known once every row is read: until <see cref="Finish"/> says so, what was read
/// may be damaged, and a damaged file is removed there.
/// </summary>
internal sealed unsafe class ArtRowsReader : IDisposable
{
    private readonly FileStream _file;
    private readonly string _path;
    private ArtChecksum _sum;
    private int _rowsRead;

    private ArtRowsReader(FileStream file, string path, int width, int height, ArtRaster kept, ArtChecksum sum)
    {
        _file = file;
        _path = path;
        Width = width;
        Height = height;
        Kept = kept;
        _sum = sum;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>How the drawing was made (no pixels).</summary>
    public ArtRaster Kept { get; }

    /// <summary>The reader past the header, or null when the file is not a drawing of this art.</summary>
    public static ArtRowsReader? Open(FileStream file, string path, byte[] id)
    {
        var header = new byte[ArtDiskCache.HeaderSize];
        if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) != header.Length) return null;
        if (ArtDiskCache.ReadHeader(header, id, file.Length) is not var (width, height, kept)) return null;
        var sum = new ArtChecksum();
        sum.Add(header);
        return new ArtRowsReader(file, path, width, height, kept, sum);
    }

    /// <summary>Reads the next rows into memory laid out <paramref name="rowBytes"/> apart; false when the file ends short.</summary>
    public bool Read(byte* pixels, int rowBytes, int rows)
    {
        try
        {
            for (int y = 0; y < rows; y++)
            {
                var row = new Span<byte>(pixels + (long)y * rowBytes, Width * 4);
                if (_rowsRead >= Height || _file.ReadAtLeast(row, row.Length, throwOnEndOfStream: false) != row.Length) return Damaged();
                _sum.Add(row);
                _rowsRead++;
            }
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>True when every row was read and the checksum matches; a file that fails this is removed.</summary>
    public bool Finish()
    {
        Span<byte> tail = stackalloc byte[8];
        try
        {
            if (_rowsRead == Height && _file.ReadAtLeast(tail, 8, throwOnEndOfStream: false) == 8 && BitConverter.ToUInt64(tail) == _sum.Value) return true;
        }
        catch (IOException)
        {
            return false;
        }
        return Damaged();
    }

    private bool Damaged()
    {
        _file.Dispose();
        ArtDiskCache.TryDelete(_path);
        return false;
    }

    public void Dispose() => _file.Dispose();
}
