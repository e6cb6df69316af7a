/*
 * Runs the game as a separate process through GameProcess and judges it from outside, by its exit
 * code, its printed output and the files it leaves behind. Two tests need a window and check the
 * first frame and the handling of a stored window size; the other two take away the display or its
 * OpenGL and expect exit code 1 with a stated reason. Each run keeps its data in a temporary
 * directory, which Dispose lets go after the test.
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
        var (exitCode, output) = GameProcess.Run("--verbose", "--frames", "30", "--screenshot", shot, "--data-dir", _dir.File("data"));

        Assert.True(exitCode == 0, output);
        Assert.Contains("First frame drawn", output);
        using var bitmap = SKBitmap.Decode(shot);
        Assert.NotNull(bitmap);
        Assert.Equal((1280, 720), (bitmap.Width, bitmap.Height));
        var colours = new HashSet<SKColor>();
        int placeholder = 0;
        // Reading every fourth pixel both ways gives 320 × 180 = 57,600 samples, enough to count
        // colours and to spot placeholder art without walking all 921,600 pixels.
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

    [WindowFact]
    public void A_stored_window_size_no_screen_can_take_opens_the_default_window_instead_of_crashing()
    {
        var data = _dir.File("data");
        Directory.CreateDirectory(data);
        // Neither number can be used: the width is negative and the height far beyond a screen.
        // The warning must name both, and the file must hold neither after the run.
        File.WriteAllText(Path.Combine(data, "settings.json"), """{"ajusteVentanaAncho": -5, "ajusteVentanaAlto": 99999}""");

        var (exitCode, output) = GameProcess.RunUntil("First frame drawn", "--verbose", "--data-dir", data);

        Assert.True(exitCode == 0, output);
        Assert.Contains("warning: The stored window size -5×99999 is not usable", output);
        Assert.Contains("First frame drawn", output);
        var stored = File.ReadAllText(Path.Combine(data, "settings.json"));
        Assert.DoesNotContain("-5", stored);
        Assert.DoesNotContain("99999", stored);
    }

    [Theory]
    [InlineData(":9999", "the display :9999 cannot be reached")]
    [InlineData("", "there is no display (DISPLAY is not set)")]
    public void A_start_with_no_display_exits_1_with_one_line(string display, string reason)
    {
        // DISPLAY is handed over with this run, so both cases give the same result on a machine
        // that does have a screen.
        var (exitCode, output) = GameProcess.Run(new Dictionary<string, string> { ["DISPLAY"] = display }, "--frames", "5", "--data-dir", _dir.File("data"));
        Assert.Equal(1, exitCode);
        Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.StartsWith("Mascota: no window"));
        Assert.Contains($"Mascota: no window could be opened ({reason}). Use --headless to run without one.", output);
    }

    [Fact]
    public void A_display_without_OpenGL_ends_the_start_with_exit_code_1_and_says_why_instead_of_crashing()
    {
        using var display = VirtualDisplay.Start("-extension", "GLX");
        // Where no virtual display can be started there is nothing to run the game on, so the test
        // ends here.
        if (display == null) return;
        var (exitCode, output) = GameProcess.Run(new Dictionary<string, string> { ["DISPLAY"] = display.Name }, "--frames", "5", "--data-dir", _dir.File("data"));
        Assert.Equal(1, exitCode);
        Assert.Contains($"Mascota: no window could be opened (the display {display.Name} has no OpenGL (GLX)).", output);
    }
}
