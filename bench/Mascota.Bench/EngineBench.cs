using System.Numerics;
using Mascota.Engine;

namespace Mascota.Bench;

/// <summary>
/// Headless cost of the engine's frame: <c>dotnet run -c Release --project bench/Mascota.Bench -- engine</c>.
/// Returns 1 when a scenario is over its target, so a script can tell.
/// </summary>
public static class EngineBench
{
    public static int Run(string[] args)
    {
        var results = new[]
        {
            Scenario("1000 objects, one trivial script each", EngineBenchScenes.Workers, 0.2, movePointer: false),
            Scenario("500 sprites, 200 colliders (50 moving triggers), 20 animators", EngineBenchScenes.Busy, 0.5, movePointer: true),
        };
        foreach (var r in results) Console.WriteLine(r);
        return results.All(r => r.Met) ? 0 : 1;
    }

    private static EngineBenchTimer.Result Scenario(string name, Action<Runtime> build, double targetMs, bool movePointer)
    {
        var runtime = new Runtime(new RuntimeOptions { Seed = 1, Clock = new FixedClock(new DateTime(2024, 1, 1)) });
        runtime.Scenes.Register(0, "bench", build);
        var host = new HeadlessHost(runtime).Load(0);
        int frame = 0;
        return EngineBenchTimer.Measure(name, () =>
        {
            // The pointer wanders over the field, so every frame asks what lies under it.
            if (movePointer) host.MoveScreen(new Vector2(640 + 500 * MathF.Sin(frame * 0.01f), 360 + 300 * MathF.Cos(frame * 0.013f)));
            frame++;
            host.Step();
        }, targetMs);
    }
}
