using System.Runtime.InteropServices;

namespace Mascota.Desktop.Art;

/// <summary>A quick sum over a kept drawing's header and pixels, mixed so that changed, moved or swapped bytes show.</summary>
internal struct ArtChecksum
{
    private ulong _sum;
    private bool _started;

    public readonly ulong Value => _sum;

    /// <summary>Adds the header, then each row of pixels in turn: a row at a time, as every kept drawing was summed.</summary>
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
