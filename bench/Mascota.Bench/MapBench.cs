using Mascota.Core;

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
        using var game = BenchGame.Start(SceneCatalog.WorldMap);
        var mapa = game.Runtime.FindObjectOfType<ControladorMapa>()!;
        int frame = 0;
        return BenchGame.Report(EngineBenchTimer.Measure("map frame, pointer moving, camera panning", () =>
        {
            game.SweepPointer(frame);
            // Pan across the whole map and back, about two seconds each way.
            bool right = frame / 120 % 2 == 0;
            mapa.movDer = right;
            mapa.movIzq = !right;
            frame++;
            game.Host.Step();
        }, targetMs: 0.3));
    }
}
