using Mascota.Core;
using Mascota.House;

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
        using var game = BenchGame.Start(SceneCatalog.Shop);
        var casa = game.Runtime.FindWithTag("manager")!.GetComponent<ControladorPaseo>()!;
        int frame = 0;
        return BenchGame.Report(EngineBenchTimer.Measure("shop frame, pointer moving, camera panning", () =>
        {
            game.SweepPointer(frame);
            bool right = frame / 90 % 2 == 0;
            casa.movDer = right;
            casa.movIzq = !right;
            frame++;
            game.Host.Step();
        }, targetMs: 0.3));
    }
}
