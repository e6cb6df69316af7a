/*
 * Checks, in a real window, that a scene's art is ready before the scene is first drawn and that
 * art only the old scene used is released. Small scenes of generated SVG pictures make the
 * expected texture counts easy to work out. InRoomZero sets up a runtime, its textures, a forecast
 * and a window host; tests then ask for a scene and run frames through FrameOf and Arrive until it
 * shows. The start cover test builds its own host without a forecast. MissingDraws, a running
 * total of draws that lacked their art, is the main evidence.
 */
using System.Numerics;
using Mascota.Desktop.Art;
using Mascota.Desktop.Hosting;
using Mascota.Desktop.Platform;
using Mascota.Desktop.Tests.Support;
using Mascota.Desktop.Text;
using Mascota.Engine;
using Mascota.TestSupport;

namespace Mascota.Desktop.Tests;

/// <summary>Scene changes in a window of this test process: the coming scene's art is made before it shows, the old scene's goes.</summary>
[Collection(InProcessWindowCollection.Name)]
public sealed class SceneForecastWindowTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>Two rooms, each with a picture of its own and the pet, which both show.</summary>
    private static void Configure(Runtime runtime)
    {
        for (int room = 0; room < 2; room++)
        {
            // The scene builder runs after the loop has moved on and a for variable is shared by
            // its passes, so without this copy both rooms would read 2 and get the same backdrop.
            int colour = room;
            runtime.Scenes.Register(room, "Room" + room, r =>
            {
                var canvas = r.Create("Canvas").AddComponent<Canvas>();
                Picture(r, canvas.Transform, "Backdrop" + colour, colour == 0 ? "#88aa44" : "#4488aa", 1280, 720);
                // Same name, colour and size in both rooms, so the pet's texture is shared and
                // survives the change while the backdrops differ.
                Picture(r, canvas.Transform, "Pet", "#aa4488", 200, 300);
            });
        }
    }

    private static void Picture(Runtime r, Transform parent, string name, string colour, float width, float height)
    {
        var go = r.Create(name, parent);
        go.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(width, height));
        // The circle is centred with a radius of a third of the height: a 1280 by 720 backdrop has
        // it at 640, 360 with radius 240.
        go.AddComponent<Image>().Sprite = Sprite.FromSvg(name,
            $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}'><circle cx='{width / 2}' cy='{height / 2}' r='{height / 3}' fill='{colour}'/></svg>",
            new Vector2(width, height));
    }

    [WindowFact]
    public void A_first_start_shows_its_cover_until_the_first_scenes_art_is_made_and_that_scene_then_draws_whole()
    {
        var window = GameWindow.Open(new WindowSettings { Title = "Mascota cover test", Uncapped = true });
        Assert.NotNull(window);
        var runtime = new Runtime(new RuntimeOptions());
        Configure(runtime);
        // The cache folder is new for each test, so no art is ready from an earlier run.
        var art = new ArtTextures(new ArtSource(AppContext.BaseDirectory, runtime.Log), new ArtDiskCache(_dir.File("cache")));
        FirstScene.Build(runtime, 1, window.View.Width, window.View.Height);
        var firstFrame = FirstScene.SendFirstFrameArt(runtime, art);
        using var host = new WindowFrameHost(window, art, FontLocator.Locate(), runtime.Log);
        void Cover(Runtime cover)
        {
            cover.Scenes.Register(0, "Cover", r => Picture(r, r.Create("Canvas").AddComponent<Canvas>().Transform, "Paws", "#ffffff", 300, 100));
            cover.StartScene(0);
        }

        StartCover.ShowWhileMaking(host, runtime, firstFrame, Cover, grace: TimeSpan.Zero);

        // The cover's own pictures may have come late in its frames; the scene's first frame lacks none.
        Assert.True(art.NoneBeingMade(firstFrame));
        // The cover's frames went through this same host, yet they must not count as the first
        // drawing of the scene.
        Assert.Null(host.SceneFirstDrawnSeconds);
        // The cover may already have raised this total, so the scene's first frame is judged by
        // the difference.
        int missingBefore = art.MissingDraws;
        host.BeginFrame(runtime);
        host.RunFrame(runtime, 1 / 60f, new InputFrame(), null);
        Assert.Equal(missingBefore, art.MissingDraws);
        Assert.NotNull(host.SceneFirstDrawnSeconds);
        Assert.Equal(1, runtime.Scenes.ActiveBuildIndex);
    }

    [WindowFact]
    public void A_load_waits_for_the_coming_scenes_art_so_no_frame_goes_without_it_and_the_old_scenes_textures_go()
    {
        var (runtime, art, forecast, host) = InRoomZero(Configure);
        // A variable taken from a tuple cannot be declared with using, so this second name
        // disposes the host when the test ends.
        using var owned = host;
        void Frame() => FrameOf(host, runtime);

        Frame();
        // Room 0 shows two pictures, its backdrop and the pet, with one texture each.
        Assert.Equal(2, art.Count);
        // To the other room and back, as a tour goes.
        foreach (int room in new[] { 1, 0, 1 })
        {
            runtime.Scenes.LoadScene(room);
            Frame();
            // One frame after the request the old room is still active, because the change waits
            // for the new room's art.
            Assert.NotEqual(room, runtime.Scenes.ActiveBuildIndex);
            Arrive(host, runtime, room);
            Assert.Equal(room, runtime.Scenes.ActiveBuildIndex);
            // The new room's backdrop and the pet: the old room's backdrop was let go.
            Assert.Equal(2, art.Count);
        }

        Assert.Equal(0, art.MissingDraws);
        // One forecast for each of the three loads; going back to a room already visited makes a
        // new one.
        Assert.Equal(3, forecast.Forecasts);
        Assert.DoesNotContain(runtime.Log.Lines, l => l.StartsWith("warning") || l.StartsWith("error"));
    }

    [WindowFact]
    public void A_coming_scenes_closed_panels_are_found_on_the_forecasts_worker_and_sent_to_be_made_once_it_shows()
    {
        // Used for both the game's runtime and the forecast, so the forecast can build room 2 as
        // well.
        void WithPanel(Runtime r)
        {
            Configure(r);
            r.Scenes.Register(2, "RoomWithPanel", s =>
            {
                var canvas = s.Create("Canvas").AddComponent<Canvas>();
                Picture(s, canvas.Transform, "Backdrop2", "#aa8844", 1280, 720);
                Picture(s, canvas.Transform, "Pet", "#aa4488", 200, 300);
                var panel = s.Create("Panel", canvas.Transform);
                panel.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 400));
                // A horizontal scale of zero closes the panel: its card is in the scene but has no
                // width to draw, so the first frame does not need it.
                panel.Transform.LocalScale = new Vector3(0, 1, 0);
                Picture(s, panel.Transform, "PanelCard", "#ffeecc", 600, 400);
            });
        }
        var (runtime, art, forecast, host) = InRoomZero(WithPanel);
        using var owned = host;

        FrameOf(host, runtime);
        runtime.Scenes.LoadScene(2);
        Arrive(host, runtime, 2);

        Assert.Equal(2, runtime.Scenes.ActiveBuildIndex);
        // Only PanelCard counts as later art; the backdrop and the pet are needed by the first
        // frame.
        Assert.Equal(1, forecast.LaterArtHandedOver);
        // The backdrop and the pet it shows, and the closed panel's card on its way, the first room's backdrop gone.
        Assert.Equal(3, art.Count);
        Assert.Equal(0, art.MissingDraws);
    }

    /// <summary>A window showing room 0 of these scenes, with a forecast of the scenes to come.</summary>
    private (Runtime Runtime, ArtTextures Art, SceneForecast Forecast, WindowFrameHost Host) InRoomZero(Action<Runtime> configure)
    {
        var window = GameWindow.Open(new WindowSettings { Title = "Mascota forecast test", Uncapped = true });
        Assert.NotNull(window);
        var runtime = new Runtime(new RuntimeOptions());
        configure(runtime);
        var art = new ArtTextures(new ArtSource(AppContext.BaseDirectory, runtime.Log), new ArtDiskCache(_dir.File("cache")));
        // Room 0 has to be prepared before the first frame, as no forecast precedes it.
        FirstScene.Prepare(runtime, art, 0, window.View.Width, window.View.Height);
        // The forecast gets the same configure action as the runtime, so the scenes it looks ahead
        // to match those the game will load.
        var forecast = new SceneForecast(configure, art, runtime.Log);
        return (runtime, art, forecast, new WindowFrameHost(window, art, FontLocator.Locate(), runtime.Log) { Forecast = forecast });
    }

    private static void FrameOf(WindowFrameHost host, Runtime runtime)
    {
        // BeginFrame comes before RunFrame in each frame; the step is fixed at a sixtieth of a
        // second with no input, whatever time really passes.
        host.BeginFrame(runtime);
        host.RunFrame(runtime, 1 / 60f, new InputFrame(), null);
    }

    /// <summary>Frames until the room asked for shows, and its first frame.</summary>
    private static void Arrive(WindowFrameHost host, Runtime runtime, int room)
    {
        // Limited by real time, not by a number of frames, because art is made off the frame and
        // uncapped frames may pass quickly. Running out of time does not fail here, so callers
        // assert the active room themselves.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (runtime.Scenes.ActiveBuildIndex != room && clock.Elapsed < TimeSpan.FromSeconds(20)) FrameOf(host, runtime);
        // The loop stops as soon as the room becomes active; this further frame makes sure it has
        // been drawn before anything is counted.
        FrameOf(host, runtime);
    }
}
