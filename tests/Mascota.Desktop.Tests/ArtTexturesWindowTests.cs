using System.Numerics;
using Mascota.Desktop.Art;
using Mascota.Desktop.Platform;
using Mascota.Desktop.Tests.Support;
using Mascota.Engine;

namespace Mascota.Desktop.Tests;

/// <summary>Textures on a real graphics driver, in a window of this test process.</summary>
public sealed class ArtTexturesWindowTests
{
    private const string Stripes = "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'>"
        + "<rect width='100' height='100' fill='#3366aa'/><rect y='40' width='100' height='20' fill='#ffcc00'/></svg>";

    [WindowFact]
    public void Art_made_again_much_larger_goes_up_in_bands_while_the_old_texture_is_drawn_and_then_replaces_it()
    {
        using var window = GameWindow.Open(new WindowSettings { Title = "Mascota texture test", Uncapped = true });
        Assert.NotNull(window);
        var log = new DebugLog();
        using var art = new ArtTextures(new ArtSource(AppContext.BaseDirectory, log));
        var sprite = Sprite.FromSvg("stripes", Stripes, Vector2.One);

        var entry = art.Request(sprite, 200, 200);
        art.ResolvePending();
        art.EndFrame();
        Assert.Equal(2f, entry.ScaleX);

        // Drawn at 1,000 pixels (made with headroom at 1,250): more than a frame's upload budget, so it goes up over several frames.
        var scales = new List<float>();
        int takenAt = -1;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (entry.ScaleX == 2f && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            art.Request(sprite, 1000, 1000);
            art.ResolvePending();
            art.EndFrame();
            scales.Add(entry.ScaleX);
            if (takenAt < 0 && art.BackgroundCount > 0) takenAt = scales.Count - 1;
        }

        Assert.Equal(12.5f, entry.ScaleX);
        Assert.True(takenAt >= 0);
        int framesAfter = scales.Count - 1 - takenAt;
        Assert.True(framesAfter >= 2, $"The new texture replaced the old one {framesAfter} frames after it was made.");
        Assert.All(scales[..^1], s => Assert.Equal(2f, s));
        Assert.Empty(log.Lines);
    }
}
