/*
 * Checks that keyed text written into a PNG reads back, and that a damaged or foreign file gives
 * null instead of an exception. Both tests add text to the same 1×1 picture with PngText.WithText
 * and read it through one helper, which wraps the bytes in a fresh stream. The random damage comes
 * from a fixed seed, so a failure can be repeated.
 */
namespace Mascota.Engine.Tests;

public class PngTextTests
{
    /// <summary>A real 1×1 PNG: signature, header, one data chunk, end.</summary>
    private static readonly byte[] TinyPng = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR4nGNgYGD4DwABBAEAwS2OUAAAAABJRU5ErkJggg==");

    private static string? Read(byte[] png, string keyword = "pet", int max = 256) => PngText.Read(new MemoryStream(png), keyword, max);

    [Fact]
    public void Text_written_into_a_png_reads_back_and_the_picture_stays_a_png()
    {
        var png = PngText.WithText(TinyPng, new Dictionary<string, string> { ["pet"] = "PET-1ABC-Ñandú 名", ["other"] = "x" });
        Assert.Equal("PET-1ABC-Ñandú 名", Read(png));
        Assert.Equal("x", Read(png, "other"));
        Assert.Null(Read(png, "missing"));
        Assert.Null(Read(TinyPng));
        Assert.True(PngText.LooksLikePng(png));
        // A PNG ends with a 12-byte end chunk (length, type, no data, checksum), so this shows the
        // text went in before it.
        Assert.Equal(TinyPng[^12..], png[^12..]);
        // Text longer than the limit gives null, not its first five characters.
        Assert.Null(Read(png, "pet", max: 5));
    }

    [Fact]
    public void Damaged_or_foreign_files_give_no_text_and_never_throw()
    {
        var png = PngText.WithText(TinyPng, new Dictionary<string, string> { ["pet"] = "PET-1ABC" });
        var random = new Random(3);
        Assert.Null(Read(Array.Empty<byte>()));
        Assert.Null(Read("GIF89a not a png"u8.ToArray()));
        for (int run = 0; run < 5000; run++)
        {
            var bytes = (byte[])png.Clone();
            // Even runs flip one bit behind the 8-byte signature; odd runs cut the file short by
            // at least one byte.
            if (run % 2 == 0) bytes[random.Next(8, bytes.Length)] ^= (byte)(1 << random.Next(8));
            else bytes = bytes[..random.Next(bytes.Length)];
            var text = Read(bytes);
            // Damage may miss the text, so the full value is allowed, but never an altered or
            // partial one.
            Assert.True(text is null or "PET-1ABC", text);
        }
        for (int run = 0; run < 2000; run++)
        {
            var bytes = new byte[random.Next(200)];
            random.NextBytes(bytes);
            // Even runs start with the real signature, so that the noise after it stands where
            // chunks are expected.
            if (run % 2 == 0) TinyPng.AsSpan(0, Math.Min(8, bytes.Length)).CopyTo(bytes);
            Assert.Null(Read(bytes));
        }
    }
}
