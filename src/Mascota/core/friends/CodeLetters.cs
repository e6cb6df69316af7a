namespace Mascota.Core;

/// <summary>
/// The letters of pet codes: digits and capitals without I, L, O and U, so a code read out or
/// copied by hand is hard to get wrong. Reading forgives case and the look-alikes O (for 0) and
/// I, L (for 1). Each letter holds five bits, the first letter the highest ones.
/// </summary>
internal static class CodeLetters
{
    public const string Alphabet = "0123456789ABCDEFGHJKMNPQRSTVWXYZ";

    /// <summary>The value of a letter (0 to 31), or -1 for a character codes do not use.</summary>
    public static int ValueOf(char c)
    {
        c = char.ToUpperInvariant(c);
        if (c == 'O') return 0;
        if (c is 'I' or 'L') return 1;
        return c < 128 ? Alphabet.IndexOf(c) : -1;
    }

    public static string Encode(ReadOnlySpan<byte> bytes)
    {
        var chars = new char[(bytes.Length * 8 + 4) / 5];
        int buffer = 0, bits = 0, n = 0;
        foreach (byte b in bytes)
        {
            buffer = (buffer << 8) | b;
            bits += 8;
            while (bits >= 5)
            {
                bits -= 5;
                chars[n++] = Alphabet[(buffer >> bits) & 31];
            }
        }
        if (bits > 0) chars[n++] = Alphabet[(buffer << (5 - bits)) & 31];
        return new string(chars, 0, n);
    }

    /// <summary>The bytes of canonical letters, or null when a letter is foreign or the leftover bits are not zero.</summary>
    public static byte[]? Decode(string letters)
    {
        var bytes = new byte[letters.Length * 5 / 8];
        int buffer = 0, bits = 0, n = 0;
        foreach (char c in letters)
        {
            int v = Alphabet.IndexOf(c);
            if (v < 0) return null;
            buffer = ((buffer << 5) | v) & 0xFFFF;
            bits += 5;
            if (bits >= 8)
            {
                bits -= 8;
                bytes[n++] = (byte)(buffer >> bits);
            }
        }
        return (buffer & ((1 << bits) - 1)) == 0 ? bytes : null;
    }
}
