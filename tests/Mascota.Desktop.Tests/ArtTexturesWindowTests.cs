using System.Numerics;
using Mascota.Desktop.Art;
using Mascota.Desktop.Platform;
using Mascota.Desktop.Tests.Support;
using Mascota.Engine;
using Mascota.TestSupport;

namespace Mascota.Desktop.Tests;

/// <summary>Textures on a real graphics driver, in a window of this test process.</summary>
[Collection(InProcessWindowCollection.Name)]
public sealed class ArtTexturesWindowTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly DebugLog _log = new();
    private readonly ArtDiskCache _cache;
    /// <summary>
    /// Null until a test opens it, and still null if opening fails, so Dispose has to allow for
    /// that.
    /// </summary>
    private GameWindow? _window;

    public ArtTexturesWindowTests() => _cache = new ArtDiskCache(_dir.File("cache"));

    public void Dispose()
    {
        // A test's using declarations have already ended by now, so its textures are released
        // while the window still exists.
        _window?.Dispose();
        _dir.Dispose();
    }

    private void OpenWindow()
    {
        _window = GameWindow.Open(new WindowSettings { Title = "Mascota texture test", Uncapped = true });
        Assert.NotNull(_window);
    }

    /// <summary>
    /// Frames drawing the art at this size (and the art <paramref name="alongside"/>, so it is not
    /// let go as unused) until its texture is made: no frame waits for it. Returns its entry.
    /// </summary>
    private static ArtTexture ShowUntilMade(ArtTextures art, Sprite sprite, float width, float height, Sprite? alongside = null)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            if (alongside != null) art.Request(alongside, 100, 100);
            var entry = art.Request(sprite, width, height);
            art.ResolvePending();
            art.EndFrame();
            if (entry.HasTexture || clock.Elapsed > TimeSpan.FromSeconds(20)) return entry;
        }
    }

    /// <summary>Frames drawing the art at this size until its texture is made at this scale across; returns that entry.</summary>
    private static ArtTexture DrawUntilScale(ArtTextures art, Sprite sprite, float width, float height, float scale)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            var entry = art.Request(sprite, width, height);
            art.ResolvePending();
            art.EndFrame();
            if (entry.ScaleX == scale || clock.Elapsed > TimeSpan.FromSeconds(20)) return entry;
        }
    }

    /// <summary>
    /// The drawing is 100 units square, so a scale is simply the pixel size divided by 100: 200
    /// pixels gives 2.
    /// </summary>
    private const string Stripes = "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'>"
        + "<rect width='100' height='100' fill='#3366aa'/><rect y='40' width='100' height='20' fill='#ffcc00'/></svg>";

    [WindowFact]
    public void Art_made_again_much_larger_goes_up_in_bands_while_the_old_texture_is_drawn_and_then_replaces_it()
    {
        OpenWindow();
        using var art = new ArtTextures(new ArtSource(AppContext.BaseDirectory, _log));
        var sprite = Sprite.FromSvg("stripes", Stripes, Vector2.One);

        var entry = ShowUntilMade(art, sprite, 200, 200);
        Assert.Equal(2f, entry.ScaleX);
        int madeBefore = art.BackgroundCount;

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
            if (takenAt < 0 && art.BackgroundCount > madeBefore) takenAt = scales.Count - 1;
        }

        Assert.Equal(12.5f, entry.ScaleX);
        Assert.True(takenAt >= 0);
        int framesAfter = scales.Count - 1 - takenAt;
        Assert.True(framesAfter >= 2, $"The new texture replaced the old one {framesAfter} frames after it was made.");
        Assert.All(scales[..^1], s => Assert.Equal(2f, s));
        Assert.Empty(_log.Lines);
    }

    [WindowFact]
    public void Art_zoomed_to_a_wall_sized_texture_is_made_at_the_size_drawn_and_made_smaller_again_when_the_zoom_ends()
    {
        OpenWindow();
        using var art = new ArtTextures(new ArtSource(AppContext.BaseDirectory, _log));
        var sprite = Sprite.FromSvg("stripes", Stripes, Vector2.One);
        var entry = ShowUntilMade(art, sprite, 1000, 400);

        // Zoomed in: 3.2 million pixels drawn, made at that size, not a quarter larger each way.
        DrawUntilScale(art, sprite, 2500, 1280, 25f);
        Assert.Equal((25f, 12.8f), (entry.ScaleX, entry.ScaleY));
        Assert.Equal((2500, 1280), art.HeldTextures().Select(t => (t.Width, t.Height)).Single());

        // Back to the room's view, 0.7 of it: made again at that size rather than kept.
        DrawUntilScale(art, sprite, 1750, 896, 17.5f);
        Assert.Equal((1750, 896), art.HeldTextures().Select(t => (t.Width, t.Height)).Single());
        Assert.Empty(_log.Lines);
    }

    [WindowFact]
    public void A_scene_left_while_a_large_picture_of_it_is_made_again_gives_back_that_making_and_the_picture()
    {
        OpenWindow();
        using var art = new ArtTextures(new ArtSource(AppContext.BaseDirectory, _log), _cache);
        var pet = Sprite.FromSvg("pet", Stripes.Replace("#3366aa", "#111111"), Vector2.One);
        var wall = Sprite.FromSvg("wall", Stripes, Vector2.One);
        ShowUntilMade(art, pet, 100, 100);
        ShowUntilMade(art, wall, 200, 200, alongside: pet);
        void PetOnly()
        {
            art.Request(pet, 100, 100);
            art.ResolvePending();
            art.EndFrame();
        }

        // Zoomed in for one frame (the wall starts being made again in bands), then the scene is left.
        art.Request(pet, 100, 100);
        art.Request(wall, 1000, 1000);
        art.ResolvePending();
        art.EndFrame();
        Assert.False(art.Settled);
        art.LeaveScene();
        PetOnly();
        Assert.Equal(new[] { art.Source.Get(pet).Key }, art.HeldTextures().Select(t => t.Art));

        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!art.Settled && clock.Elapsed < TimeSpan.FromSeconds(20)) PetOnly();
        Assert.Equal((1, 1, 1), (art.Count, art.LiveTextures, art.Source.ParsedCount));
        Assert.Empty(_log.Lines);
    }

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Art_made_again_in_bands_is_kept_on_disk_as_if_drawn_whole_and_the_next_run_reads_it_from_there_unless_it_is_damaged(bool damaged)
    {
        OpenWindow();
        var sprite = Sprite.FromSvg("stripes", Stripes, Vector2.One);
        var firstRun = new ArtSource(AppContext.BaseDirectory, _log);
        using (var art = new ArtTextures(firstRun, _cache))
        {
            ShowUntilMade(art, sprite, 200, 200);
            Assert.Equal(12.5f, DrawUntilScale(art, sprite, 1000, 1000, 12.5f).ScaleX);
        }
        var picture = firstRun.Get(sprite);
        using var whole = firstRun.Rasterize(picture, 12.5f, 12.5f)!;
        void AssertKeptAsDrawnWhole()
        {
            var kept = _cache.TryRead(picture, 1250, 1250)!;
            using var bitmap = kept.Bitmap!;
            Assert.Equal((12.5f, 12.5f, true), (kept.ScaleX, kept.ScaleY, kept.Opaque));
            Assert.Equal(whole.GetPixelSpan().ToArray(), bitmap.GetPixelSpan().ToArray());
        }
        AssertKeptAsDrawnWhole();
        if (damaged)
        {
            var file = Directory.GetFiles(_cache.Directory).Single(f => new FileInfo(f).Length > 1250 * 1250 * 4);
            var bytes = File.ReadAllBytes(file);
            bytes[bytes.Length / 2] ^= 0x40;
            File.WriteAllBytes(file, bytes);
        }

        // Whatever was read of a damaged copy before its checksum told is drawn over, and kept again sound.
        var laterRun = new ArtSource(AppContext.BaseDirectory, _log);
        using (var again = new ArtTextures(laterRun, _cache))
        {
            ShowUntilMade(again, sprite, 200, 200);
            var entry = DrawUntilScale(again, sprite, 1000, 1000, 12.5f);
            Assert.Equal((12.5f, true), (entry.ScaleX, entry.Opaque));
        }
        Assert.Equal(damaged, laterRun.Get(sprite).Loaded);
        AssertKeptAsDrawnWhole();
        Assert.Empty(_log.Lines);
    }

    [WindowFact]
    public void Large_art_made_ahead_waits_in_the_disk_cache_and_is_read_at_its_full_size_when_first_shown_without_a_frame_waiting()
    {
        OpenWindow();
        using var art = new ArtTextures(new ArtSource(AppContext.BaseDirectory, _log), _cache);
        var sprite = Sprite.FromSvg("stripes", Stripes, Vector2.One);

        // A closed panel's backdrop, 500 pixels square when open.
        art.Warm(sprite, 500, 500);
        var entry = art.Request(sprite, 1, 1);
        Assert.True(entry.Job!.Wait(TimeSpan.FromSeconds(20)));
        Assert.True(entry.Job.Result.OnDisk);
        Assert.Null(entry.Job.Result.Bitmap);
        Assert.True(_cache.Has(entry.Picture, 500, 500));

        // The panel opens growing from small: its first frame goes without the picture rather than
        // wait for the disk, and the next frames show the full picture.
        art.Request(sprite, 50, 50);
        art.ResolvePending();
        art.EndFrame();
        Assert.False(entry.HasTexture);
        Assert.Equal(1, art.MissingDraws);
        Assert.Same(entry, ShowUntilMade(art, sprite, 60, 60));
        Assert.Equal((5f, 5f), (entry.ScaleX, entry.ScaleY));
        Assert.Empty(_log.Lines);
    }

    [WindowFact]
    public void Leaving_a_scene_lets_its_textures_go_and_what_was_made_ahead_for_it_stays_on_disk()
    {
        OpenWindow();
        using var art = new ArtTextures(new ArtSource(AppContext.BaseDirectory, _log), _cache);
        Sprite Picture(string colour) => Sprite.FromSvg(colour, Stripes.Replace("#3366aa", colour), Vector2.One);
        var (pet, oldRoom, oldPanel) = (Picture("#111111"), Picture("#222222"), Picture("#333333"));

        ShowUntilMade(art, pet, 100, 100);
        var room = ShowUntilMade(art, oldRoom, 100, 100, alongside: pet);
        art.Request(pet, 100, 100);
        art.Request(oldRoom, 100, 100);
        art.ResolvePending();
        art.EndFrame();
        int madeBefore = art.BackgroundCount;
        // A small closed panel of the old scene is being made ahead when the player leaves.
        art.Warm(oldPanel, 60, 60);

        art.LeaveScene();
        var petEntry = art.Request(pet, 100, 100);
        art.ResolvePending();
        art.EndFrame();
        Assert.True(petEntry.HasTexture);
        Assert.Equal(2, art.Count);
        Assert.NotSame(room, art.Request(oldRoom, 1, 1));

        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!_cache.Has(art.Source.Get(oldPanel), 60, 60) && clock.Elapsed < TimeSpan.FromSeconds(20)) Thread.Yield();
        for (int frame = 0; frame < 3; frame++)
        {
            art.Request(pet, 100, 100);
            art.ResolvePending();
            art.EndFrame();
        }
        Assert.Equal(madeBefore, art.BackgroundCount);

        // Shown again, the panel comes back from the disk at the size it was made ahead for.
        var panel = ShowUntilMade(art, oldPanel, 30, 30);
        Assert.Equal((0.6f, 0.6f), (panel.ScaleX, panel.ScaleY));

        // Drawn larger in the new scene, it is still made again larger.
        clock.Restart();
        while (panel.ScaleX == 0.6f && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            art.Request(oldPanel, 300, 300);
            art.ResolvePending();
            art.EndFrame();
        }
        Assert.Equal(3.75f, panel.ScaleX);
        Assert.Empty(_log.Lines);
    }

    [WindowFact]
    public void Art_first_drawn_in_a_frame_is_kept_on_disk_after_it_and_the_next_run_reads_it_without_parsing()
    {
        OpenWindow();
        var sprite = Sprite.FromSvg("stripes", Stripes, Vector2.One);
        var firstRun = new ArtSource(AppContext.BaseDirectory, new DebugLog());
        using (var art = new ArtTextures(firstRun, _cache))
        {
            Assert.True(ShowUntilMade(art, sprite, 80, 80).HasTexture);
        }
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!_cache.Has(firstRun.Get(sprite), 80, 80) && clock.Elapsed < TimeSpan.FromSeconds(20)) Thread.Yield();

        var laterRun = new ArtSource(AppContext.BaseDirectory, new DebugLog());
        using var again = new ArtTextures(laterRun, _cache);
        var shown = ShowUntilMade(again, sprite, 80, 80);
        Assert.Equal(0.8f, shown.ScaleX);
        Assert.False(laterRun.Get(sprite).Loaded);
    }
}
