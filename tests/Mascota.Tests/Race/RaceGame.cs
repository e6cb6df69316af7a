using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Race;

namespace Mascota.Tests.Race;

/// <summary>Helpers for driving the race scenes: run to the start, put things on the pet's lane, tap the pet.</summary>
public static class RaceGame
{
    public static GameFixture Solo() => new GameFixture().Load(SceneCatalog.Race);
    public static GameFixture Stadium() => new GameFixture().Load(SceneCatalog.Stadium);

    public static ControladorColiseo Controller(this GameFixture game) =>
        game.Runtime.FindWithTag(RaceTags.Controlador)!.GetComponent<ControladorColiseo>()!;

    public static AnimacionColiseo PetRace(this GameFixture game) => game.Pet.GetComponent<AnimacionColiseo>()!;

    public static Animator PetAnimator(this GameFixture game) => game.Pet.GetComponent<Animator>()!;

    /// <summary>Steps until the first race frame has run.</summary>
    public static void RunToStart(this GameFixture game)
    {
        Assert.True(game.Host.RunUntil(() => game.Controller().empezoCarrera, 1200));
        game.Step();
    }

    /// <summary>Takes everything the course sent off the track and stops it sending more, so a test meets only what it puts there.</summary>
    public static void ClearCourse(this GameFixture game)
    {
        var course = game.Controller().GetComponent<GeneradorObstaculos>()!;
        course.Enabled = false;
        foreach (var mover in game.Runtime.Objects.Select(o => o.GetComponent<MoverObstaculos>()).OfType<MoverObstaculos>().ToList())
            game.Runtime.Destroy(mover.GameObject);
        game.Step();
    }

    /// <summary>A still object with a trigger box and a tag, on the pet's lane at the pet's x plus <paramref name="dx"/>.</summary>
    public static GameObject Put(this GameFixture game, string tag, float dx = 0, float y = RaceScene.LaneY + 0.8f)
    {
        var go = game.Runtime.Create("Prueba" + tag);
        go.Tag = tag;
        go.Transform.Position = new Vector3(game.Pet.Transform.Position.X + dx, y, 0);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.6f, 1.2f);
        box.IsTrigger = true;
        return go;
    }

    /// <summary>Puts an obstacle on the pet and lets the physics meet it.</summary>
    public static GameObject Crash(this GameFixture game)
    {
        var obstacle = game.Put(RaceTags.Obstaculo);
        game.Step(2);
        return obstacle;
    }

    /// <summary>A tap on the pet's body.</summary>
    public static void TapPet(this GameFixture game)
    {
        var body = game.Pet.Transform.Find("cuerpoSup")!.GameObject;
        game.Host.Tap(body);
        game.Step();
    }

    /// <summary>Copies of one of the course's templates now on the track.</summary>
    public static int OnTrack(this GameFixture game, string name) =>
        game.Runtime.Objects.Count(o => o.Exists && o.Name == name && o.GetComponent<MoverObstaculos>() != null);

    public static void SetStats(this GameFixture game, int exp, int happiness, int cleanliness, int gold)
    {
        game.Settings.SetInt(SettingKeys.Experiencia, exp);
        game.Settings.SetInt(SettingKeys.Felicidad, happiness);
        game.Settings.SetInt(SettingKeys.Limpieza, cleanliness);
        game.Settings.SetInt(SettingKeys.MonedasGold, gold);
    }

    public static (int Exp, int Happiness, int Cleanliness, int Gold) Stats(this GameFixture game) =>
        (game.Settings.GetInt(SettingKeys.Experiencia), game.Settings.GetInt(SettingKeys.Felicidad),
            game.Settings.GetInt(SettingKeys.Limpieza), game.Settings.GetInt(SettingKeys.MonedasGold));
}
