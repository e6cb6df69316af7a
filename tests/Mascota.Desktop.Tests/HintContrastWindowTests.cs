using Mascota.Desktop.Tests.Support;
using Mascota.Engine;
using SkiaSharp;

namespace Mascota.Desktop.Tests;

/// <summary>
/// Hints laid over the scenes' art and the captions on buttons, read off the real game's
/// screenshot: the letters against the pixels just around them, as a contrast ratio of relative
/// luminances. 4.5:1 is the bar for small text; the hints and captions are bold and mostly large
/// (where 3:1 would do), so this leaves them a margin.
/// </summary>
[Collection(InProcessWindowCollection.Name)]
public sealed class HintContrastWindowTests : IDisposable
{
    private const double Required = 4.5;

    /// <summary>Half the widest stroke of bold letters, in pixels per pixel of font size (never under 5 pixels).</summary>
    private const float StrokeReachPerSize = 0.15f;

    /// <summary>How far from a letter's edge its rim is looked for, in pixels: past the glyph's soft edge of two or three.</summary>
    private const int RimReach = 5;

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

    /// <summary>White captions on buttons and titles on ribbons, by the end of their paths.</summary>
    public static TheoryData<string, int, string, string[]> Captions => new()
    {
        // Blue, purple and orange fills along the creator's bottom bar, reached through the house's mirror.
        { "creator bar", 2, "20 press BotonExpandir\n40 press BotonCambiarAspecto", new[] { "Deshacer/Caption", "Aleatorio/Caption", "Listo/Caption" } },
        { "fishing start", 1, "", new[] { "BotonPescar/Caption" } },
        { "gym start", 5, "", new[] { "BotonEmpezar/Caption" } },
        { "settings", 2, "20 key Escape", new[] { "BotonSalir/Caption", "PanelAjustes/Titulo" } },
        { "photos", 2, "20 press BotonExpandir\n40 press BotonFotos", new[] { "FotoSoloPet/Caption", "PanelFotos/Titulo" } },
    };

    [WindowTheory]
    [MemberData(nameof(Captions))]
    public void Every_caption_stands_out_from_its_rim(string where, int scene, string script, string[] labels)
    {
        using var shot = GameShot.Take(_dir, where.Replace(' ', '-'), scene, script);
        foreach (var path in labels)
        {
            var label = shot.Runtime.AllObjects().Single(o => o.Path.EndsWith("/" + path) && o.ActiveInHierarchy).GetComponent<Label>()!;
            double ratio = ContrastAtRim(shot, label);
            Assert.True(ratio >= Required, $"The {where} caption \"{label.Text}\" stands out {ratio:0.00}:1 from its rim; it needs {Required}:1.");
        }
    }

    /// <summary>
    /// Rates the letters against the pixels just around them, 4 to 8 pixels out, past the glyphs'
    /// soft edges and any outline: the pixel a twentieth of the way from the worst, so a stray
    /// speck of art does not decide.
    /// </summary>
    private static double ContrastAroundText(GameShot shot, Label label)
    {
        var bitmap = shot.Bitmap;
        var letters = Letters(shot, label, shot.PixelBox(label.GameObject), out _);
        var near = Mask(bitmap, letters, 3);
        var ring = Mask(bitmap, letters, 8);
        double textLuminance = GameShot.Luminance(label.Color.R, label.Color.G, label.Color.B);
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

    /// <summary>
    /// Rates the letters against their rim: for each pixel at a letter's edge, the darkest pixel
    /// within a few pixels of it, whatever draws it (an outline, the button's fill), past the
    /// glyph's soft edge. A caption sits on a small button with a rim of its own, so this asks what
    /// touches the letters, not what lies further out. Letters are sought on the button's face
    /// only, clear of the pale panel showing past its rounded corners. The edge a twentieth of the
    /// way from the worst decides.
    /// </summary>
    private static double ContrastAtRim(GameShot shot, Label label)
    {
        var bitmap = shot.Bitmap;
        var (x0, y0, x1, y1) = shot.PixelBox(label.GameObject);
        int inset = (int)MathF.Ceiling((y1 - y0) * 0.25f);
        var letters = Letters(shot, label, (x0 + inset, y0 + inset, x1 - inset, y1 - inset), out var isText);
        double textLuminance = GameShot.Luminance(label.Color.R, label.Color.G, label.Color.B);
        var ratios = new List<double>();
        foreach (var (px, py) in letters)
        {
            if (isText(px - 1, py) && isText(px + 1, py) && isText(px, py - 1) && isText(px, py + 1)) continue;
            double darkest = 1;
            for (int y = py - RimReach; y <= py + RimReach; y++)
                for (int x = px - RimReach; x <= px + RimReach; x++)
                    if ((x - px) * (x - px) + (y - py) * (y - py) <= RimReach * RimReach)
                        darkest = Math.Min(darkest, GameShot.Luminance(bitmap.GetPixel(x, y)));
            ratios.Add(GameShot.ContrastRatio(darkest, textLuminance));
        }
        ratios.Sort();
        return ratios[ratios.Count / 20];
    }

    private static int StrokeReach(Label label) => Math.Max(5, (int)MathF.Ceiling(label.FontSize * StrokeReachPerSize));

    /// <summary>The letters: pixels of the label's colour inside the box, in strokes (not a wide patch of art that shares the colour).</summary>
    private static List<(int X, int Y)> Letters(GameShot shot, Label label, (int X0, int Y0, int X1, int Y1) box, out Func<int, int, bool> isText)
    {
        var bitmap = shot.Bitmap;
        var text = label.Color;
        int reach = StrokeReach(label);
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
            for (int k = 1; k <= reach && !(before && after); k++)
            {
                before |= !IsText(x - k * dx, y - k * dy);
                after |= !IsText(x + k * dx, y + k * dy);
            }
            return before && after;
        }
        var letters = new List<(int X, int Y)>();
        for (int y = box.Y0; y <= box.Y1; y++)
            for (int x = box.X0; x <= box.X1; x++)
                if (IsText(x, y) && (Bounded(x, y, 1, 0) || Bounded(x, y, 0, 1)))
                    letters.Add((x, y));
        Assert.True(letters.Count > 50, $"Hardly any pixels of the text's colour in its box ({letters.Count}).");
        isText = IsText;
        return letters;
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
