/*
 * Exercises the settings panel with keys, taps and drags on a headless game, then reads the
 * outcome from the panel, the audio, the screen, game time and the stored settings. Tests of
 * Escape and the gear start in the house, where other panels compete for the same key, while the
 * pause and quit tests use other scenes. Restarting the game shows whether a change was really
 * stored, since the new run has to read it back. Panel and Escape are the shared helpers for
 * finding the panel and sending the key.
 */
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;
using Mascota.Tests.House;

namespace Mascota.Tests;

public sealed class SettingsPanelTests
{
    /// <summary>
    /// Searches the current runtime on each call, so it still finds the right panel after a scene
    /// change. Without a panel in the scene the result is null and the caller fails on first use.
    /// </summary>
    private static SettingsPanel Panel(GameFixture game) => game.Runtime.FindObjectOfType<SettingsPanel>()!;

    private static void Escape(GameFixture game)
    {
        game.Host.PressKey(Key.Escape);
        game.Step();
    }

    [Fact]
    public void Escape_closes_the_panel_opened_last_first_and_opens_the_settings_when_none_is_open()
    {
        using var game = HouseGame.WithCounts();
        var casa = game.Casa();
        game.Press("BotonRopa");
        game.Press("BotonRopaExtra");
        Assert.True(casa.panelInferiorRopa!.ActiveInHierarchy);

        // One press closes one layer: first the lower clothes panel, while the larger panel that
        // was opened before it stays up.
        Escape(game);
        Assert.False(casa.panelInferiorRopa.ActiveInHierarchy);
        Assert.True(casa.panelSistemaRopa!.ActiveInHierarchy);

        Escape(game);
        Assert.False(casa.panelSistemaRopa.ActiveInHierarchy);
        Assert.Equal(ControladorCasa.TamañoCamara, casa.camara!.GetComponent<Camera>()!.OrthographicSize);
        // The press that closes the last house panel must not also open the settings; that takes a
        // further press.
        Assert.False(Panel(game).IsOpen);

        Escape(game);
        Assert.True(Panel(game).IsOpen);
        Escape(game);
        Assert.False(Panel(game).IsOpen);
    }

    [Fact]
    public void Escape_over_a_house_panel_leaves_the_house_as_its_close_button_does()
    {
        using var game = HouseGame.WithCounts();
        var casa = game.Casa();
        game.OpenFurniture();
        Assert.True(casa.puedoMoverObjetoCasa);

        Escape(game);

        // This panel's closed state is read from an X scale of zero, not from its active flag. The
        // two flags checked next must fall as well, or the house would still count as being in
        // furniture mode.
        Assert.Equal(0f, casa.panelSistemaMueblesGrande!.Transform.LocalScale.X);
        Assert.False(casa.puedoMoverObjetoCasa);
        Assert.False(casa.panelMueblesAbierto);
        Assert.False(Panel(game).IsOpen);
    }

    [Fact]
    public void The_gear_opens_the_settings_and_a_tap_on_the_veil_does_not_walk_the_pet()
    {
        using var game = HouseGame.WithCounts();
        var before = game.Pet.Transform.Position;
        game.Press("BotonAjustes");
        Assert.True(Panel(game).IsOpen);

        game.TapWorld(-6, -3.5f);
        // Thirty frames give a walk time to show, so an unchanged position means the tap on the
        // veil was not taken as a floor tap.
        game.Step(30);

        Assert.Equal(before, game.Pet.Transform.Position);
    }

    [Fact]
    public void Changes_are_applied_at_once_stored_and_back_on_the_next_run()
    {
        using var game = HouseGame.WithCounts();
        game.Press("BotonAjustes");
        game.Step(10);
        var panel = Panel(game);

        // The tap lands at the middle of the slider, which gives 50 percent: stored as the integer
        // 50 and applied to the audio as 0.5.
        game.Host.Tap(panel.music!.GameObject);
        game.Press("InterruptorSilencio");
        game.Press("InterruptorPantallaCompleta");

        Assert.Equal(50, game.Settings.GetInt(SettingKeys.VolumenMusica));
        Assert.Equal(0.5f, game.Runtime.Audio.MusicVolume, 2);
        Assert.True(game.Runtime.Audio.Muted);
        Assert.True(game.Runtime.Screen.Fullscreen);

        // The restart forces the values to come from storage. Sound volume was not touched, so it
        // returns as its default of 1.
        game.Restart().Load(SceneCatalog.House);
        Assert.Equal(0.5f, game.Runtime.Audio.MusicVolume, 2);
        Assert.Equal(1f, game.Runtime.Audio.SoundVolume);
        Assert.True(game.Runtime.Audio.Muted);
        Assert.True(game.Runtime.Screen.Fullscreen);

        // The F11 shortcut has to update the stored setting too, or the next run would return to
        // fullscreen.
        game.Host.PressKey(Key.F11);
        game.Step();
        Assert.False(game.Runtime.Screen.Fullscreen);
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.PantallaCompleta));
    }

    /// <summary>
    /// Stored volumes are percentages. Null leaves the key unwritten and yields the defaults 0.7
    /// and 1; 250 is limited to 100 and becomes 1, -5 becomes 0, and 35 becomes 0.35.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0.7f, 1f)]
    [InlineData(250, -5, 1f, 0f)]
    [InlineData(0, 35, 0f, 0.35f)]
    public void Stored_volumes_default_and_come_back_into_range(int? music, int? sound, float musicVolume, float soundVolume)
    {
        using var game = new GameFixture();
        if (music is { } m) game.Settings.SetInt(SettingKeys.VolumenMusica, m);
        if (sound is { } s) game.Settings.SetInt(SettingKeys.VolumenSonido, s);
        // The values are written after the first start, so a restart is needed for the game to
        // read them.
        game.Restart();

        Assert.Equal(musicVolume, game.Runtime.Audio.MusicVolume, 3);
        Assert.Equal(soundVolume, game.Runtime.Audio.SoundVolume, 3);
    }

    [Fact]
    public void Dragging_a_volume_follows_the_pointer_and_stops_at_the_ends()
    {
        using var game = HouseGame.WithCounts();
        game.Press("BotonAjustes");
        game.Step(10);
        var slider = Panel(game).sound!;
        var centre = ObjectLocator.ScreenCenter(game.Runtime, slider.GameObject);

        // Pressing the slider moves it at once, before any drag: the untouched default of 100
        // becomes 50 at the centre.
        game.Host.DownScreen(centre);
        game.Step();
        Assert.Equal(50, slider.Percent);
        // Moving 2000 to the left goes far beyond the slider's end while the pointer is held, so
        // the value must stop at 0 instead of going negative or losing the drag.
        game.Host.MoveScreen(centre + new System.Numerics.Vector2(-2000, 0));
        game.Step();
        game.Host.UpScreen(centre + new System.Numerics.Vector2(-2000, 0));
        game.Step();

        Assert.Equal(0, slider.Percent);
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.VolumenSonido));
        game.Press("BotonCerrarAjustes");
        // With the sound volume at zero, closing the panel must leave no button click among the
        // recorded sounds.
        Assert.Empty(game.Host.Sounds!.SoundNamesSince(game.Host.FrameCount - 1));
    }

    [Fact]
    public void Quit_ends_the_run_and_Escape_opens_the_settings_in_other_scenes_too()
    {
        using var game = new GameFixture().Load(SceneCatalog.Fishing);
        Escape(game);
        Assert.True(Panel(game).IsOpen);

        game.Press("BotonSalir");

        Assert.True(game.Runtime.QuitRequested);
    }

    [Fact]
    public void The_game_waits_behind_the_settings_and_keeps_its_own_time_scale()
    {
        using var game = new GameFixture().Load(SceneCatalog.Race, frames: 60);
        game.Runtime.Time.TimeScale = 0.5f;
        Escape(game);
        Assert.True(Panel(game).IsOpen);
        double stoppedAt = game.Runtime.Time.GameTime;
        game.Step(120);
        // Exact equality is intended: game time may not advance at all during the 120 frames
        // behind the panel.
        Assert.Equal(stoppedAt, game.Runtime.Time.GameTime);

        Escape(game);
        game.Step(60);
        Assert.False(Panel(game).IsOpen);
        Assert.Equal(0.5f, game.Runtime.Time.TimeScale);
        // Sixty frames at half speed add about 0.5 s of game time, and the 0.4 bound leaves some
        // slack. Resuming at scale 1 would pass here but fail the TimeScale check above.
        Assert.True(game.Runtime.Time.GameTime > stoppedAt + 0.4);
    }

    [Fact]
    public void Leaving_a_scene_with_the_settings_open_does_not_leave_the_next_one_paused()
    {
        using var game = new GameFixture().Load(SceneCatalog.Race, frames: 10);
        Escape(game);
        // The scene is changed without closing the panel first, so the pause has to end through
        // the scene change itself.
        game.Runtime.Scenes.LoadScene(SceneCatalog.WorldMap);
        game.Step(3);
        Assert.False(game.Runtime.Time.Paused);
    }
}
