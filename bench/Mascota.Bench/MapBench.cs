using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Bench;

/// <summary>
/// The world map: <c>dotnet run -c Release --project bench/Mascota.Bench -- map</c>. A map frame
/// with the pointer sweeping over the places and the camera panning to and fro. Returns 1 when
/// the figure is over its target.
/// </summary>
public static class MapBench
{
    public static int Run(string[] args)
    {
        var dataDirectory = Path.Combine(Path.GetTempPath(), "mascota-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDirectory);
        try
        {
            var runtime = new Runtime(new RuntimeOptions { DataDirectory = dataDirectory, Seed = 1, Clock = new FixedClock(new DateTime(2024, 1, 1)) });
            MascotaGame.Configure(runtime);
            var host = new HeadlessHost(runtime).Load(SceneCatalog.WorldMap);
            host.Step(2);
            var mapa = runtime.FindObjectOfType<ControladorMapa>()!;
            int frame = 0;
            var result = EngineBenchTimer.Measure("map frame, pointer moving, camera panning", () =>
            {
                host.MoveScreen(new Vector2(640 + 560 * MathF.Sin(frame * 0.01f), 360 + 300 * MathF.Cos(frame * 0.013f)));
                // Pan across the whole map and back, about two seconds each way.
                bool right = frame / 120 % 2 == 0;
                mapa.movDer = right;
                mapa.movIzq = !right;
                frame++;
                host.Step();
            }, targetMs: 0.3);
            Console.WriteLine(result);
            return result.Met ? 0 : 1;
        }
        finally
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
    }
}
