using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using static Mascota.Minigames.Race.RaceSprites;

namespace Mascota.Minigames.Race;

/// <summary>
/// Builds the two race scenes on one track: the stadium race (build index 9) with two rivals, a
/// finish line and places, and the solo run (build index 3), endless and against the clock. The
/// stadium's sign (and its place panels) lead to the solo run.
/// </summary>
public static class RaceScene
{
    /// <summary>The pet's lane: where its feet and everything on its track stand.</summary>
    public const float LaneY = -4.1f;

    /// <summary>Where the pet walks in from; the 2 s walk-in brings it to about x = -5.</summary>
    public static readonly Vector2 StartPoint = new(-8f, LaneY);

    /// <summary>
    /// The view is centred left of the origin, so the pet pushed back to the left limit (x = -8.64)
    /// is still whole on screen, and the track ahead shows what is coming a little sooner.
    /// </summary>
    public const float ViewX = -2.5f;

    public const float StadiumRaceSeconds = 25f;
    public const float CountdownSeconds = 6f;

    /// <summary>On its start mark, walking in, with nothing left over from where it came from.</summary>
    public static readonly PetPlacing PetStand = new(new Vector3(StartPoint, 1), 0.7f, RacePetStates.Caminar)
    {
        ClearedTriggers = new[] { PetAnimations.RunTrigger, PetAnimations.WalkTrigger, PetAnimations.IdleTrigger },
    };

    public static void BuildStadium(Runtime rt) => Build(rt, soloRun: false);

    public static void BuildSoloRun(Runtime rt) => Build(rt, soloRun: true);

    public static ControladorColiseo Build(Runtime rt, bool soloRun)
    {
        var place = MinigameShell.Build(rt, PetStand);
        var shell = place.Scene;
        shell.Camera.Transform.LocalPosition = new Vector3(ViewX, 0, shell.Camera.Transform.LocalPosition.Z);
        // A pet first made here (the game started in a race) is in the race; a pet carried in keeps
        // the race script the navigator or the map set, and this copy removes itself.
        var race = shell.Pet?.GetComponent<AnimacionColiseo>();
        if (race != null) race.Enabled = true;

        RaceScenery.BuildBackdrop(rt);
        RaceScenery.BuildCrowd(rt);

        var go = rt.Create("ControladorColiseo");
        go.Tag = RaceTags.Controlador;
        var controller = go.AddComponent<ControladorColiseo>();
        // The race leaves through its controller, which sets the time back to normal speed on the way.
        var map = place.MapButton.GetComponent<Button>()!;
        map.OnClick.Clear();
        map.Click(controller, static x => x.GoMap());
        controller.modoUnJugador = soloRun;
        controller.tiempoIncio = CountdownSeconds;
        // In the solo run the race time never counts down: any time left keeps the obstacles coming.
        controller.tiempoTotal = soloRun ? 1f : StadiumRaceSeconds;
        // Leo stands past the rivals' start marks, off their lanes, so the start is not a heap of runners.
        var leo = RaceCharacters.Leo(rt, new Vector2(1.5f, -3.35f));

        var course = go.AddComponent<GeneradorObstaculos>();
        course.Wire(controller, RaceCourse.Obstacles(rt), RaceCourse.Finish(rt));
        course.tiempoMin = soloRun ? 1.5f : 1.7f;
        course.tiempoMax = soloRun ? 2.8f : 3.2f;

        var scenery = go.AddComponent<GeneradorFondos>();
        var wall = RaceScenery.BuildWall(rt, spawnX: 12.9f);
        scenery.interpolationPeriod = RaceScenery.WallSpacing / RaceCourse.Speed;
        scenery.Wire(controller, wall, RaceScenery.BuildClouds(rt));
        scenery.interpolationPeriod2 = RaceScenery.CloudPeriod;

        // High above the track, where only the tall slow-motion zone reaches: never a fence or a cone.
        var slowSensor = rt.Create("SensorLento");
        slowSensor.Transform.LocalPosition = new Vector3(-5f, 2.3f, 0);
        Box(slowSensor, new Vector2(1.2f, 0.4f), Vector2.Zero, trigger: false);
        slowSensor.AddComponent<LogicaLento>();

        var countdown = RaceHud.BuildCountdown(shell.Ui);
        SceneMusic.Add(rt, RaceSounds.Music);
        var hud = new RaceHudParts { Countdown = countdown, Camera = shell.Camera.GetComponent<Camera>()!, Leo = leo };
        if (soloRun) hud = hud with { Solo = RaceHud.BuildSoloRun(place, controller) };
        else
        {
            var places = go.AddComponent<ControladorPuestos>();
            places.velocidadPista = RaceCourse.Speed;
            places.Wire(controller, RaceCharacters.BuildRivals(rt, StartPoint.X + 3f));
            hud = hud with { Podium = RaceHud.BuildPodium(place, controller, SoloSign(rt)) };
        }
        controller.Wire(hud);
        return controller;
    }

    private static CartelSoloRun SoloSign(Runtime rt)
    {
        var sign = Piece(rt, "CartelSoloRun", null, Art("sign_solo", new Vector2(2.2f, 1.7f)), new Vector2(ViewX + 7.6f, -1.75f), CourseLayer, 3);
        Box(sign, new Vector2(2.1f, 0.9f), new Vector2(0, 1.2f), trigger: false);
        return sign.AddComponent<CartelSoloRun>();
    }
}
