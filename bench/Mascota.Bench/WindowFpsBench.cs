using System.Diagnostics;
using Mascota.Core;
using Mascota.Desktop.Art;
using Mascota.Desktop.Diagnostics;
using Mascota.Desktop.Hosting;
using Mascota.Desktop.Platform;
using Mascota.Desktop.Text;
using Mascota.Engine;

namespace Mascota.Bench;

/// <summary>
/// Frames per second in one uncapped 1280×720 window, the engine against a plain raylib loop that
/// replays the engine's own draw list of the same frame (same textures, sizes, order and blending):
/// for the house, for the pet creator, and for 500 sprites against one DrawTexturePro each. Sides
/// take turns so both see the same machine load; each prints its median fps, the fps of its
/// slowest 5 % of frames and its worst frame, and the engine's ratio to its peer (target at least 0.9).
/// <c>xvfb-run -a dotnet run -c Release --project bench/Mascota.Bench -- window [--frames N] [--rounds N]</c>
/// </summary>
public static class WindowFpsBench
{
    public const double TargetRatio = 0.9;

    public static int Run(string[] args)
    {
        int frames = Option(args, "--frames", 100), rounds = Option(args, "--rounds", 7);
        var window = GameWindow.Open(new WindowSettings { Title = "Mascota bench", Uncapped = true });
        if (window == null)
        {
            Console.Error.WriteLine("No window could be opened: run this benchmark under a display, e.g. xvfb-run -a.");
            return 2;
        }
        var data = Path.Combine(Path.GetTempPath(), "mascota-window-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (window)
            {
                var fonts = FontLocator.Locate();
                Console.WriteLine($"Window {window.View.Width}x{window.View.Height}, {rounds} rounds of {frames} frames a side:");
                bool met = true;
                foreach (var (name, scene) in new[] { ("house", SceneCatalog.House), ("pet creator", SceneCatalog.Creator) })
                {
                    using var side = GameSide(window, fonts, Path.Combine(data, name), scene);
                    for (int i = 0; i < 120; i++) side.Frame();
                    var plain = PlainDrawListLoop.Record(side.Frame, window.View, side.Background);
                    met &= Compare(name, side.Frame, ("plain raylib loop replaying its draw list, " + plain.Quads + " quads", plain.DrawFrame), frames, rounds);
                }
                var field = new BenchSpriteField(500);
                using (var bare = CreateSide(window, fonts, rt => { AddCamera(rt); field.AddTo(rt); }))
                {
                    var sprites = new PlainSpriteLoop(bare.Host.Art, field.InWindowPixels());
                    met &= Compare("500 sprites", bare.Frame, ("plain raylib loop, one DrawTexturePro a sprite", sprites.DrawFrame), frames, rounds);
                }
                return met ? 0 : 1;
            }
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>Turns of each side, then one line per side and the ratio of the medians.</summary>
    private static bool Compare(string name, Action engine, (string Name, Action Frame) peer, int frames, int rounds)
    {
        Measure(engine, 30);
        Measure(peer.Frame, 30);
        var engineTimes = new List<double>();
        var peerTimes = new List<double>();
        for (int r = 0; r < rounds; r++)
        {
            engineTimes.AddRange(Measure(engine, frames));
            peerTimes.AddRange(Measure(peer.Frame, frames));
        }
        var e = Figures.Of(engineTimes);
        var p = Figures.Of(peerTimes);
        double ratio = e.MedianFps / p.MedianFps;
        Console.WriteLine($"  {name}:");
        Console.WriteLine($"    {"engine",-58} {e}");
        Console.WriteLine($"    {peer.Name,-58} {p}");
        Console.WriteLine($"    ratio {ratio:0.00} (target at least {TargetRatio}){(ratio >= TargetRatio ? "" : "  BELOW")}");
        return ratio >= TargetRatio;
    }

    private sealed record Figures(double MedianFps, double SlowFps, double WorstMs)
    {
        public static Figures Of(List<double> ms)
        {
            var sorted = ms.OrderBy(t => t).ToArray();
            return new Figures(1000 / sorted[sorted.Length / 2], 1000 / sorted[(int)(sorted.Length * 0.95)], sorted[^1]);
        }

        public override string ToString() => $"median {MedianFps,6:0.0} fps, 5th percentile {SlowFps,6:0.0} fps, worst frame {WorstMs,6:0.0} ms";
    }

    private static double[] Measure(Action frame, int frames)
    {
        var times = new double[frames];
        var clock = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            clock.Restart();
            frame();
            times[i] = clock.Elapsed.TotalMilliseconds;
        }
        return times;
    }

    private static void AddCamera(Runtime rt)
    {
        var camera = rt.Create("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent<Camera>();
    }

    /// <summary>The game itself in a scene, with its own saves.</summary>
    private static GameBenchSide GameSide(GameWindow window, FontFiles fonts, string data, int scene)
    {
        var runtime = new Runtime(new RuntimeOptions { DataDirectory = data, Seed = 1, SaveOnWorker = true });
        MascotaGame.Configure(runtime);
        runtime.StartScene(scene);
        var host = new WindowFrameHost(window, new ArtSource(MascotaGame.ContentRoot, runtime.Log), fonts, runtime.Log, ownsWindow: false);
        return new GameBenchSide(runtime, host);
    }

    private static WindowBenchSide CreateSide(GameWindow window, FontFiles fonts, Action<Runtime> build)
    {
        var runtime = new Runtime(new RuntimeOptions { Seed = 1 });
        runtime.SortingLayers.Define(MascotaGame.Layers);
        runtime.Scenes.Register(0, "bench", build);
        runtime.StartScene(0);
        var host = new WindowFrameHost(window, new ArtSource(MascotaGame.ContentRoot, runtime.Log), fonts, runtime.Log, ownsWindow: false);
        return new WindowBenchSide(runtime, host);
    }

    private static int Option(string[] args, string name, int fallback)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], out int v) && v > 0 ? v : fallback;
    }
}
