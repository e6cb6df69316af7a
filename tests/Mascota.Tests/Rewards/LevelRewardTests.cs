/*
 * Checks how level rewards are worked out from stored experience and paid through the house
 * scene's panel. Each test writes its settings first and then loads the house, because the
 * level-up happens in the frames run by the load. Taps on the collect button move platinum into
 * the settings, and a fresh LevelRewards built over the same settings shows which levels count as
 * collected.
 */
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Tests.Rewards;

public class LevelRewardTests
{
    [Fact]
    public void A_level_reached_pays_its_platinum_once_when_collected_on_its_panel()
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Settings.SetInt(SettingKeys.GuiaPrimerosPasos, 99);
        // Starts with exactly the cost held at index 1 of the table, which is enough for level 3
        // and nothing beyond it.
        game.Settings.SetInt(SettingKeys.Experiencia, ExperienceTable.Default[1]);
        game.Load(SceneCatalog.House, 3);
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.MonedasPlat));

        var collect = game.Host.FindVisible("BotonCobrarNivel");
        // Both taps use the same object reference with no frame between them, so the second
        // arrives before the scene has moved on and must add nothing.
        game.Host.Tap(collect);
        game.Host.Tap(collect);
        game.Step();
        int paid = RewardTable.LevelRewardCollected.Platinum;
        Assert.Equal(paid, game.Settings.GetInt(SettingKeys.MonedasPlat));
        Assert.True(new LevelRewards(game.Settings).IsCollected(3));

        game.Restart();
        // After the restart only stored state is left: level 3 yields Reward.None, while level 4
        // still pays, so the mark is kept per level.
        Assert.Equal(Reward.None, new LevelRewards(game.Settings).Collect(3));
        Assert.Equal(RewardTable.LevelRewardCollected, new LevelRewards(game.Settings).Collect(4));
    }

    [Fact]
    public void Levels_reached_one_after_another_under_one_open_panel_are_all_paid_by_its_tap()
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Settings.SetInt(SettingKeys.GuiaPrimerosPasos, 99);
        // The sum of two consecutive costs lifts the pet two levels during one load, so levels 3
        // and 4 share a single panel.
        game.Settings.SetInt(SettingKeys.Experiencia, ExperienceTable.Default[1] + ExperienceTable.Default[2]);
        game.Load(SceneCatalog.House, 5);
        Assert.Equal(4, game.Settings.GetInt(SettingKeys.Nivel));
        Assert.StartsWith("You have reached level 4!", game.Host.FindVisible("TextoRecompensa").GetComponent<Label>()!.Text);

        var collect = game.Host.FindVisible("BotonCobrarNivel");
        Assert.Equal("Collect +4", collect.Transform.Find("Caption")!.GameObject.GetComponent<Label>()!.Text);
        game.Host.Tap(collect);
        game.Host.Tap(collect);
        game.Step();
        Assert.Equal(2 * RewardTable.LevelRewardCollected.Platinum, game.Settings.GetInt(SettingKeys.MonedasPlat));
        Assert.True(new LevelRewards(game.Settings).IsCollected(3));
        Assert.True(new LevelRewards(game.Settings).IsCollected(4));
    }

    [Fact]
    public void The_top_level_keeps_its_experience_and_opens_no_panel()
    {
        // With both values at int.MaxValue, one more level or point would wrap to a negative
        // number, so the level-up must not run at all.
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Settings.SetInt(SettingKeys.GuiaPrimerosPasos, 99);
        game.Settings.SetInt(SettingKeys.Nivel, int.MaxValue);
        game.Settings.SetInt(SettingKeys.Experiencia, int.MaxValue);
        game.Load(SceneCatalog.House, 30);
        Assert.Equal(int.MaxValue, game.Settings.GetInt(SettingKeys.Nivel));
        Assert.Equal(int.MaxValue, game.Settings.GetInt(SettingKeys.Experiencia));
        Assert.Null(game.Host.Find("BotonCobrarNivel"));
        Assert.Null(game.Host.Find("TextoRecompensa"));
        Assert.DoesNotContain("subi nivel", game.Runtime.Log.Lines);
    }
}
