/*
 * Checks that Viewport.Fit centres a 16:9 area in the window, rounding down: 1000 x 1000 gives
 * height 562 from 562.5 and a top margin of (1000 - 562) / 2 = 219.
 */
using Mascota.Desktop.Platform;

namespace Mascota.Desktop.Tests;

public class ViewportTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1000, 1000, 0, 219, 1000, 562)]
    [InlineData(2000, 720, 360, 0, 1280, 720)]
    [InlineData(1281, 720, 0, 0, 1280, 720)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    [InlineData(1, 1000, 0, 499, 1, 1)]
    public void The_view_is_the_largest_centred_16_by_9_area_of_the_window(int w, int h, int x, int y, int vw, int vh) =>
        Assert.Equal(new Viewport(x, y, vw, vh), Viewport.Fit(w, h));
}
