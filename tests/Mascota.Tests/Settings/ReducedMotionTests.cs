/*
 * Checks the reduced-motion choice from its stored value to its effect on screen. The tests write
 * an integer or a text into the settings, load the house scene, and then ask ReducedMotion or
 * watch the objects that would otherwise move. The settings are written before Load, so the scene
 * starts with the choice already in place. CalmHouse prepares the motionless variant for the
 * confetti, button and shutter tests, which step frame by frame because a movement could show for
 * only a moment.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.Tests.House;

namespace Mascota.Tests;

public sealed class ReducedMotionTests
{
    [Theory]
    [InlineData(null, false, false)]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(7, false, true)]
    [InlineData(-1, false, true)]
    public void The_stored_choice_is_off_by_default_and_a_damaged_one_counts_as_off_with_one_log_line(int? stored, bool on, bool reported)
    {
        using var game = new GameFixture();
        // A null case writes nothing, so the key stays absent; that is how the default is told
        // apart from a stored 0.
        if (stored is int value) game.Settings.SetInt(SettingKeys.MovimientoReducido, value);
        game.Load(SceneCatalog.House, 10);

        Assert.Equal(on, ReducedMotion.In(game.Runtime));
        // The log is counted after ten frames and one more direct read, so a damaged value such as
        // 7 or -1 must be reported once and not again at each read.
        Assert.Equal(reported ? 1 : 0, game.Runtime.Log.Lines.Count(l => l.StartsWith("warning") && l.Contains(SettingKeys.MovimientoReducido)));
    }

    [Fact]
    public void A_text_where_the_choice_belongs_counts_as_off()
    {
        using var game = new GameFixture();
        game.Settings.SetString(SettingKeys.MovimientoReducido, "yes");
        game.Load(SceneCatalog.House);
        Assert.False(ReducedMotion.In(game.Runtime));
    }

    [Fact]
    public void The_switch_in_the_settings_stores_the_choice_and_shows_it_on_the_next_run()
    {
        using var game = HouseGame.WithCounts();
        game.Press("BotonAjustes");
        game.Step(10);
        Assert.False(game.Runtime.FindObjectOfType<SettingsPanel>()!.calm!.IsOn);

        game.Press("InterruptorMovimientoReducido");
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.MovimientoReducido));

        // Restart comes before the second Load so that the switch has to take its state from the
        // stored 1, not from the panel object of the first run.
        game.Restart().Load(SceneCatalog.House);
        game.Press("BotonAjustes");
        game.Step(10);
        Assert.True(game.Runtime.FindObjectOfType<SettingsPanel>()!.calm!.IsOn);
        game.Press("InterruptorMovimientoReducido");
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.MovimientoReducido));
    }

    /// <summary>
    /// Stores the calm choice and level 2 before loading the house. The experience decides whether
    /// a level-up is due: 500 starts the celebration, while the default 0 serves the tests that
    /// need a quiet house.
    /// </summary>
    private static GameFixture CalmHouse(int experience = 0)
    {
        var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        game.Settings.SetInt(SettingKeys.MovimientoReducido, 1);
        game.Settings.SetInt(SettingKeys.Nivel, 2);
        game.Settings.SetInt(SettingKeys.Experiencia, experience);
        return game.Load(SceneCatalog.House);
    }

    [Fact]
    public void With_calm_on_a_new_level_still_has_its_badge_but_no_confetti_flies_and_the_badge_does_not_pop()
    {
        using var game = CalmHouse(experience: 500);
        var party = game.Runtime.FindObjectOfType<LevelUpCelebration>()!;
        Assert.True(party.Playing);
        Assert.NotEmpty(party.pieces);
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            // Both coordinates stay negative for pieces that are not flying; checking all of them
            // in each of 60 frames also catches a brief burst.
            Assert.All(party.pieces, p => Assert.True(p.AnchoredPosition.X < 0 && p.AnchoredPosition.Y < 0, $"a piece at {p.AnchoredPosition}"));
            Assert.Equal(Vector3.One, party.badge!.Transform.LocalScale);
        }
    }

    [Fact]
    public void With_calm_on_buttons_do_not_swell_or_spring_and_the_shutter_does_not_flash()
    {
        using var game = CalmHouse();
        var button = game.Host.FindVisible("BotonRopa");
        var bounce = button.GetComponent<ButtonBounce>()!;
        var at = ObjectLocator.ScreenCenter(game.Runtime, button);
        game.Host.MoveScreen(at);
        game.Step(20);
        Assert.Equal(1f, bounce.Factor);
        game.Host.DownScreen(at);
        game.Step(2);
        // Held, it sinks at once, with no spring to overshoot.
        Assert.Equal(ButtonBounce.PressScale, bounce.Factor);
        Assert.Equal(ButtonBounce.PressScale, button.Transform.LocalScale.X, 4);
        game.Host.UpScreen(at);
        // The pointer leaves the button after the release, so the final scale of 1 is the resting
        // size and not a hovered one.
        game.Host.MoveScreen(new Vector2(640, 700));
        game.Step(5);
        Assert.Equal(1f, button.Transform.LocalScale.X, 4);

        game.OpenPhotos();
        game.Press("FotoSoloPet");
        game.Step(5);
        var flash = game.Host.Get<Image>("Flash");
        game.Press("BotonObturador");
        // Alpha is read after every frame, since a flash that rises and fades would be missed by a
        // single check at the end.
        for (int frame = 0; frame < 30; frame++)
        {
            game.Step();
            Assert.Equal(0f, flash.Color.A);
        }
    }
}
