using Mascota.Core;
using Mascota.Desktop.App;
using Mascota.Desktop.Platform;
using Mascota.Engine;

namespace Mascota.Desktop.Tests;

public sealed class WindowSizeTests
{
    [Theory]
    [InlineData(0, 0, 1920, 1080, 1280, 720)]     // first run on a big screen
    [InlineData(0, 0, 0, 0, 1280, 720)]           // screen size unknown
    [InlineData(1600, 900, 1920, 1080, 1600, 900)] // the size the player left it at
    [InlineData(1000, 700, 1920, 1080, 1000, 700)] // any shape the player dragged it to
    [InlineData(0, 0, 1366, 768, 1255, 706)]       // a laptop: largest 16:9 that fits with the desktop's panels
    [InlineData(0, 0, 1024, 600, 942, 529)]
    [InlineData(2560, 1440, 1280, 1024, 1177, 662)] // remembered from a bigger screen
    [InlineData(100, 50, 1920, 1080, 1280, 720)]  // a damaged remembered size
    [InlineData(0, 0, 300, 200, 320, 180)]        // never smaller than the smallest window
    public void The_window_opens_at_its_remembered_size_or_the_largest_16_by_9_that_fits(
        int storedWidth, int storedHeight, int screenWidth, int screenHeight, int width, int height)
    {
        Assert.Equal((width, height), WindowSize.Initial(storedWidth, storedHeight, screenWidth, screenHeight));
    }

    [Theory]
    [InlineData(0, 0, 1920, 1080, 1280, 720, false)]
    [InlineData(1600, 900, 1920, 1080, 1600, 900, false)]
    [InlineData(1920, 1080, 1920, 1080, 1920, 1080, false)]
    [InlineData(-5, 720, 1920, 1080, 1280, 720, true)]
    [InlineData(1280, -720, 1920, 1080, 1280, 720, true)]
    [InlineData(99999, 99999, 1920, 1080, 1280, 720, true)]
    [InlineData(int.MaxValue, int.MinValue, 1920, 1080, 1280, 720, true)]
    [InlineData(2560, 1440, 1920, 1080, 1280, 720, true)]  // a bigger screen than this one
    [InlineData(5000, 3000, 0, 0, 5000, 3000, false)]      // no screen known: a sane size stands
    [InlineData(20000, 3000, 0, 0, 1280, 720, true)]
    [InlineData(100, 50, 1920, 1080, 1280, 720, true)]
    public void A_stored_size_the_screen_cannot_take_never_reaches_the_window_and_is_forgotten(
        int storedWidth, int storedHeight, int screenWidth, int screenHeight, int width, int height, bool replaced)
    {
        var runtime = new Runtime();
        var (log, settings) = (runtime.Log, runtime.Settings);
        if (storedWidth != 0) settings.SetInt(SettingKeys.VentanaAncho, storedWidth);
        if (storedHeight != 0) settings.SetInt(SettingKeys.VentanaAlto, storedHeight);

        Assert.Equal((width, height), WindowMemory.StartSize(settings, screenWidth, screenHeight, log));
        Assert.Equal(replaced, log.Lines.Any(l => l.StartsWith("warning: The stored window size ") && l.EndsWith("; the window opens at 1280×720.")));
        Assert.Equal(replaced, !settings.HasKey(SettingKeys.VentanaAncho) && storedWidth != 0);
    }
}
