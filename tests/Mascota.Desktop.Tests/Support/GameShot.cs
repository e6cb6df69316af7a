using Mascota.Engine;
using SkiaSharp;

namespace Mascota.Desktop.Tests.Support;

/// <summary>
/// The real game in a window of this test process, played from a script to its last frame and
/// photographed there; the runtime stays readable afterwards, to find where things were drawn.
/// </summary>
public sealed class GameShot : IDisposable
{
    private GameShot(Runtime runtime, SKBitmap bitmap) => (Runtime, Bitmap) = (runtime, bitmap);

    public Runtime Runtime { get; }
    public SKBitmap Bitmap { get; }

    public void Dispose() => Bitmap.Dispose();

    /// <summary>Starts in <paramref name="scene"/> with the first-run guide already seen, plays <paramref name="script"/> and shoots frame <paramref name="frames"/>.</summary>
    public static GameShot Take(TempDirectory dir, string name, int scene, string script, int frames = 150)
    {
        var data = dir.File("data-" + name);
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "settings.json"), """{"guiaPrimerosPasosVistos": 9, "PaseEstilista": 1}""");
        var scriptFile = dir.File("script-" + name + ".txt");
        File.WriteAllText(scriptFile, script + "\n");
        var shot = dir.File("shot-" + name + ".png");
        Runtime? runtime = null;
        var run = AppRun.Start(new[] { "--scene", scene.ToString(), "--seed", "7", "--frames", frames.ToString(), "--data-dir", data, "--script", scriptFile, "--screenshot", shot },
            rt => { Mascota.MascotaGame.Configure(rt); runtime = rt; });
        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        return new GameShot(runtime!, SKBitmap.Decode(shot));
    }

    /// <summary>The visible object of that name, as the last frame left it.</summary>
    public GameObject Visible(string name) => Runtime.AllObjects().Single(o => o.Name == name && o.ActiveInHierarchy);

    /// <summary>A canvas rectangle in the screenshot's pixels (top-left origin), clipped to it: x0, y0, x1, y1.</summary>
    public (int X0, int Y0, int X1, int Y1) PixelBox(GameObject uiObject)
    {
        var rect = uiObject.GetComponent<RectTransform>()!;
        var m = rect.CanvasMatrix;
        var (min, size) = rect.LocalRect;
        var a = m.Apply(min);
        var b = m.Apply(min + size);
        // The canvas is 1280×720 reference pixels from the bottom-left; the screenshot is that size from the top-left.
        int h = Bitmap.Height;
        return (Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, b.X))), Math.Max(0, h - (int)MathF.Ceiling(MathF.Max(a.Y, b.Y))),
            Math.Min(Bitmap.Width - 1, (int)MathF.Ceiling(MathF.Max(a.X, b.X))), Math.Min(h - 1, h - (int)MathF.Floor(MathF.Min(a.Y, b.Y))));
    }

    /// <summary>Relative luminance of a pixel (sRGB, as contrast ratios are reckoned).</summary>
    public static double Luminance(SKColor c) => Luminance(c.Red / 255.0, c.Green / 255.0, c.Blue / 255.0);

    public static double Luminance(double r, double g, double b) => 0.2126 * Linear(r) + 0.7152 * Linear(g) + 0.0722 * Linear(b);

    public static double ContrastRatio(double l1, double l2) => (Math.Max(l1, l2) + 0.05) / (Math.Min(l1, l2) + 0.05);

    private static double Linear(double c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
}
