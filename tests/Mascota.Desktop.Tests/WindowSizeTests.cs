using Mascota.Desktop.Platform;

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
}
