using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Race;

namespace Mascota.Bench;

/// <summary>
/// The stadium race at its busiest: <c>dotnet run -c Release --project bench/Mascota.Bench -- race</c>.
/// The race is running with one of every course object on screen (fence, cone, banana, nitro,
/// boost strip, puddle, and the finish with its no-jump sign and slow-motion banner), the crowd
/// cheering, the rivals running, the trackside wall and the clouds. The course is held still
/// so the same busy frame repeats; the pet does not meet it. Returns 1 when over the target.
/// </summary>
public static class RaceBench
{
    public static int Run(string[] args)
    {
        using var game = BenchGame.Start(SceneCatalog.Stadium, seed: 7, withSaves: false, firstFrames: 0);
        var (runtime, host) = (game.Runtime, game.Host);
        var controller = runtime.FindWithTag(RaceTags.Controlador)!.GetComponent<ControladorColiseo>()!;
        controller.tiempoIncio = 0.1f;
        host.RunUntil(() => controller.empezoCarrera, 120);
        host.Step();
        runtime.FindWithTag(PetBuilder.PlayerTag)!.GetComponent<AnimacionColiseo>()!.sensor!.GetComponent<BoxCollider2D>()!.Enabled = false;
        controller.GetComponent<GeneradorObstaculos>()!.Enabled = false;
        controller.GetComponent<GeneradorFondos>()!.Enabled = false;

        var course = controller.GetComponent<GeneradorObstaculos>()!;
        float x = -3f;
        foreach (var template in course.obstaculos.DistinctBy(t => t.Name))
        {
            runtime.Instantiate(template, new Vector3(x, RaceScene.LaneY, 0), Vector3.Zero);
            x += 1.9f;
        }
        runtime.Instantiate(course.meta!, new Vector3(-1f, RaceScene.LaneY, 0), Vector3.Zero);
        host.Step(2);
        foreach (var go in runtime.Objects)
        {
            if (go.GetComponent<MoverObstaculos>() is { } obstacle) { obstacle.speed = 0; obstacle.CancelInvoke(); }
            if (go.GetComponent<MoverFondo>() is { } scenery) { scenery.speed = 0; scenery.CancelInvoke(); }
        }

        Console.WriteLine($"{runtime.Objects.Count} objects, {runtime.Animators.Count} animators, {runtime.Colliders.Count} colliders, scene {runtime.Scenes.ActiveBuildIndex}");
        var result = EngineBenchTimer.Measure("race frame, every course object, crowd, rivals, clouds", () => host.Step(), targetMs: 0.3);
        Console.WriteLine(result);
        return result.Met ? 0 : 1;
    }
}
