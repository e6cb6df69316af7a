using Mascota.Core;
using Mascota.Desktop.Art;
using Mascota.Desktop.Hosting;
using Mascota.Desktop.Platform;
using Mascota.Desktop.Tests.Support;
using Mascota.Desktop.Text;
using Mascota.Engine;
using Mascota.TestSupport;

namespace Mascota.Desktop.Tests;

/// <summary>The real game's scenes in a window of this test process: what a scene loads goes when it is left.</summary>
[Collection(InProcessWindowCollection.Name)]
public sealed class SceneTexturesTourWindowTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>What the art holds in a scene, and the art it holds that nothing there shows.</summary>
    private sealed record Held(int Textures, int Pictures, long Pixels, List<string> NotShown);

    /// <summary>The pet comes along to every place, and its animations swap some of its parts' pictures.</summary>
    private const string PetArt = "core/art/pet/";

    [WindowFact]
    public void A_tour_out_to_the_lake_and_home_again_gives_back_every_texture_and_picture_the_places_took()
    {
        var window = GameWindow.Open(new WindowSettings { Title = "Mascota tour test", Uncapped = true });
        Assert.NotNull(window);
        void Configure(Runtime r)
        {
            MascotaGame.Configure(r);
            r.Settings.SetInt("PaseEstilista", 1);
            r.Settings.SetInt("guiaPrimerosPasosVistos", 9);
        }
        var runtime = new Runtime(new RuntimeOptions { Seed = 7 });
        Configure(runtime);
        var art = new ArtTextures(new ArtSource(AppContext.BaseDirectory, runtime.Log), new ArtDiskCache(_dir.File("cache")));
        FirstScene.Prepare(runtime, art, SceneCatalog.House, window.View.Width, window.View.Height);
        using var host = new WindowFrameHost(window, art, FontLocator.Locate(), runtime.Log) { Forecast = new SceneForecast(Configure, art, runtime.Log) };
        var input = new InputFrame();
        void Frame()
        {
            host.BeginFrame(runtime);
            host.RunFrame(runtime, 1 / 60f, input, null);
        }
        Held Settle()
        {
            // The scene's art made ahead and every texture let go deleted, after a second of play.
            var clock = System.Diagnostics.Stopwatch.StartNew();
            for (int frames = 0; frames < 60 || !art.Settled; frames++)
            {
                Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), "The scene's art never settled.");
                Frame();
            }
            var shown = runtime.AllObjects().SelectMany(o => new[] { o.GetComponent<Image>()?.Sprite?.Art, o.GetComponent<SpriteRenderer>()?.Sprite?.Art }).ToHashSet();
            var notShown = art.HeldTextures().Select(t => t.Art).Where(a => !shown.Contains(a) && !a.StartsWith(PetArt, StringComparison.Ordinal)).ToList();
            return new Held(art.LiveTextures, art.Source.ParsedCount, art.TexturePixels(), notShown);
        }
        Held GoTo(int scene)
        {
            runtime.Scenes.LoadScene(scene);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (runtime.Scenes.ActiveBuildIndex != scene)
            {
                Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), $"Scene {scene} never came.");
                Frame();
            }
            return Settle();
        }

        var home = Settle();
        var stops = new[] { SceneCatalog.WorldMap, SceneCatalog.Fishing, SceneCatalog.WorldMap, SceneCatalog.House }.Select(GoTo).ToList();
        var (map, lake, mapAgain, homeAgain) = (stops[0], stops[1], stops[2], stops[3]);

        Assert.True(home.Textures > 50 && map.Textures > 50 && lake.Textures > 50, $"home {home.Textures}, map {map.Textures}, lake {lake.Textures} textures");
        Assert.All(stops.Prepend(home), held => Assert.Empty(held.NotShown));
        Assert.Equal(map.Textures, mapAgain.Textures);
        // Home again, the pet may be drawn from textures made with room to grow (it came in
        // larger than it left): a little more of its pixels, never more textures or pictures.
        Assert.InRange(homeAgain.Textures, home.Textures - 10, home.Textures);
        Assert.InRange(homeAgain.Pictures, 0, home.Pictures);
        Assert.InRange(homeAgain.Pixels, 0, home.Pixels * 1.1);
        Assert.DoesNotContain(runtime.Log.Lines, l => l.StartsWith("warning") || l.StartsWith("error"));
    }
}
