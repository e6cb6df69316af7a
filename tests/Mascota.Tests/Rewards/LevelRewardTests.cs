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
        game.Settings.SetInt(SettingKeys.Experiencia, 500);
        game.Load(SceneCatalog.House, 3);
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.MonedasPlat));

        var collect = game.Host.FindVisible("BotonCobrarNivel");
        game.Host.Tap(collect);
        game.Host.Tap(collect);
        game.Step();
        int paid = RewardTable.LevelRewardCollected.Platinum;
        Assert.Equal(paid, game.Settings.GetInt(SettingKeys.MonedasPlat));
        Assert.True(new LevelRewards(game.Settings).IsCollected(3));

        game.Restart();
        Assert.Equal(Reward.None, new LevelRewards(game.Settings).Collect(3));
        Assert.Equal(RewardTable.LevelRewardCollected, new LevelRewards(game.Settings).Collect(4));
    }
}
