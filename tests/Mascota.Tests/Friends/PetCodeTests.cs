/*
 * Checks that a pet card survives being written as a share code and read back, and that bad text
 * is refused with a reason. Good cards go through PetCode.Encode and then PetCode.Decode, which
 * judges the result against the shared Rules. Bad input comes from altering a real code, from
 * random text, or from Forged, whose correct check lets a faulty payload get past the check to the
 * later tests in Decode.
 */
using Mascota.Core;
using Mascota.Creator;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Tests.Friends;

public class PetCodeTests
{
    private static readonly PetCodeRules Rules = new(ClavesDiseno.Todas, DesignCounts.All(), GarmentSlots.Rule(new DebugLog()));
    /// <summary>
    /// One garment id per slot, in slot order; each must pass Rules.GarmentFits for its position,
    /// or Decode would refuse the card.
    /// </summary>
    private static readonly int[] Garments = { 18, 21, 22, 25 };

    /// <summary>
    /// The default design has 14 values, one for each entry of DesignCounts.All() and in the same
    /// order.
    /// </summary>
    private static PetCard Card(string name = "Luna", int[]? design = null, int[]? garments = null) =>
        new(design ?? new[] { 3, 2, 5, 22, 1, 4, 2, 6, 1, 2, 3, 1, 4, 2 }, name, garments ?? Garments);

    /// <summary>Random designs within every feature's options, random worn sets, random names from several scripts.</summary>
    [Fact]
    public void Every_design_name_and_worn_set_comes_back_exactly()
    {
        // The fixed seed makes a failing run repeat with the same cards.
        var random = new Random(28);
        var counts = DesignCounts.All();
        // Index s lists what slot s may hold: the ids from 1 to 30 that fit it, plus 0, which is
        // added without asking the rules.
        var slots = Enumerable.Range(0, 4).Select(s => new[] { 0 }.Concat(Enumerable.Range(1, 30).Where(id => Rules.GarmentFits(s, id))).ToArray()).ToArray();
        // Mixes characters of one to four UTF-8 bytes with an emoji joined from several code
        // points, so a name cut or counted in the wrong unit shows up.
        string[] pieces = { "a", "Z", "é", "ß", "ж", "Ω", "名", "ك", "म", "🐱", "👩‍👩‍👧", " ", "-", "9" };
        for (int run = 0; run < 2000; run++)
        {
            // Next(c) yields 0 to c - 1, so a count is the exclusive upper limit of its feature.
            var design = counts.Select(c => random.Next(c)).ToArray();
            var worn = slots.Select(ids => ids[random.Next(ids.Length)]).ToArray();
            // Cleaning comes before the card is built, because up to 19 random pieces can form a
            // name that Clean changes, and the comparison below is exact.
            var name = PetName.Clean(string.Concat(Enumerable.Range(0, random.Next(20)).Select(_ => pieces[random.Next(pieces.Length)])));
            var card = new PetCard(design, name, worn);
            var code = PetCode.Encode(card);
            Assert.Equal(card, PetCode.Decode(code, Rules).Card);
        }
    }

    public static TheoryData<string, int[], int[]> HandPicked()
    {
        // The counts give the edges of each feature: c - 1 is its last option, 0 its first and c /
        // 2 one near the middle.
        var counts = DesignCounts.All();
        return new TheoryData<string, int[], int[]>
        {
            { "", new int[14], new int[4] },
            { "Ñandú", counts.Select(c => c - 1).ToArray(), Garments },
            { new string('W', PetName.MaxLetters), new int[14], Garments },
            { "小さな猫ちゃんです", counts.Select(c => c / 2).ToArray(), new[] { 19, 20, 23, 24 } },
            { "Мурзик", new int[14], new[] { 0, 21, 0, 24 } },
            { "🐶🐱🐭🐹🐰🦊🐻🐼🐨🐯🦁🐮🐷🐸🐵🐔", new int[14], new int[4] },
        };
    }

    [Theory]
    [MemberData(nameof(HandPicked))]
    public void The_cases_that_matter_come_back_and_read_in_groups(string name, int[] design, int[] garments)
    {
        var card = new PetCard(design, name, garments);
        var code = PetCode.Encode(card);
        Assert.StartsWith("PET-1", code);
        Assert.Matches("^PET(-[0-9A-Z]{1,4})+$", code);
        // Skip(1) drops "PET", and SkipLast(2) drops the final two groups, which may be shorter
        // than four letters.
        Assert.All(code.Split('-').Skip(1).SkipLast(2), g => Assert.Equal(4, g.Length));
        Assert.Equal(card, PetCode.Decode(code, Rules).Card);
        // Decode has to find the code inside a sentence, in lower case, past an earlier plain
        // "pet" and up to the comma.
        Assert.Equal(card, PetCode.Decode("my pet is " + code.ToLowerInvariant() + ", come visit!", Rules).Card);
    }

    [Fact]
    public void Every_one_letter_change_is_caught()
    {
        var code = PetCode.Encode(Card("Pip"));
        for (int i = PetCode.Prefix.Length; i < code.Length; i++)
        {
            if (code[i] == '-') continue;
            // U and * are tried on top of the 32 letters that the random text below also draws on.
            foreach (char c in "0123456789ABCDEFGHJKMNPQRSTVWXYZU*")
            {
                if (c == code[i]) continue;
                var changed = code[..i] + c + code[(i + 1)..];
                var result = PetCode.Decode(changed, Rules);
                Assert.False(result.Ok, $"'{changed}' was taken for a pet");
            }
        }
        Assert.False(PetCode.Decode(code[..^1], Rules).Ok);
        // Index 9 is the first letter of the second group: "PET-" fills 0 to 3, the first group 4
        // to 7 and a hyphen 8. Removing it shifts the letters after it instead of changing one.
        Assert.False(PetCode.Decode(code.Remove(9, 1), Rules).Ok);
    }

    [Fact]
    public void Random_text_and_bytes_never_throw_and_never_give_a_pet()
    {
        var random = new Random(7);
        for (int run = 0; run < 20000; run++)
        {
            var chars = new char[random.Next(0, 120)];
            for (int i = 0; i < chars.Length; i++)
                chars[i] = run % 3 == 0 ? (char)random.Next(0, 0xFFFF) : "PET-0123456789ABCDEFGHJKMNPQRSTVWXYZ -\n"[random.Next(39)];
            var text = run % 2 == 0 ? "PET-" + new string(chars) : new string(chars);
            Assert.False(PetCode.Decode(text, Rules).Ok, text);
        }
    }

    /// <summary>
    /// Forged payloads are a version letter, then 14 design bytes, 4 garment bytes and the name in
    /// UTF-8. So eighteen bytes of 200 exceed the options, a 5 at byte 14 does not fit the first
    /// slot, and C3 28 is broken UTF-8, since 28 cannot continue a character.
    /// </summary>
    public static TheoryData<string, PetCodeProblem> Problems()
    {
        var good = PetCode.Encode(Card());
        return new TheoryData<string, PetCodeProblem>
        {
            { "", PetCodeProblem.Empty },
            { "   \n", PetCodeProblem.Empty },
            { new string('A', PetCode.MaxTextLength + 1), PetCodeProblem.TooLong },
            { "hello there", PetCodeProblem.NotACode },
            { "PET-", PetCodeProblem.NotACode },
            { "PET-UUUU", PetCodeProblem.NotACode },
            { good[..^2] + (good[^2] == '0' ? "1" : "0") + good[^1], PetCodeProblem.WrongCheck },
            { Forged("2" + "ABCD"), PetCodeProblem.UnknownVersion },
            { Forged("1" + "ZZZ"), PetCodeProblem.Damaged },
            { Forged("1" + Letters(new byte[20]) + "Z"), PetCodeProblem.Damaged },
            { Forged("1" + Letters(Enumerable.Repeat((byte)200, 18).ToArray())), PetCodeProblem.OutOfRange },
            { Forged("1" + Letters(new byte[14].Concat(new byte[] { 5, 0, 0, 0 }).ToArray())), PetCodeProblem.OutOfRange },
            { Forged("1" + Letters(new byte[18].Concat(new byte[] { 0xC3, 0x28 }).ToArray())), PetCodeProblem.Damaged },
            { Forged("1" + Letters(new byte[18].Concat("Bo\nb"u8.ToArray()).ToArray())), PetCodeProblem.Damaged },
        };
    }

    [Theory]
    [MemberData(nameof(Problems))]
    public void Each_kind_of_bad_code_says_what_is_wrong(string text, PetCodeProblem problem)
    {
        var result = PetCode.Decode(text, Rules);
        Assert.Null(result.Card);
        Assert.Equal(problem, result.Problem);
    }

    /// <summary>A code with a correct check around any letters: what a forger (or a newer game) could write.</summary>
    private static string Forged(string letters) => PetCode.Prefix + letters + "-" + CodeCheck.Text(letters);

    private static string Letters(byte[] bytes) => CodeLetters.Encode(bytes);
}
