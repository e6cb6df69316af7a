using System.Numerics;
using Mascota.Core;
using Mascota.Creator;
using Mascota.Engine;

namespace Mascota.Bench;

/// <summary>
/// The pet creator at its busiest, headless: <c>dotnet run -c Release --project bench/Mascota.Bench -- creator</c>.
/// Every panel is built (they all are, from the start), the pet wears moving eyes whose pupils
/// follow the held pointer, and the pointer sweeps over the panels. Target: under 0.3 ms a frame.
/// </summary>
public static class CreatorBench
{
    public const double TargetMs = 0.3;

    public static int Run(string[] args)
    {
        var dataDirectory = Path.Combine(Path.GetTempPath(), "mascota-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDirectory);
        try
        {
            var runtime = new Runtime(new RuntimeOptions { DataDirectory = dataDirectory, Seed = 1, Clock = new FixedClock(new DateTime(2024, 1, 1)) });
            MascotaGame.Configure(runtime);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            _ = FeatureCatalog.Get;
            Console.WriteLine($"feature art families written: {clock.Elapsed.TotalMilliseconds:0} ms");
            clock.Restart();
            _ = FeatureCatalog.Colours;
            Console.WriteLine($"their colour sets written: {clock.Elapsed.TotalMilliseconds:0} ms");
            clock.Restart();
            var host = new HeadlessHost(runtime).Load(SceneCatalog.Creator);
            host.Step(1);
            Console.WriteLine($"creator built and its first frame run, headless (art made by code, panels, the pet): {clock.Elapsed.TotalMilliseconds:0} ms");
            host.Step(1);
            runtime.FindObjectOfType<ControladorEstilista>()!.CambiarOjos(30);
            runtime.FindObjectOfType<ControladorPestañas>()!.CambiarPestaña(3);
            host.Step(2);
            host.DownScreen(new Vector2(900, 400));
            int frame = 0;
            var result = EngineBenchTimer.Measure("creator frame, every panel built, moving eyes following", () =>
            {
                host.MoveScreen(new Vector2(640 + 560 * MathF.Sin(frame * 0.01f), 360 + 300 * MathF.Cos(frame * 0.013f)));
                frame++;
                host.Step();
            }, TargetMs);
            Console.WriteLine(result);
            return result.Met ? 0 : 1;
        }
        finally
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
    }
}
