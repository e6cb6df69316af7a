using System.Globalization;
using System.Text;

namespace Mascota.Desktop.Text;

/// <summary>
/// The little of the bidirectional rules a pet's name needs: letters of right-to-left scripts are
/// strong right-to-left, other letters strong left-to-right, everything else (spaces, digits,
/// punctuation, marks) takes the direction around it.
/// </summary>
public static class TextDirection
{
    public enum Strength { Neutral, LeftToRight, RightToLeft }

    public static Strength Of(Rune rune)
    {
        int cp = rune.Value;
        if (IsRightToLeftBlock(cp) && Rune.IsLetter(rune)) return Strength.RightToLeft;
        return Rune.IsLetter(rune) ? Strength.LeftToRight : Strength.Neutral;
    }

    /// <summary>Combining marks and joiners stay with the character before them.</summary>
    public static bool Attaches(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark
        or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;

    /// <summary>Hebrew, Arabic, Syriac, Thaana, NKo, Samaritan, Mandaic, their presentation forms, and the historic RTL planes.</summary>
    private static bool IsRightToLeftBlock(int cp) =>
        cp is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF
            or >= 0x10800 and <= 0x10FFF or >= 0x1E800 and <= 0x1EFFF;
}
