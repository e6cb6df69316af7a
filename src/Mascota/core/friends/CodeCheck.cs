namespace Mascota.Core;

/// <summary>
/// The check part of a pet code: a 20-bit cyclic check over the code's letters, written as four
/// letters. A cyclic check of degree 20 catches every change within 20 bits in a row, so any one
/// letter typed wrong (eight bits of text) is always caught, and most other slips all but always.
/// </summary>
internal static class CodeCheck
{
    public const int Letters = 4;
    private const int Bits = 20;
    private const uint Polynomial = 0x6A3D5; // x^20 implied; odd, as a burst-catching check needs
    private const uint Mask = (1u << Bits) - 1;

    public static uint Of(string letters)
    {
        uint crc = Mask;
        foreach (char c in letters)
        {
            for (int bit = 7; bit >= 0; bit--)
            {
                uint top = ((crc >> (Bits - 1)) ^ ((uint)c >> bit)) & 1;
                crc = ((crc << 1) & Mask) ^ (top != 0 ? Polynomial : 0);
            }
        }
        return crc;
    }

    public static string Text(string letters)
    {
        uint v = Of(letters);
        var chars = new char[Letters];
        for (int i = Letters - 1; i >= 0; i--, v >>= 5) chars[i] = CodeLetters.Alphabet[(int)(v & 31)];
        return new string(chars);
    }
}
