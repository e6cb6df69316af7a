/*
 * Runs the game as a separate process for 30 frames and judges it by its exit code, its output and
 * the screenshot it leaves behind. The screenshot and the game's data go into a temporary
 * directory that Dispose removes.
 */
using Mascota.Desktop.Tests.Support;
using SkiaSharp;

namespace Mascota.Desktop.Tests;

/// <summary>The real game in a real window: it draws its first scene and saves it.</summary>
public class WindowSmokeTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    [WindowFact]
    public void The_game_draws_its_first_scene_and_saves_a_screenshot()
    {
        var shot = _dir.File("shot.png");
        var (exitCode, output) = GameProcess.Run("--frames", "30", "--screenshot", shot, "--data-dir", _dir.File("data"));

        // The output is the failure message, so a crash shows its own log.
        Assert.True(exitCode == 0, output);
        Assert.Contains("First frame drawn", output);
        using var bitmap = SKBitmap.Decode(shot);
        // Decode returns null for a file it can't read.
        Assert.NotNull(bitmap);
        Assert.Equal((1280, 720), (bitmap.Width, bitmap.Height));
        var colours = new HashSet<SKColor>();
        int placeholder = 0;
        // Every fourth pixel both ways gives 320 * 180 = 57,600 samples, enough to count colours
        // without reading the full image.
        for (int y = 0; y < bitmap.Height; y += 4)
            for (int x = 0; x < bitmap.Width; x += 4)
            {
                var c = bitmap.GetPixel(x, y);
                colours.Add(c);
                if (c == new SKColor(255, 0, 255)) placeholder++;
            }
        Assert.True(colours.Count > 200, $"Only {colours.Count} colours: the frame looks empty.");
        Assert.True(placeholder == 0, "The first scene shows the magenta placeholder of missing art.");
        Assert.DoesNotContain("cannot be drawn", output);
    }
}
