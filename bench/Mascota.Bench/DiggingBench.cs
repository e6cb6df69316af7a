using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Digging;

namespace Mascota.Bench;

/// <summary>
/// The digging field at its busiest: <c>dotnet run -c Release --project bench/Mascota.Bench -- digging</c>.
/// The pet runs across the field every frame with hints shown around it and clouds drifting.
/// Returns 1 when the frame is over its target.
/// </summary>
public static class DiggingBench
{
    public static int Run(string[] args)
    {
        using var game = BenchGame.Start(SceneCatalog.Digging, seed: 7, withSaves: false);
        var (runtime, host) = (game.Runtime, game.Host);
        var digging = runtime.FindWithTag(ControladorExcavacion.Etiqueta)!.GetComponent<ControladorExcavacion>()!;
        var pet = runtime.FindWithTag(PetBuilder.PlayerTag)!.Transform;
        var far = digging.puntoPets.Where(p => !p.obstaculo).MaxBy(p => p.Transform.Position.X)!;
        var start = new Vector3(-6f, -2.3f, 0);
        pet.Position = start;
        digging.CheckCloseDistance();
        var result = EngineBenchTimer.Measure("digging frame, pet running, hints and clouds", () =>
        {
            // Back to the far side each frame, so the pet is always on its way and never digs.
            pet.Position = start;
            digging.objetoClick = far;
            digging.puedoMover = true;
            host.Step();
        }, targetMs: 0.3);
        Console.WriteLine(result);
        return result.Met ? 0 : 1;
    }
}
