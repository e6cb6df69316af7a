using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Bench;

/// <summary>
/// The shop: <c>dotnet run -c Release --project bench/Mascota.Bench -- shop</c>. A shop frame with
/// every item on its shelves and its price tag, the pointer sweeping over them and the camera
/// panning to and fro. Returns 1 when the figure is over its target.
/// </summary>
public static class ShopBench
{
    public static int Run(string[] args)
    {
        var dataDirectory = Path.Combine(Path.GetTempPath(), "mascota-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDirectory);
        try
        {
            var runtime = new Runtime(new RuntimeOptions { DataDirectory = dataDirectory, Seed = 1, Clock = new FixedClock(new DateTime(2024, 1, 1)) });
            MascotaGame.Configure(runtime);
            var host = new HeadlessHost(runtime).Load(SceneCatalog.Shop);
            host.Step(2);
            var casa = runtime.FindWithTag("manager")!.GetComponent<Mascota.House.ControladorCasa>()!;
            int frame = 0;
            var result = EngineBenchTimer.Measure("shop frame, pointer moving, camera panning", () =>
            {
                host.MoveScreen(new Vector2(640 + 560 * MathF.Sin(frame * 0.01f), 360 + 300 * MathF.Cos(frame * 0.013f)));
                bool right = frame / 90 % 2 == 0;
                casa.movDer = right;
                casa.movIzq = !right;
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
