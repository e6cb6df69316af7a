/*
 * Checks the race's music and sounds, and the way Escape leaves an end panel. The sound tests play
 * a race and read the names recorded by the audio backend, either from the beginning or since a
 * noted frame, so that earlier sounds do not count.
 */
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Race;

namespace Mascota.Tests.Race;

public class RaceSoundTests
{
    /// <summary>
    /// The cast holds only while the fixture runs on the recording backend; with another one it
    /// throws.
    /// </summary>
    private static RecordingAudioBackend Sounds(GameFixture game) => (RecordingAudioBackend)game.Runtime.Audio.Backend;

    [Fact]
    public void The_race_has_its_music_a_beep_for_each_number_and_sounds_for_jumps_and_crashes()
    {
        using var game = RaceGame.Stadium();
        game.RunToStart();
        Assert.Equal(RaceSounds.Music, game.Runtime.Audio.CurrentMusic);
        var countdown = Sounds(game).SoundNames();
        Assert.Equal(3, countdown.Count(n => n == RaceSounds.Beep));
        Assert.Single(countdown, RaceSounds.Go);

        game.ClearCourse();
        long frame = game.Host.FrameCount;
        game.TapPet();
        // The second tap falls in the jump already under way and must add no sound.
        game.TapPet();
        Assert.Single(Sounds(game).SoundNamesSince(frame), RaceSounds.Jump);
        game.Host.StepSeconds(1.5f);
        frame = game.Host.FrameCount;
        game.Crash();
        Assert.Contains(RaceSounds.Crash, Sounds(game).SoundNamesSince(frame));
    }

    [Fact]
    public void A_place_panel_sounds_once_as_it_appears_though_the_finish_asks_for_it_every_frame()
    {
        using var game = RaceGame.Stadium();
        game.RunToStart();
        game.ClearCourse();
        // With no rivals nobody can be ahead, so the place is 1 and the first panel is the one
        // expected.
        game.Controller().GetComponent<ControladorPuestos>()!.rivales = System.Array.Empty<CorredorRival>();
        game.Put(RaceTags.Meta);
        game.Step(2);
        Assert.Contains(RaceSounds.Cheer, Sounds(game).SoundNames());
        long frame = game.Host.FrameCount;
        // Five seconds cover the three-second delay and about two more in which the panel is
        // already up and must not sound again.
        game.Host.StepSeconds(5f);
        Assert.True(game.Controller().panelPuesto1!.ActiveSelf);
        Assert.Single(Sounds(game).SoundNamesSince(frame), Mascota.Core.Sounds.LevelUp);
    }

    [Theory]
    [InlineData(SceneCatalog.Race)]
    [InlineData(SceneCatalog.Stadium)]
    public void Escape_on_an_end_panel_takes_the_way_back_to_the_map(int scene)
    {
        using var game = new GameFixture().Load(scene);
        game.RunToStart();
        game.ClearCourse();
        // The solo scene reaches its panel by a real crash, which also freezes time. The stadium
        // gets a place flag and a direct call, which saves running to the finish.
        if (scene == SceneCatalog.Race)
        {
            game.Crash();
            game.Host.StepSeconds(0.6f);
            Assert.Equal(0f, game.Runtime.Time.TimeScale);
        }
        else
        {
            game.Controller().puesto2 = true;
            game.Controller().AparecerPanelFinal();
            game.Step();
        }
        game.Host.PressKey(Key.Escape);
        game.Step(2);
        Assert.Equal(SceneCatalog.WorldMap, game.Runtime.Scenes.ActiveBuildIndex);
        Assert.Equal(1f, game.Runtime.Time.TimeScale);
    }
}
