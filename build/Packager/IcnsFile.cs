using System.Buffers.Binary;
using System.Text;

namespace Mascota.Packager;

/// <summary>A macOS icon file: PNG images under the four-letter types macOS reads for each size, big-endian lengths.</summary>
public static class IcnsFile
{
    private static readonly (string Type, int Size)[] Entries =
    {
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    };

    public static byte[] Build(Func<int, byte[]> png)
    {
        var body = new MemoryStream();
        foreach (var (type, size) in Entries) WriteChunk(body, type, png(size));
        var file = new MemoryStream();
        WriteChunk(file, "icns", body.ToArray());
        return file.ToArray();
    }

    /// <summary>A chunk's length counts its own eight header bytes.</summary>
    private static void WriteChunk(Stream to, string type, byte[] data)
    {
        Span<byte> header = stackalloc byte[8];
        Encoding.ASCII.GetBytes(type, header[..4]);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], data.Length + 8);
        to.Write(header);
        to.Write(data);
    }
}
