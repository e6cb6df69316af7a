using System.Buffers.Binary;
using System.Reflection.PortableExecutable;

namespace Mascota.Packager;

/// <summary>
/// What the Windows download's executable must be, checked from its headers since it cannot run
/// here: a GUI program (no console window opens beside the game) carrying an icon group.
/// </summary>
public static class WindowsExeCheck
{
    private const int IconGroupResource = 14;

    public static IReadOnlyList<string> Problems(string exePath)
    {
        var problems = new List<string>();
        using var stream = File.OpenRead(exePath);
        using var reader = new PEReader(stream);
        var header = reader.PEHeaders.PEHeader;
        if (header == null) return new[] { $"{exePath} has no optional header: not a Windows executable." };
        if (header.Subsystem != Subsystem.WindowsGui)
            problems.Add($"{exePath} is a {header.Subsystem} program; a player would see a console window beside the game.");
        if (!HasIconGroup(reader, header.ResourceTableDirectory))
            problems.Add($"{exePath} carries no icon.");
        return problems;
    }

    /// <summary>The resource table's root lists resource types by id; an icon group is type 14.</summary>
    private static bool HasIconGroup(PEReader reader, DirectoryEntry resources)
    {
        if (resources.Size < 16) return false;
        var root = reader.GetSectionData(resources.RelativeVirtualAddress).GetContent();
        if (root.Length < 16) return false;
        var bytes = root.AsSpan();
        int named = BinaryPrimitives.ReadUInt16LittleEndian(bytes[12..]);
        int numbered = BinaryPrimitives.ReadUInt16LittleEndian(bytes[14..]);
        for (int i = named; i < named + numbered; i++)
        {
            int at = 16 + 8 * i;
            if (at + 8 > bytes.Length) return false;
            if (BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]) == IconGroupResource) return true;
        }
        return false;
    }
}
