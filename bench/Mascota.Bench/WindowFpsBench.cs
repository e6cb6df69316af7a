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
/// Frames per second in one uncapped 1280×720 window, taking turns so that both sides see the
/// same machine load: a plain raylib loop drawing 500 textures, the engine drawing the same 500
/// sprites alone, and the engine drawing the demonstration scene with those 500 sprites on top.
/// The target is at least 0.8 of the plain loop. The first engine side draws exactly what the plain
/// loop draws, so its ratio is the engine's own overhead; the demo side also draws the room, the
/// pet and the panels (over a million more pixels a frame), which software GL pays for in full.
/// <c>xvfb-run -a dotnet run -c Release --project bench/Mascota.Bench -- window [--sprites N] [--frames N] [--rounds N]</c>
/// </summary>
public static class WindowFpsBench
{
    public const double TargetRatio = 0.8;

    public static int Run(string[] args)
    {
        int sprites = Option(args, "--sprites", 500), frames = Option(args, "--frames", 100), rounds = Option(args, "--rounds", 9);
        var window = GameWindow.Open(new WindowSettings { Title = "Mascota bench", Uncapped = true });
        if (window == null)
        {
            Console.Error.WriteLine("No window could be opened: run this benchmark under a display, e.g. xvfb-run -a.");
            return 2;
        }
        using (window)
        {
            var field = new BenchSpriteField(sprites);
            var fonts = FontLocator.Locate();
            using var bare = CreateSide(window, fonts, rt => { AddCamera(rt); field.AddTo(rt); });
            using var demo = CreateSide(window, fonts, rt => { BenchRoomScene.Build(rt); field.AddTo(rt); });
            var plain = new PlainSpriteLoop(bare.Host.Art, field.InWindowPixels());

            var sides = new (string Name, Action Frame)[]
            {
                ("plain raylib loop, " + sprites + " textures", plain.DrawFrame),
                ("engine, " + sprites + " sprites", bare.Frame),
                ("engine, demo scene + " + sprites + " sprites", demo.Frame),
            };
            foreach (var side in sides) Measure(side.Frame, 60);
            var fps = sides.Select(_ => new List<double>()).ToArray();
            var allocated = new long[sides.Length];
            for (int r = 0; r < rounds; r++)
                for (int s = 0; s < sides.Length; s++)
                {
                    long before = GC.GetAllocatedBytesForCurrentThread();
                    fps[s].Add(Measure(sides[s].Frame, frames));
                    allocated[s] += GC.GetAllocatedBytesForCurrentThread() - before;
                }

            double baseline = Median(fps[0]);
            Console.WriteLine($"Window {window.View.Width}x{window.View.Height}, {rounds} rounds of {frames} frames, median fps:");
            bool met = true;
            for (int s = 0; s < sides.Length; s++)
            {
                double median = Median(fps[s]), ratio = median / baseline;
                string verdict = s == 0 ? "" : ratio >= TargetRatio ? $"  ratio {ratio:0.00} (target {TargetRatio})" : $"  ratio {ratio:0.00} BELOW target {TargetRatio}";
                if (s > 0) met &= ratio >= TargetRatio;
                Console.WriteLine($"  {sides[s].Name,-42} {median,8:0.0} fps, {allocated[s] / (double)(rounds * frames),6:0} B allocated a frame{verdict}");
            }
            Console.WriteLine($"  textures rasterised: {bare.Host.Art.RasterCount + demo.Host.Art.RasterCount}, commands per demo frame: {demo.Host.Renderer.LastCommandCount}");
            return met ? 0 : 1;
        }
    }

    private static double Measure(Action frame, int frames)
    {
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++) frame();
        return frames / clock.Elapsed.TotalSeconds;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        return sorted[sorted.Length / 2];
    }

    private static void AddCamera(Runtime rt)
    {
        var camera = rt.Create("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent<Camera>();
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
