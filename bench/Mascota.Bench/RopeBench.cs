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
        var runtime = new Runtime(new RuntimeOptions { Seed = 7, Clock = new FixedClock(new DateTime(2024, 1, 1)) });
        MascotaGame.Configure(runtime);
        var host = new HeadlessHost(runtime).Load(SceneCatalog.Gym);
        host.Step(2);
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
