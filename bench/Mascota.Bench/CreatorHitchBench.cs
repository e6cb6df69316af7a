using System.Diagnostics;
using Mascota.Core;
using Mascota.Desktop.Art;
using Mascota.Desktop.Hosting;
using Mascota.Desktop.Platform;
using Mascota.Desktop.Text;
using Mascota.Engine;

namespace Mascota.Bench;

/// <summary>
/// Whether the creator stalls the window: its first frame, then every tab opened in turn and a
/// few random designs, each frame timed (thumbnails and new feature art are rasterised as they
/// are first drawn). Target: no frame after the first over 33 ms.
/// <c>xvfb-run -a dotnet run -c Release --project bench/Mascota.Bench -- creator-hitch</c>
/// </summary>
public static class CreatorHitchBench
{
    public const double TargetMs = 33;

    private static readonly string[] Steps =
    {
        "PestanaCabeza", "PestanaOrejas", "PestanaOjos", "PestanaCejas", "PestanaNariz", "PestanaBoca", "PestanaMarcas", "PestanaPiel",
        "PestanaCara", "PestanaCuerpo", "Aleatorio", "Aleatorio", "Aleatorio", "Listo", "Volver",
    };

    public static int Run(string[] args)
    {
        var window = GameWindow.Open(new WindowSettings { Title = "Mascota creator bench", Uncapped = true });
        if (window == null)
        {
            Console.Error.WriteLine("No window could be opened: run this benchmark under a display, e.g. xvfb-run -a.");
            return 2;
        }
        var dataDirectory = Path.Combine(Path.GetTempPath(), "mascota-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDirectory);
        try
        {
            using (window)
            {
                var runtime = new Runtime(new RuntimeOptions { DataDirectory = dataDirectory, Seed = 1 });
                MascotaGame.Configure(runtime);
                runtime.StartScene(SceneCatalog.Creator);
                var host = new WindowFrameHost(window, new ArtSource(MascotaGame.ContentRoot, runtime.Log), FontLocator.Locate(), runtime.Log, ownsWindow: false);
                using var side = new WindowBenchSide(runtime, host);
                // The first frames are the creator's start-up: everything visible is made, the code is compiled.
                double first = Time(side.Frame) + Time(side.Frame) + Time(side.Frame);
                double worst = 0;
                string worstStep = "";
                foreach (var step in Steps)
                {
                    var target = runtime.Find(step)?.GetComponent<Button>();
                    target?.SimulateClick();
                    for (int f = 0; f < 12; f++)
                    {
                        double ms = Time(side.Frame);
                        if (Environment.GetEnvironmentVariable("HITCH_TRACE") != null) Console.WriteLine($"{step} {f} {ms:0.0} ms rasters {host.Art.RasterCount} inflight {host.Art.InFlightCount}");
                        if (ms > worst) (worst, worstStep) = (ms, step);
                    }
                }
                Console.WriteLine($"creator first three frames {first,8:0.0} ms (start-up)");
                Console.WriteLine($"creator worst frame {worst,8:0.0} ms after '{worstStep}' over {Steps.Length} switches (target < {TargetMs} ms)  {(worst < TargetMs ? "ok" : "OVER")}");
                Console.WriteLine($"textures rasterised: {host.Art.RasterCount}");
                return worst < TargetMs ? 0 : 1;
            }
        }
        finally
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
    }

    private static double Time(Action frame)
    {
        var clock = Stopwatch.StartNew();
        frame();
        return clock.Elapsed.TotalMilliseconds;
    }
}
