using System.Numerics;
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
    };

    [WindowTheory]
    [MemberData(nameof(Hints))]
    public void Every_hint_stands_out_from_what_lies_behind_it(string hint, int scene, string script, string labelName)
    {
        var data = _dir.File("data-" + scene + labelName + script.Length);
        Directory.CreateDirectory(data);
        // The first-run guide is for another test: here it would stand over the side bar.
        File.WriteAllText(Path.Combine(data, "settings.json"), """{"guiaPrimerosPasosVistos": 9, "PaseEstilista": 1}""");
        var scriptFile = _dir.File("script-" + hint.Replace(' ', '-') + ".txt");
        File.WriteAllText(scriptFile, script + "\n");
        var shot = _dir.File("shot-" + hint.Replace(' ', '-') + ".png");
        Runtime? runtime = null;

        var run = AppRun.Start(new[] { "--scene", scene.ToString(), "--seed", "7", "--frames", "150", "--data-dir", data, "--script", scriptFile, "--screenshot", shot },
            rt => { Mascota.MascotaGame.Configure(rt); runtime = rt; });

        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        var label = runtime!.AllObjects().Single(o => o.Name == labelName && o.ActiveInHierarchy).GetComponent<Label>()!;
        Assert.False(string.IsNullOrEmpty(label.Text), $"The {hint} shows no text.");
        using var bitmap = SKBitmap.Decode(shot);
        double ratio = ContrastAroundText(bitmap, label);
        Assert.True(ratio >= Required, $"The {hint} \"{label.Text}\" stands out {ratio:0.00}:1 from what is behind it; it needs {Required}:1.");
    }

    /// <summary>
    /// Finds the letters (pixels of the label's colour inside its box) and rates them against the
    /// ring 4 to 8 pixels around them, past the glyphs' soft edges and any outline: the pixel a
    /// twentieth of the way from the worst, so a stray speck of art does not decide.
    /// </summary>
    private static double ContrastAroundText(SKBitmap bitmap, Label label)
    {
        var rect = label.GameObject.GetComponent<RectTransform>()!;
        var m = rect.CanvasMatrix;
        var (min, size) = rect.LocalRect;
        var a = m.Apply(min);
        var b = m.Apply(min + size);
        // The canvas is 1280×720 reference pixels from the bottom-left; the screenshot is that size from the top-left.
        int x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, b.X))), x1 = Math.Min(bitmap.Width - 1, (int)MathF.Ceiling(MathF.Max(a.X, b.X)));
        int y0 = Math.Max(0, bitmap.Height - (int)MathF.Ceiling(MathF.Max(a.Y, b.Y))), y1 = Math.Min(bitmap.Height - 1, bitmap.Height - (int)MathF.Floor(MathF.Min(a.Y, b.Y)));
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
        double textLuminance = Luminance(text.R, text.G, text.B);
        var ratios = new List<double>();
        for (int y = 0; y < bitmap.Height; y++)
            for (int x = 0; x < bitmap.Width; x++)
            {
                if (!ring[x, y] || near[x, y]) continue;
                var c = bitmap.GetPixel(x, y);
                double l = Luminance(c.Red / 255.0, c.Green / 255.0, c.Blue / 255.0);
                ratios.Add((Math.Max(l, textLuminance) + 0.05) / (Math.Min(l, textLuminance) + 0.05));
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

    private static double Luminance(double r, double g, double b) => 0.2126 * Linear(r) + 0.7152 * Linear(g) + 0.0722 * Linear(b);

    private static double Linear(double c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
}
