/*
 * Checks the pop-ups, sounds and level-up party that answer a gain in the house. Coins are changed
 * by writing the stored setting, so the pop-ups are shown to follow the totals and not the code
 * that pays. Experience comes from the developer key or from values saved before the house loads,
 * and the second way must bring a party but no pop-up.
 */
using Mascota.Core;
using Mascota.Engine;
using Mascota.Tests.House;

namespace Mascota.Tests;

public sealed class ProgressFeedbackTests
{
    /// <summary>
    /// Reads the texts of the floating labels that exist at this moment, so a test must ask before
    /// they expire.
    /// </summary>
    private static List<string> PopUps(GameFixture game) =>
        game.Runtime.Objects.Where(o => o.GetComponent<FloatingText>() != null).Select(o => o.GetComponent<Label>()!.Text).ToList();

    private static LevelUpCelebration Party(GameFixture game) => game.Runtime.FindObjectOfType<LevelUpCelebration>()!;

    [Fact]
    public void Experience_and_coins_gained_pop_up_with_their_amount_and_coins_chink()
    {
        using var game = HouseGame.WithCounts();
        // Starts counting at the next frame, so sounds made while the house was loading cannot
        // satisfy the check.
        long from = game.Host.FrameCount + 1;

        game.Host.PressKey(Key.Space);
        game.Step();
        game.Settings.SetInt(SettingKeys.MonedasGold, game.Settings.GetInt(SettingKeys.MonedasGold) + 50);
        game.Step();

        Assert.Equal(new[] { "+20", "+50" }, PopUps(game));
        Assert.Contains(Sounds.Coin, game.Host.Sounds!.SoundNamesSince(from));
        game.Step(90);
        Assert.Empty(PopUps(game));
    }

    [Fact]
    public void Spending_shows_nothing()
    {
        using var game = HouseGame.WithCounts();
        game.Settings.SetInt(SettingKeys.MonedasGold, 500);
        game.Step();
        // The rise to 500 may have left a pop-up of its own, so the spending is judged by the
        // count not growing instead of by an empty list.
        int shown = PopUps(game).Count;

        game.Settings.SetInt(SettingKeys.MonedasGold, 100);
        game.Step();

        Assert.Equal(shown, PopUps(game).Count);
    }

    [Fact]
    public void A_level_up_from_the_developer_key_celebrates_the_new_level_with_the_fanfare()
    {
        using var game = HouseGame.WithCounts();
        var level = game.Manager<ControladorLevel>();
        // Five short of the threshold, so the 20 points of one key press cross it with 15 to
        // spare.
        level.expActual = level.UmbralActual - 5;
        game.Step();
        long from = game.Host.FrameCount + 1;

        game.Host.PressKey(Key.Space);
        game.Step();

        Assert.True(Party(game).Playing);
        Assert.Equal(3, Party(game).ShownLevel);
        Assert.Equal("3", Party(game).levelLabel!.Text);
        Assert.Contains(Sounds.LevelUp, game.Host.Sounds!.SoundNamesSince(from));
        Assert.Contains("+20", PopUps(game));
        game.Step(240);
        Assert.False(Party(game).Playing);
    }

    [Fact]
    public void Experience_earned_in_another_scene_still_gets_its_celebration_back_home()
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        game.Settings.SetInt(SettingKeys.Nivel, 2);
        game.Settings.SetInt(SettingKeys.Experiencia, 500);

        // A single frame is run, so the party has to start as soon as the house opens.
        game.Load(SceneCatalog.House, frames: 1);

        Assert.True(Party(game).Playing);
        Assert.Equal(3, Party(game).ShownLevel);
        game.Step(10);
        // The number on show must agree with the level the controller has reached, and the fanfare
        // may sound once in the whole run.
        Assert.Equal(game.Manager<ControladorLevel>().lvlactual, Party(game).ShownLevel);
        Assert.Single(game.Host.Sounds!.SoundNames(), Sounds.LevelUp);
        Assert.DoesNotContain(PopUps(game), p => p.StartsWith('+'));
    }
}
