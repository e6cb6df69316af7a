using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Fishing;

namespace Mascota.Bench;

/// <summary>
/// The lake at its busiest: <c>dotnet run -c Release --project bench/Mascota.Bench -- fishing</c>.
/// A frame of the bar game (pet reeling, hooked fish tugging the line, ripples, both bars), and
/// one physics step of the fishing line on its own. Returns 1 when a figure is over its target
/// or the line's step allocates.
/// </summary>
public static class FishingBench
{
    public static int Run(string[] args)
    {
        using var game = BenchGame.Start(SceneCatalog.Fishing);
        var runtime = game.Runtime;
        var host = game.Host;
        var pesca = runtime.FindWithTag(FishingNames.ControllerTag)!.GetComponent<ControladorDePesca>()!;
        pesca.EmpezarPesca();
        if (!host.RunUntil(() => pesca.activarbarra, 300)) throw new InvalidOperationException("the bar game never started");

        int frame = 0;
        var busy = EngineBenchTimer.Measure("fishing frame, bar game running, line swinging", () =>
        {
            // Keep the round going: tap now and then, and never let the fish get caught or away.
            if (++frame % 40 == 0) pesca.ClickBoton();
            pesca.Fill = 0.5f;
            host.Step();
        }, targetMs: 0.3);

        var line = runtime.FindObjectOfType<LineaDePesca>()!;
        var hook = line.EndPoint!;
        int step = 0;
        var rope = EngineBenchTimer.Measure("fishing line, one physics step (50 passes)", () =>
        {
            // The hook wanders as a tugging fish would pull it, so the rope never comes to rest.
            step++;
            hook.LocalPosition = new System.Numerics.Vector3(0.4f * MathF.Sin(step * 0.05f), 0.2f * MathF.Cos(step * 0.07f), 0);
            line.Simulate();
        }, targetMs: 0.02, warmupFrames: 20000, framesPerBatch: 20000);

        int code = BenchGame.Report(busy, rope);
        if (rope.BytesPerFrame == 0) return code;
        Console.WriteLine("the line's physics step allocates");
        return 1;
    }
}
