/*
 * Checks how a solo race ends: what a crash pays, how the final panel stops time, how play leaves
 * that frozen scene, and when a finish line appears. The crash tests share a run prepared with the
 * timer at twelve seconds and then advance the game by steps or seconds. A crash settles the stats
 * at once, while the panel and time scale 0 come about half a second later, so the order of crash,
 * wait and assertion matters. The last two tests run without a crash and look at the race time
 * instead.
 */
using Mascota.Core;
using Mascota.Minigames.Race;

namespace Mascota.Tests.Race;

public class SoloRunTests
{
    private const string FinalMessage = "You ran for 12 seconds!\n\nSelect the option you want\nto do below ";

    /// <summary>A solo run at the start line with the timer about to show 12 and nothing on the track.</summary>
    private static GameFixture AtTwelveSeconds()
    {
        var game = RaceGame.Solo();
        game.RunToStart();
        game.ClearCourse();
        // One step takes the timer slightly past 11.8 and the label then reads 12, so the shown
        // number is not cut down to 11. The label has to be refreshed before a crash, because the
        // crash pays by what it shows.
        game.Controller().tiempoJuegoDeUno = 11.8f;
        game.Step();
        Assert.Equal("12", game.Controller().textoTiempoJuegoDeUno!.Text);
        // Set last, so that the totals read after a crash differ from these by the crash alone.
        game.SetStats(exp: 10, happiness: 50, cleanliness: 80, gold: 100);
        return game;
    }

    [Fact]
    public void A_crash_at_twelve_seconds_pays_the_seconds_shown_then_shows_the_final_panel_and_freezes_the_scene()
    {
        using var game = AtTwelveSeconds();
        var controller = game.Controller();
        game.Crash();

        // Twelve seconds add 12 to experience (10 to 22) and 12 to gold (100 to 112), while
        // happiness loses 1 and cleanliness 5.
        Assert.Equal((22, 49, 75, 112), game.Stats());
        Assert.Equal(12, controller.tiempoFinal);
        Assert.False(game.Host.Find(RaceHud.FinalPanel)?.ActiveInHierarchy ?? false);
        Assert.Equal(RacePetStates.Caerse, game.PetAnimator().CurrentStateName);

        // The panel opens after a delay: it was still hidden right after the crash, and 0.55
        // seconds is enough for it to appear.
        game.Host.StepSeconds(0.55f);
        Assert.True(controller.panelPerdiJuegoDeUno!.ActiveSelf);
        Assert.Equal("12", controller.textoTiempoJuegoDeUno!.Text);
        Assert.Equal(FinalMessage, controller.textoTiempoFinal!.Text);
        Assert.Equal(0f, game.Runtime.Time.TimeScale);

        // Frozen: the clouds, the timer and the pet stay where they are, and nothing is paid again.
        var cloud = game.Runtime.Objects.First(o => o.Exists && o.Name == "Nube" && o.GetComponent<MoverFondo>() != null);
        var (cloudAt, petAt, timer) = (cloud.Transform.Position, game.Pet.Transform.Position, controller.tiempoJuegoDeUno);
        game.Host.StepSeconds(3);
        Assert.Equal(cloudAt, cloud.Transform.Position);
        Assert.Equal(petAt, game.Pet.Transform.Position);
        Assert.Equal(timer, controller.tiempoJuegoDeUno);
        Assert.Equal((22, 49, 75, 112), game.Stats());
    }

    [Fact]
    public void A_second_crash_before_the_final_panel_pays_nothing_more_and_shows_the_panel_once()
    {
        using var game = AtTwelveSeconds();
        var controller = game.Controller();
        var first = game.Crash();
        game.Runtime.Destroy(first);
        // Six steps stay inside the panel's delay, so the second crash lands while the first one's
        // routine is still waiting.
        game.Step(6);
        // A changed label exposes a second reading: if the new crash were settled too, the totals
        // or the message would no longer match twelve seconds.
        controller.textoTiempoJuegoDeUno!.Text = "13";
        game.Crash();
        Assert.True(game.PetRace().choque);

        Assert.Equal((22, 49, 75, 112), game.Stats());
        // One running routine shows that the second crash did not queue another panel.
        Assert.Equal(1, game.Runtime.Scheduler.RunningRoutineCount);
        game.Host.StepSeconds(0.6f);
        Assert.Equal(FinalMessage, controller.textoTiempoFinal!.Text);
        Assert.Equal((22, 49, 75, 112), game.Stats());
    }

    [Fact]
    public void After_the_loss_the_panel_controls_work_at_time_scale_zero()
    {
        using var game = AtTwelveSeconds();
        game.Crash();
        game.Host.StepSeconds(0.6f);
        Assert.Equal(0f, game.Runtime.Time.TimeScale);

        // Time stands still here, so the button and the scene load must work without scaled time
        // passing. The reloaded race then runs at scale 1 and waits for its start again.
        game.Press(RaceHud.RestartButton);
        game.Step(2);
        Assert.Equal(SceneCatalog.Race, game.Runtime.Scenes.ActiveBuildIndex);
        Assert.Equal(1f, game.Runtime.Time.TimeScale);
        Assert.False(game.Controller().empezoCarrera);
        Assert.True(game.PetRace().Enabled);

        game.RunToStart();
        game.ClearCourse();
        game.Crash();
        game.Host.StepSeconds(0.6f);
        game.Press(RaceHud.MapButton);
        game.Step(2);
        Assert.Equal(SceneCatalog.WorldMap, game.Runtime.Scenes.ActiveBuildIndex);
        Assert.Equal(1f, game.Runtime.Time.TimeScale);
        // The pet is still reachable on the map, so its racing component has to be off and its
        // animator back at normal speed.
        Assert.False(game.PetRace().Enabled);
        Assert.Equal(1f, game.PetAnimator().Speed);
    }

    [Fact]
    public void Leaving_the_frozen_run_by_a_developer_key_does_not_leave_the_next_scene_frozen()
    {
        using var game = AtTwelveSeconds();
        game.Crash();
        game.Host.StepSeconds(0.6f);
        Assert.Equal(0f, game.Runtime.Time.TimeScale);
        // This key changes scene without a panel button, so restoring the time scale cannot be
        // left to the buttons alone.
        game.Host.PressKey(Mascota.Engine.Key.Digit6);
        game.Step(2);
        Assert.Equal(SceneCatalog.WorldMap, game.Runtime.Scenes.ActiveBuildIndex);
        Assert.Equal(1f, game.Runtime.Time.TimeScale);
    }

    [Fact]
    public void The_solo_run_never_counts_the_race_time_down_so_no_finish_comes()
    {
        using var game = RaceGame.Solo();
        // With the sensor inactive the untended run can last the full twenty seconds; the timer
        // passing 19 at the end confirms that it kept going.
        game.PetRace().sensor!.SetActive(false);
        game.RunToStart();
        var controller = game.Controller();
        float left = controller.tiempoTotal;
        game.Host.StepSeconds(20);
        Assert.Equal(left, controller.tiempoTotal);
        Assert.False(controller.GetComponent<GeneradorObstaculos>()!.termino);
        Assert.Null(game.Runtime.FindWithTag(RaceTags.Meta));
        Assert.True(controller.tiempoJuegoDeUno > 19);
    }

    [Fact]
    public void A_solo_run_with_no_race_time_from_the_start_gets_its_finish_two_seconds_in()
    {
        using var game = new GameFixture();
        game.Runtime.Scenes.LoadScene(SceneCatalog.Race);
        game.Step();
        var controller = game.Controller();
        // The race time has to be zero before the start is reached, since the generator is
        // expected to be finished already at that point.
        controller.tiempoTotal = 0;
        game.RunToStart();
        Assert.True(controller.GetComponent<GeneradorObstaculos>()!.termino);
        // The two waits bracket the delay: no finish at 1.9 seconds, exactly one at 2.1.
        game.Host.StepSeconds(1.9f);
        Assert.Equal(0, game.OnTrack("Meta"));
        game.Host.StepSeconds(0.2f);
        Assert.Equal(1, game.OnTrack("Meta"));
    }
}
