namespace Mascota.Desktop.Art;

/// <summary>
/// A drawing being kept in the disk cache, written from the top a band of rows at a time into a
/// temporary file. Its header (how it was made, whether it covers everything) is known only once
/// the last row is drawn: <see cref="Finish"/> writes it, sums the file as it now stands and only
/// then renames it into place, so an unfinished or failed drawing is never found.
/// </summary>
internal sealed unsafe class ArtRowsWriter : IDisposable
{
    private readonly FileStream _file;
    private readonly string _temp, _path;
    private readonly byte[] _id;
    private readonly int _width, _height;
    private int _rowsWritten;
    private bool _failed, _done;

    private ArtRowsWriter(FileStream file, string temp, string path, byte[] id, int width, int height)
    {
        (_file, _temp, _path, _id, _width, _height) = (file, temp, path, id, width, height);
    }

    /// <summary>A new temporary file with room for the header; null when it cannot be made (keeping is best effort).</summary>
    public static ArtRowsWriter? Create(string directory, string path, byte[] id, int width, int height)
    {
        var temp = path + "." + Environment.ProcessId + "." + Environment.CurrentManagedThreadId + ".tmp";
        try
        {
            Directory.CreateDirectory(directory);
            var file = new FileStream(temp, FileMode.Create, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
            file.Write(new byte[ArtDiskCache.HeaderSize]);
            return new ArtRowsWriter(file, temp, path, id, width, height);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ArtDiskCache.TryDelete(temp);
            return null;
        }
    }

    /// <summary>Appends the next rows, laid out <paramref name="rowBytes"/> apart in memory; false once writing failed.</summary>
    public bool Write(byte* pixels, int rowBytes, int rows)
    {
        if (_failed) return false;
        try
        {
            for (int y = 0; y < rows && _rowsWritten < _height; y++, _rowsWritten++)
                _file.Write(new ReadOnlySpan<byte>(pixels + (long)y * rowBytes, _width * 4));
            return true;
        }
        catch (IOException)
        {
            _failed = true;
            return false;
        }
    }

    /// <summary>With every row written: the header for this making, the checksum, and the file put in place. False when it could not be kept.</summary>
    public bool Finish(ArtRaster made)
    {
        if (_failed || _rowsWritten != _height) return false;
        try
        {
            var header = ArtDiskCache.Header(_id, _width, _height, made);
            _file.Position = 0;
            _file.Write(header);
            var sum = new ArtChecksum();
            sum.Add(header);
            var row = new byte[_width * 4];
            for (int y = 0; y < _height; y++)
            {
                _file.ReadExactly(row);
                sum.Add(row);
            }
            Span<byte> tail = stackalloc byte[8];
            BitConverter.TryWriteBytes(tail, sum.Value);
            _file.Write(tail);
            _file.Dispose();
            File.Move(_temp, _path, overwrite: true);
            _done = true;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        _file.Dispose();
        if (!_done) ArtDiskCache.TryDelete(_temp);
    }
}
