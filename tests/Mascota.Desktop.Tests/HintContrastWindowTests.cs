using Mascota.Desktop.Tests.Support;
using Mascota.Engine;
using SkiaSharp;

namespace Mascota.Desktop.Tests;

/// <summary>
/// Hints laid over the scenes' art, read off the real game's screenshot: the letters against the
/// pixels just around them, as a contrast ratio of relative luminances. 4.5:1 is the bar for small
/// text; the hints are large and bold (where 3:1 would do), so this leaves them a margin.
/// </summary>
[Collection(InProcessWindowCollection.Name)]
public sealed class HintContrastWindowTests : IDisposable
{
    private const double Required = 4.5;

    /// <summary>Half the widest stroke of the hints' bold letters, in pixels.</summary>
    private const int StrokeReach = 5;

    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    public static TheoryData<string, int, string, string> Hints => new()
    {
        // The caption over the reel bars, on sky and clouds.
        { "fishing caption", 1, "30 press BotonPescar", "Consejo" },
        // The photo hint over the white backdrop of "Just my pet" and over the room.
        { "photo hint on white", 2, "20 press BotonExpandir\n40 press BotonFotos\n60 press FotoSoloPet", "AyudaFoto" },
        { "photo hint over the room", 2, "20 press BotonExpandir\n40 press BotonFotos\n60 press FotoRoomAndPet", "AyudaFoto" },
        // The pet's name over its head, on the pale wall.
        { "name tag", 2, "", "EtiquetaNombre" },
        // The shop's sign to the clothes, over the cupboards.
        { "shop sign", 8, "", "PistaRopa" },
    };

    [WindowTheory]
    [MemberData(nameof(Hints))]
    public void Every_hint_stands_out_from_what_lies_behind_it(string hint, int scene, string script, string labelName)
    {
        using var shot = GameShot.Take(_dir, hint.Replace(' ', '-'), scene, script);
        var label = shot.Visible(labelName).GetComponent<Label>()!;
        Assert.False(string.IsNullOrEmpty(label.Text), $"The {hint} shows no text.");
        double ratio = ContrastAroundText(shot, label);
        Assert.True(ratio >= Required, $"The {hint} \"{label.Text}\" stands out {ratio:0.00}:1 from what is behind it; it needs {Required}:1.");
    }

    /// <summary>
    /// Finds the letters (pixels of the label's colour inside its box) and rates them against the
    /// ring 4 to 8 pixels around them, past the glyphs' soft edges and any outline: the pixel a
    /// twentieth of the way from the worst, so a stray speck of art does not decide.
    /// </summary>
    private static double ContrastAroundText(GameShot shot, Label label)
    {
        var bitmap = shot.Bitmap;
        var (x0, y0, x1, y1) = shot.PixelBox(label.GameObject);
        var text = label.Color;
        bool IsText(int x, int y)
        {
            if (x < 0 || y < 0 || x >= bitmap.Width || y >= bitmap.Height) return false;
            var c = bitmap.GetPixel(x, y);
            return Math.Abs(c.Red / 255f - text.R) + Math.Abs(c.Green / 255f - text.G) + Math.Abs(c.Blue / 255f - text.B) < 0.04f;
        }
        // A stroke is thin: something else lies close on both sides of it, across or along. A
        // stretch of art that merely shares the text's colour (a white backdrop) is not.
        bool Bounded(int x, int y, int dx, int dy)
        {
            bool before = false, after = false;
            for (int k = 1; k <= StrokeReach && !(before && after); k++)
            {
                before |= !IsText(x - k * dx, y - k * dy);
                after |= !IsText(x + k * dx, y + k * dy);
            }
            return before && after;
        }
        var letters = new List<(int X, int Y)>();
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
                if (IsText(x, y) && (Bounded(x, y, 1, 0) || Bounded(x, y, 0, 1)))
                    letters.Add((x, y));
        Assert.True(letters.Count > 50, $"Hardly any pixels of the text's colour in its box ({letters.Count}).");

        var near = Mask(bitmap, letters, 3);
        var ring = Mask(bitmap, letters, 8);
        double textLuminance = GameShot.Luminance(text.R, text.G, text.B);
        var ratios = new List<double>();
        for (int y = 0; y < bitmap.Height; y++)
            for (int x = 0; x < bitmap.Width; x++)
            {
                if (!ring[x, y] || near[x, y]) continue;
                ratios.Add(GameShot.ContrastRatio(GameShot.Luminance(bitmap.GetPixel(x, y)), textLuminance));
            }
        ratios.Sort();
        return ratios[ratios.Count / 20];
    }

    /// <summary>Every pixel within <paramref name="reach"/> (a square) of one of the points.</summary>
    private static bool[,] Mask(SKBitmap bitmap, List<(int X, int Y)> points, int reach)
    {
        var mask = new bool[bitmap.Width, bitmap.Height];
        foreach (var (px, py) in points)
            for (int y = Math.Max(0, py - reach); y <= Math.Min(bitmap.Height - 1, py + reach); y++)
                for (int x = Math.Max(0, px - reach); x <= Math.Min(bitmap.Width - 1, px + reach); x++)
                    mask[x, y] = true;
        return mask;
    }
}
