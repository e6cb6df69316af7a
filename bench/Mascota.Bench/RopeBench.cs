using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Rope;

namespace Mascota.Bench;

/// <summary>
/// The gym at its busiest: <c>dotnet run -c Release --project bench/Mascota.Bench -- rope</c>.
/// The rope turns and is drawn again every frame, windows open and close, and the pet jumps in
/// every window (the game never ends). Returns 1 when the frame is over its target.
/// </summary>
public static class RopeBench
{
    public static int Run(string[] args)
    {
        using var game = BenchGame.Start(SceneCatalog.Gym, seed: 7, withSaves: false);
        var (runtime, host) = (game.Runtime, game.Host);
        runtime.FindObjectOfType<Gym>()!.JuegoSoga();
        var petGym = runtime.FindWithTag(PetBuilder.PlayerTag)!.GetComponent<PetGym>()!;
        var result = EngineBenchTimer.Measure("gym frame, rope turning, a jump every window", () =>
        {
            if (petGym.clickAlSaltar && !petGym.salte) petGym.TocarPet();
            host.Step();
        }, targetMs: 0.3);
        Console.WriteLine(result);
        return result.Met && !petGym.perdi ? 0 : 1;
    }
}
