/*
 * Tests the rules of the race as the pet meets them: the walk-in and countdown, jumps and when
 * they are refused, crashes, boosts, water, the left limit and the places at the finish. Most
 * tests start from StadiumRunning and put a tagged zone on the pet through the RaceGame helpers.
 * They step two frames so that the physics notices it, then read the flags and speed of the
 * controller and the pet. Because the course is cleared first, a change of speed comes from what
 * the test itself put there.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Race;
using Mascota.Tests.Map;

namespace Mascota.Tests.Race;

public class RaceRulesTests
{
    /// <summary>
    /// The course is cleared only after the race has started, and the generator stays disabled
    /// afterwards. The caller disposes the game.
    /// </summary>
    private static GameFixture StadiumRunning()
    {
        var game = RaceGame.Stadium();
        game.RunToStart();
        game.ClearCourse();
        return game;
    }

    [Fact]
    public void The_pet_walks_in_jumps_waits_for_the_countdown_and_then_runs()
    {
        using var game = RaceGame.Stadium();
        var controller = game.Controller();
        Assert.Equal(RacePetStates.Caminar, game.PetAnimator().CurrentStateName);
        Assert.Equal(new Vector3(0.7f, 0.7f, 1), game.Pet.Transform.LocalScale);
        game.Host.StepSeconds(2.5f);
        Assert.Equal(RacePetStates.IntroSalto, game.PetAnimator().CurrentStateName);
        Assert.Equal(-5f, game.Pet.Transform.Position.X, 1);
        // The comparison binds tighter than the equality, so this reads as ActiveSelf ==
        // (tiempoIncio <= 3): the countdown panel is visible exactly while three seconds or less
        // remain.
        Assert.True(controller.panel321!.ActiveSelf == controller.tiempoIncio <= 3);
        game.Host.StepSeconds(2f);
        Assert.Equal(RacePetStates.IntroParado, game.PetAnimator().CurrentStateName);
        Assert.True(controller.panel321!.ActiveSelf);
        Assert.False(game.PetRace().enColiseo);

        game.RunToStart();
        Assert.Equal(RacePetStates.Correr, game.PetAnimator().CurrentStateName);
        Assert.Equal(RacePetStates.RunPlaybackSpeed, game.PetAnimator().Speed);
        Assert.True(game.PetRace().enColiseo);
        Assert.Equal(RaceCharacters.LeoFuera, controller.leoAnim!.CurrentStateName);
    }

    [Fact]
    public void In_race_mode_a_crash_only_throws_the_pet_back()
    {
        using var game = StadiumRunning();
        // Written before the crash and compared whole after it, so a cost in any of the four
        // values would show.
        game.SetStats(exp: 10, happiness: 50, cleanliness: 80, gold: 100);
        float x = game.Pet.Transform.Position.X;
        game.Crash();
        Assert.True(game.PetRace().choque);
        Assert.Equal(-2f, game.Controller().speed);
        Assert.Equal((10, 50, 80, 100), game.Stats());
        game.Host.StepSeconds(0.5f);
        // At a speed of -2, half a second carries the pet about 1 unit back; 0.9 leaves room for
        // frame rounding.
        Assert.True(game.Pet.Transform.Position.X < x - 0.9f);
        game.Host.StepSeconds(0.4f);
        Assert.False(game.PetRace().choque);
        Assert.Equal(0f, game.Controller().speed);
        Assert.False(game.Runtime.Time.TimeScale == 0);
    }

    /// <summary>
    /// Each word selects a case in the switch below, so a new entry needs a case of its own or the
    /// pet would simply jump.
    /// </summary>
    public static TheoryData<string> RefusedJumps => new() { "crashed", "nitro", "no jump zone", "finish", "not racing" };

    [Theory]
    [MemberData(nameof(RefusedJumps))]
    public void A_tap_makes_no_jump_while_crashed_in_a_nitro_past_the_no_jump_zone_after_the_finish_or_before_the_race(string when)
    {
        using var game = StadiumRunning();
        var pet = game.PetRace();
        switch (when)
        {
            case "crashed": game.Crash(); break;
            case "nitro": game.Put(RaceTags.Nitro); game.Step(2); Assert.True(pet.estoyEnNitro); break;
            case "no jump zone": game.Put(RaceTags.NoPuedoSaltar); game.Step(2); Assert.True(pet.noPuedoSaltar); break;
            case "finish": game.Put(RaceTags.Meta); game.Step(2); Assert.True(game.Controller().toqueMeta); break;
            case "not racing": pet.enColiseo = false; game.Controller().Enabled = false; break;
        }
        // Read after the situation is set up, because a crash or the finish has its own animation.
        // The refused tap has to leave that one playing.
        string before = game.PetAnimator().CurrentStateName!;
        game.TapPet();
        Assert.NotEqual(RacePetStates.Saltar, game.PetAnimator().CurrentStateName);
        Assert.Equal(before, game.PetAnimator().CurrentStateName);
        // Shows that the tap reached the pet. A tap that missed would leave the animation
        // unchanged as well.
        Assert.Contains("saltar", game.Host.LogLines);
    }

    [Fact]
    public void A_tap_jumps_and_the_jump_carries_the_sensor_clear_of_a_fence()
    {
        using var game = StadiumRunning();
        game.TapPet();
        Assert.Equal(RacePetStates.Saltar, game.PetAnimator().CurrentStateName);
        game.Host.StepSeconds(0.3f);
        var sensor = game.PetRace().sensor!.GetComponent<BoxCollider2D>()!;
        // The fence is made only for the height of its box. Just the vertical edges are compared,
        // so where it stands along the track does not matter.
        var fence = game.Runtime.Instantiate(game.Controller().GetComponent<GeneradorObstaculos>()!.obstaculos[0]);
        var fenceBox = fence.GetComponentInChildren<BoxCollider2D>()!;
        Assert.True(sensor.WorldBounds().Min.Y > fenceBox.WorldBounds().Max.Y);
        game.Host.StepSeconds(1.5f);
        Assert.Equal(RacePetStates.Correr, game.PetAnimator().CurrentStateName);
        // Back on the ground the sensor is again lower than the fence's top, so it was the jump
        // that cleared it.
        Assert.True(sensor.WorldBounds().Min.Y < fenceBox.WorldBounds().Max.Y);
    }

    [Fact]
    public void A_tap_in_a_boost_zone_boosts_but_a_boost_asked_for_during_a_crash_is_dropped()
    {
        using var game = StadiumRunning();
        var pet = game.PetRace();
        var zone = game.Put(RaceTags.Rapido);
        game.Step(2);
        Assert.True(pet.turbo);
        game.TapPet();
        Assert.Equal(2.45f, game.Controller().speed);
        Assert.Equal(RacePetStates.CorrerTurbo, game.PetAnimator().CurrentStateName);
        // Lets the first boost run out, so that the speed read after the crash is not left over
        // from it.
        game.Host.StepSeconds(1.4f);

        game.Crash();
        // The pet still stands in the boost zone, so this tap asks for a boost. The crash wins:
        // the request is dropped and the speed stays at -2.
        game.TapPet();
        Assert.False(pet.rapido);
        Assert.Equal(-2f, game.Controller().speed);

        // The turbo flag lasts only as long as the contact, so removing the zone must clear it.
        game.Runtime.Destroy(zone);
        game.Step(2);
        Assert.False(pet.turbo);
    }

    [Fact]
    public void Boost_and_water_in_one_frame_end_with_the_water_push()
    {
        using var game = StadiumRunning();
        var pet = game.PetRace();
        // The flags are set directly to get both into the same frame. The water's -0.5 has to
        // replace the boost's 2.45, and both requests are used up in that one step.
        pet.rapido = true;
        pet.agua = true;
        game.Step();
        Assert.Equal(-0.5f, game.Controller().speed);
        Assert.False(pet.rapido);
        Assert.False(pet.agua);
    }

    [Fact]
    public void The_pet_is_never_pushed_further_left_than_the_limit()
    {
        using var game = StadiumRunning();
        // Without the limit, 0.6 s at -2 would take the pet from -8.3 to about -9.5.
        game.Pet.Transform.Position = new Vector3(-8.3f, RaceScene.LaneY, 1);
        game.Crash();
        game.Host.StepSeconds(0.6f);
        Assert.Equal(ControladorColiseo.LimiteIzquierdo, game.Pet.Transform.Position.X, 4);
    }

    [Fact]
    public void A_countdown_shorter_than_the_walk_in_starts_the_race_with_the_pet_still_walking_forward()
    {
        using var game = new GameFixture();
        game.Runtime.Scenes.LoadScene(SceneCatalog.Stadium);
        game.Step();
        // Set before the walk-in is over, so the race begins while the pet still has its walking
        // speed of 1.5, and one second later it is 1.5 units further on.
        game.Controller().tiempoIncio = 1f;
        game.RunToStart();
        var controller = game.Controller();
        Assert.Equal(1.5f, controller.speed);
        float x = game.Pet.Transform.Position.X;
        game.Host.StepSeconds(1f);
        Assert.Equal(x + 1.5f, game.Pet.Transform.Position.X, 1);
    }

    [Fact]
    public void With_no_place_flag_the_finish_shows_no_place_panel()
    {
        using var game = StadiumRunning();
        var controller = game.Controller();
        // With the places component off, touching the finish sets no place flag. The pet still
        // plays its winning animation, but no panel has a reason to open.
        controller.GetComponent<ControladorPuestos>()!.Enabled = false;
        game.Put(RaceTags.Meta);
        game.Step(2);
        Assert.Equal(RacePetStates.Gane, game.PetAnimator().CurrentStateName);
        // Goes past the three seconds after which a place panel would appear.
        game.Host.StepSeconds(4f);
        Assert.All(new[] { controller.panelPuesto1!, controller.panelPuesto2!, controller.panelPuesto3! }, p => Assert.False(p.ActiveSelf));
    }

    /// <summary>
    /// Only rivals strictly ahead count. A pet at 10 against 12 and 8 has one ahead and comes
    /// second, while a three-way tie at 10 leaves it first.
    /// </summary>
    [Theory]
    [InlineData(10f, 5f, 8f, 1)]
    [InlineData(10f, 12f, 8f, 2)]
    [InlineData(10f, 12f, 11f, 3)]
    [InlineData(10f, 10f, 10f, 1)]
    public void The_place_is_one_plus_the_rivals_that_have_run_further(float pet, float rival1, float rival2, int place)
    {
        var rivals = new[] { new CorredorRival { progreso = rival1 }, new CorredorRival { progreso = rival2 } };
        Assert.Equal(place, ControladorPuestos.Puesto(pet, rivals));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Touching_the_finish_sets_the_place_reached_and_its_panel_shows_three_seconds_later(int place)
    {
        using var game = StadiumRunning();
        var controller = game.Controller();
        var places = controller.GetComponent<ControladorPuestos>()!;
        game.Host.StepSeconds(1f);
        float pet = places.progresoPet;
        // For place 2 the rivals stand at pet + 3 and pet - 1, so one is ahead; for place 3 they
        // stand at pet + 3 and pet + 1. The gaps are wide enough to outlast the two frames before
        // the finish is noticed.
        places.rivales[0].progreso = place >= 2 ? pet + 3 : pet - 3;
        places.rivales[1].progreso = place >= 3 ? pet + 1 : pet - 1;
        game.Put(RaceTags.Meta);
        game.Step(2);
        Assert.Equal(place, places.puesto);
        // Comparing all three flags at once also proves that the other two stay unset.
        Assert.Equal((place == 1, place == 2, place == 3), (controller.puesto1, controller.puesto2, controller.puesto3));
        var panel = game.Runtime.Find(RaceHud.PlacePanel(place))!;
        // 2.8 s and then 3.2 s enclose the three-second delay of the panel.
        game.Host.StepSeconds(2.8f);
        Assert.False(panel.ActiveSelf);
        game.Host.StepSeconds(0.4f);
        Assert.True(panel.ActiveSelf);
        game.Press(RaceHud.PlacePanel(place) + "/Tarjeta/" + RaceHud.SoloButton);
        game.Step(2);
        Assert.Equal(SceneCatalog.Race, game.Runtime.Scenes.ActiveBuildIndex);
        Assert.True(game.PetRace().Enabled);
    }

    [Fact]
    public void A_crash_at_the_left_limit_still_costs_the_pet_ground_in_the_race()
    {
        using var game = StadiumRunning();
        var places = game.Controller().GetComponent<ControladorPuestos>()!;
        // Already at the limit, the pet cannot be moved further left on screen, so the crash can
        // only show in its progress.
        game.Pet.Transform.Position = new Vector3(ControladorColiseo.LimiteIzquierdo, RaceScene.LaneY, 1);
        float before = places.progresoPet;
        game.Crash();
        game.Host.StepSeconds(1f);
        Assert.Equal(ControladorColiseo.LimiteIzquierdo, game.Pet.Transform.Position.X, 4);
        // One second of course is 5 units; the throw-back takes about 1.4 of them away, and the
        // time on the ground its fixed share.
        Assert.InRange(places.progresoPet - before + places.perdidaPorChoque, 2.5f, 4.2f);
    }

    [Fact]
    public void A_pet_that_comes_from_the_map_races_in_the_stadium()
    {
        using var game = MapGame.OnMap();
        game.PlaceCameraAt(5f);
        game.Step();
        game.TapPlace("Estadio");
        game.Settle();
        game.Press("BotonSi");
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.Stadium, 30));
        game.Step();
        // The pet arriving from the map and the stadium must end up with a single player object
        // between them, as the helpers look up one pet.
        Assert.Single(game.Runtime.FindGameObjectsWithTag(PetBuilder.PlayerTag));
        Assert.Equal(RaceScene.StartPoint.X, game.Pet.Transform.Position.X, 1);

        game.RunToStart();
        game.ClearCourse();
        // The jump shows that the pet from the map also takes taps and race control, and is not
        // merely standing at the start.
        game.TapPet();
        Assert.Equal(RacePetStates.Saltar, game.PetAnimator().CurrentStateName);
    }

    [Fact]
    public void The_stadium_sign_leads_to_the_solo_run()
    {
        using var game = RaceGame.Stadium();
        game.Press("CartelSoloRun");
        game.Step(2);
        Assert.Equal(SceneCatalog.Race, game.Runtime.Scenes.ActiveBuildIndex);
        // The solo scene uses the same controller type, and this flag is what marks it as a run
        // without rivals.
        Assert.True(game.Controller().modoUnJugador);
    }
}
