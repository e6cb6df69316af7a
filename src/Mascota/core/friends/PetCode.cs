using System.Text;

namespace Mascota.Core;

/// <summary>
/// Pet codes: a pet as a short text to read out or paste, such as <c>PET-1A3K-...-Q7XZ</c>. After
/// the word PET come groups of four letters: the version letter, the pet's values in five-bit
/// letters (<see cref="CodeLetters"/>), and last the check part (<see cref="CodeCheck"/>).
/// Version 1 holds the fourteen design values and the four garment ids a byte each, then the
/// name in UTF-8. Reading accepts the code anywhere in a text, in any case, and trusts none of
/// it: every failure is a <see cref="PetCodeProblem"/>, never an exception, and a code can only
/// ever give a <see cref="PetCard"/> the game's rules allow.
/// </summary>
public static class PetCode
{
    public const string Prefix = "PET-";
    public const int Version = 1;
    private const int GroupLetters = 4;

    /// <summary>Texts longer than this are not looked through (a code is well under 100 letters).</summary>
    public const int MaxTextLength = 4096;

    private const int FixedBytes = PetCard.DesignCount + PetCard.GarmentCount;

    public static string Encode(PetCard card)
    {
        var bytes = new List<byte>(FixedBytes + PetName.MaxBytes);
        foreach (int v in card.Design) bytes.Add(checked((byte)v));
        foreach (int id in card.Garments) bytes.Add(checked((byte)id));
        bytes.AddRange(Encoding.UTF8.GetBytes(card.Name));
        var letters = CodeLetters.Alphabet[Version] + CodeLetters.Encode(bytes.ToArray());
        var text = new StringBuilder(Prefix);
        for (int i = 0; i < letters.Length; i += GroupLetters)
            text.Append(letters, i, Math.Min(GroupLetters, letters.Length - i)).Append('-');
        return text.Append(CodeCheck.Text(letters)).ToString();
    }

    public static PetCodeResult Decode(string? text, PetCodeRules rules)
    {
        if (string.IsNullOrWhiteSpace(text)) return PetCodeResult.Failed(PetCodeProblem.Empty);
        if (text.Length > MaxTextLength) return PetCodeResult.Failed(PetCodeProblem.TooLong);
        var letters = LettersOf(text);
        if (letters == null) return PetCodeResult.Failed(PetCodeProblem.NotACode);
        if (letters.Length <= CodeCheck.Letters + 1) return PetCodeResult.Failed(PetCodeProblem.WrongCheck);
        var body = letters[..^CodeCheck.Letters];
        if (CodeCheck.Text(body) != letters[^CodeCheck.Letters..]) return PetCodeResult.Failed(PetCodeProblem.WrongCheck);
        if (CodeLetters.ValueOf(body[0]) != Version) return PetCodeResult.Failed(PetCodeProblem.UnknownVersion);
        var bytes = CodeLetters.Decode(body[1..]);
        if (bytes == null || bytes.Length < FixedBytes) return PetCodeResult.Failed(PetCodeProblem.Damaged);
        string name;
        try { name = new UTF8Encoding(false, true).GetString(bytes, FixedBytes, bytes.Length - FixedBytes); }
        catch (DecoderFallbackException) { return PetCodeResult.Failed(PetCodeProblem.Damaged); }
        if (!PetName.IsValid(name)) return PetCodeResult.Failed(PetCodeProblem.Damaged);
        var design = bytes.Take(PetCard.DesignCount).Select(b => (int)b).ToArray();
        var garments = bytes.Skip(PetCard.DesignCount).Take(PetCard.GarmentCount).Select(b => (int)b).ToArray();
        var card = new PetCard(design, name, garments);
        return rules.Allows(card) ? PetCodeResult.Of(card) : PetCodeResult.Failed(PetCodeProblem.OutOfRange);
    }

    /// <summary>
    /// The canonical letters of the first code in the text (its groups joined, look-alikes and
    /// case made canonical), or null when the text holds no code.
    /// </summary>
    private static string? LettersOf(string text)
    {
        int start = text.IndexOf(Prefix, StringComparison.OrdinalIgnoreCase);
        if (start < 0) return null;
        var letters = new StringBuilder();
        for (int i = start + Prefix.Length; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '-') continue;
            if (!char.IsAsciiLetterOrDigit(c)) break;
            int v = CodeLetters.ValueOf(c);
            if (v < 0) return null;
            letters.Append(CodeLetters.Alphabet[v]);
        }
        return letters.Length == 0 ? null : letters.ToString();
    }
}
