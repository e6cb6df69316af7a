/*
 * Tests what the course sends down the track and how those objects behave: spacing of obstacles,
 * arrival of the finish, lifetimes, cones, fences, bananas, slow-motion zones and the crowd. Most
 * tests start from Untouched, which runs a stadium race with the pet's sensor switched off, so
 * that nothing the course sends can affect the pet. They then advance game time to just before and
 * just after an expected moment, or place a still object and touch it with a bare box named
 * "Caja".
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Race;

namespace Mascota.Tests.Race;

public class RaceCourseTests
{
    /// <summary>
    /// The property pattern fails on null, so objects without the mover are left out along with the
    /// finish, whose soyMeta is true. Exists leaves out destroyed objects that are still listed.
    /// </summary>
    private static int CourseObjects(GameFixture game) =>
        game.Runtime.Objects.Count(o => o.Exists && o.GetComponent<MoverObstaculos>() is { soyMeta: false });

    /// <summary>A stadium race whose pet never meets the course, so the course runs undisturbed.</summary>
    private static GameFixture Untouched(Action<ControladorColiseo, GeneradorObstaculos>? setup = null)
    {
        // The order matters. One step after loading lets the scene come up, setup then changes the
        // timings before the race starts, and the sensor's collider goes off before the first race
        // frame. The caller owns the returned fixture and disposes it.
        var game = new GameFixture();
        game.Runtime.Scenes.LoadScene(SceneCatalog.Stadium);
        game.Step();
        var controller = game.Controller();
        setup?.Invoke(controller, controller.GetComponent<GeneradorObstaculos>()!);
        game.PetRace().sensor!.GetComponent<BoxCollider2D>()!.Enabled = false;
        game.RunToStart();
        return game;
    }

    [Fact]
    public void With_equal_bounds_obstacles_come_at_a_fixed_interval_after_the_first()
    {
        using var game = Untouched((_, course) => (course.tiempoMin, course.tiempoMax) = (2f, 2f));
        var seen = new List<double>();
        int count = 0;
        // Eleven seconds at sixty frames a second. With a first obstacle at about 4 s the others
        // follow at 6, 8 and 10 s, and a fifth at 12 s falls outside the loop, hence four
        // sightings and three gaps.
        for (int frame = 0; frame < 60 * 11; frame++)
        {
            game.Step();
            int now = CourseObjects(game);
            // A rise in the number marks an arrival. The count is refreshed on every frame, so one
            // obstacle is recorded only once.
            if (now > count) seen.Add(game.Runtime.Time.GameTime);
            count = now;
        }
        Assert.Equal(4, seen.Count);
        var gaps = seen.Zip(seen.Skip(1), (a, b) => b - a).ToList();
        // Compared to one decimal, because an arrival can only be seen on a whole frame.
        Assert.All(gaps, g => Assert.Equal(2.0, g, 1));
    }

    [Fact]
    public void The_finish_comes_two_seconds_after_the_race_time_and_obstacles_already_sent_keep_coming()
    {
        using var game = Untouched((controller, course) =>
        {
            // The race time ends at 4.5 s, and the ten-second interval leaves room for only one
            // obstacle. The checks below fall at 4.2, 4.7 and 6.5 s after the start.
            controller.tiempoTotal = 4.5f;
            (course.tiempoMin, course.tiempoMax) = (10f, 10f);
        });
        game.Host.StepSeconds(4.2f);
        Assert.Equal(1, CourseObjects(game));
        var sent = game.Runtime.Objects.First(o => o.Exists && o.GetComponent<MoverObstaculos>() is { soyMeta: false });
        float x = sent.Transform.Position.X;
        game.Host.StepSeconds(0.5f);
        // At 4.7 s the generator has already ended but the finish is not yet out: these are two
        // separate moments, two seconds apart.
        Assert.True(game.Controller().GetComponent<GeneradorObstaculos>()!.termino);
        Assert.Equal(0, game.OnTrack("Meta"));
        game.Host.StepSeconds(1.8f);
        Assert.Equal(1, game.OnTrack("Meta"));
        // The obstacle must have kept moving left during the 2.3 s since x was read, most of which
        // lie after the generator ended.
        Assert.True(sent.Transform.Position.X < x - 5);
        Assert.Equal(1, CourseObjects(game));
    }

    [Fact]
    public void Course_objects_are_gone_twenty_seconds_after_they_were_sent_and_the_finish_stops_where_it_was_touched()
    {
        using var game = Untouched();
        // Stops on the frame in which the first obstacle appears, so its age counts from here:
        // 19.9 s is still alive and 20.1 s is gone.
        Assert.True(game.Host.RunUntil(() => CourseObjects(game) > 0, 400));
        var first = game.Runtime.Objects.First(o => o.Exists && o.GetComponent<MoverObstaculos>() is { soyMeta: false });
        game.Host.StepSeconds(19.9f);
        Assert.True(first.Exists);
        game.Host.StepSeconds(0.2f);
        Assert.False(first.Exists);

        // The finish is made by hand from the generator's template, and its touch is set by hand
        // too, because the sensor that would notice it is switched off.
        var finish = game.Runtime.Instantiate(game.Controller().GetComponent<GeneradorObstaculos>()!.meta!);
        game.Step();
        game.Controller().toqueMeta = true;
        // One more step lets the course react to the touch before the resting positions are read.
        game.Step();
        float x = finish.Transform.Position.X;
        var wall = game.Runtime.Objects.Last(o => o.Exists && o.Name == "Muro" && o.GetComponent<MoverFondo>() != null);
        float wallX = wall.Transform.Position.X;
        // Longer than the twenty-second life checked above, so the wall has to outlast that time
        // as well as stand still.
        game.Host.StepSeconds(31f);
        Assert.Equal(x, finish.Transform.Position.X);
        Assert.True(wall.Exists);
        Assert.Equal(wallX, wall.Transform.Position.X);
    }

    [Fact]
    public void A_breakable_cone_flies_off_on_any_contact_and_is_gone_two_seconds_later_and_a_plain_one_stays()
    {
        using var game = Untouched();
        // Both cones stand on the same spot so that one box touches both, and only the Cono3 flag
        // tells them apart. Their speed is set to zero to keep them under the box.
        var cones = Enumerable.Range(0, 2).Select(_ => game.Runtime.Instantiate(RaceCourse.Cone(game.Runtime), new Vector3(3, RaceScene.LaneY, 0), Vector3.Zero)).ToList();
        var plain = cones[1].Transform.Find("Cono")!.GameObject;
        plain.GetComponent<DestruirCono>()!.Cono3 = false;
        foreach (var c in cones) c.GetComponent<MoverObstaculos>()!.speed = 0;
        game.Step();

        // Something other than the pet: a bare box that touches both cones.
        var probe = game.Runtime.Create("Caja");
        probe.Transform.Position = new Vector3(3, RaceScene.LaneY + 0.4f, 0);
        probe.AddComponent<BoxCollider2D>().Size = new Vector2(0.4f, 0.4f);
        game.Step(2);

        var breakable = cones[0].Transform.Find("Cono")!.GameObject;
        Assert.Equal(DestruirCono.Estado, breakable.GetComponent<Animator>()!.CurrentStateName);
        Assert.NotEqual(DestruirCono.Estado, plain.GetComponent<Animator>()!.CurrentStateName);
        // Checks at 1.9 s and 2.1 s enclose the two-second delay before the cone is removed.
        game.Host.StepSeconds(1.9f);
        Assert.True(breakable.Exists);
        game.Host.StepSeconds(0.2f);
        Assert.False(breakable.Exists);
        Assert.True(plain.Exists);
    }

    [Fact]
    public void A_fence_topples_on_any_contact()
    {
        using var game = Untouched();
        var fence = game.Runtime.Instantiate(RaceCourse.Fence(game.Runtime), new Vector3(3, RaceScene.LaneY, 0), Vector3.Zero);
        fence.GetComponent<MoverObstaculos>()!.speed = 0;
        var body = fence.Transform.Find("Cuerpo")!.GameObject;
        game.Step();
        // The fence must not be toppled beforehand, otherwise the check after the contact would
        // prove nothing.
        Assert.NotEqual(Valla.Estado, body.GetComponent<Animator>()!.CurrentStateName);
        var probe = game.Runtime.Create("Caja");
        probe.Transform.Position = new Vector3(3, RaceScene.LaneY + 0.5f, 0);
        probe.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 0.3f);
        game.Step(2);
        Assert.Equal(Valla.Estado, body.GetComponent<Animator>()!.CurrentStateName);
    }

    /// <summary>
    /// Only removable and tapped together remove the peel; each of the other rows lacks one of the
    /// two conditions.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    public void A_banana_is_removed_only_by_a_tap_on_it_and_only_when_it_may_be(bool removable, bool tapped, bool stays)
    {
        using var game = Untouched();
        var banana = game.Runtime.Instantiate(RaceCourse.Banana(game.Runtime), new Vector3(4, RaceScene.LaneY, 0), Vector3.Zero);
        banana.GetComponent<MoverObstaculos>()!.speed = 0;
        var peel = banana.Transform.Find("Banana")!.GameObject;
        peel.GetComponent<DestruirClick>()!.Banana3 = removable;
        game.Step();
        // The box lies against the banana in every row, so the row without a tap shows that
        // contact alone does not remove it.
        var probe = game.Runtime.Create("Caja");
        probe.Transform.Position = new Vector3(4, RaceScene.LaneY + 0.3f, 0);
        probe.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 0.3f);
        game.Step(2);
        if (tapped) game.Host.Tap(new Vector2(4, RaceScene.LaneY + 0.5f));
        game.Host.StepSeconds(2.2f);
        Assert.Equal(stays, peel.Exists);
    }

    [Fact]
    public void A_second_slow_motion_zone_schedules_a_second_return_to_normal_speed_and_the_zoom_happens_once()
    {
        using var game = Untouched();
        var sensor = game.Runtime.Find("SensorLento")!;
        var logic = sensor.GetComponent<LogicaLento>()!;
        var camera = game.Controller().camara!;
        // Put measures from the pet, so the sensor's offset from the pet is passed to land exactly
        // on the sensor. With the pet at -5 and the sensor at -3, dx is 2 and the zone stands at
        // -3.
        GameObject Zone() => game.Put(RaceTags.Lento, dx: sensor.Transform.Position.X - game.Pet.Transform.Position.X, y: sensor.Transform.Position.Y);

        var first = Zone();
        game.Step(2);
        Assert.Equal(0.5f, game.Runtime.Time.TimeScale);
        Assert.True(game.Controller().lento);
        // The first zone is taken away before the second is put down, so the sensor meets the
        // second as a new contact.
        game.Runtime.Destroy(first);
        game.Host.StepSeconds(1f);
        Zone();
        game.Step(2);
        // Runs on to the first return to normal speed. The second zone's return must still be
        // pending then, with the camera still zoomed in.
        game.Host.RunUntil(() => game.Runtime.Time.TimeScale == 1f, 600);
        Assert.True(logic.IsInvoking(logic.velocidadNormal));
        Assert.True(camera.OrthographicSize < 5f);

        // Long enough for the second return to fire and for the camera to get back to size 5 at
        // height 0.
        game.Host.StepSeconds(20f);
        Assert.False(logic.IsInvoking(logic.velocidadNormal));
        Assert.True(game.Controller().terminoZoom && game.Controller().posicionCamaraOk);
        Assert.Equal(5f, camera.OrthographicSize, 2);
        Assert.Equal(0f, camera.Transform.Position.Y, 2);
    }

    [Fact]
    public void The_crowd_fills_every_seat_of_the_three_rows_once()
    {
        using var game = RaceGame.Stadium();
        var crowd = game.Runtime.Find("Publico")!.GetComponent<GeneradorDePublico>()!;
        foreach (var row in new[] { crowd.puntosPublicoFila1, crowd.puntosPublicoFila2, crowd.puntosPublicoFila3 })
        {
            // Assert.All passes on an empty row, so each row is first required to have seats. One
            // child per seat means that none was skipped or filled twice.
            Assert.NotEmpty(row);
            Assert.All(row, seat => Assert.Equal(1, seat.Transform.ChildCount));
        }
    }
}
