using Mascota.Core;
using Mascota.House;

namespace Mascota.Tests.Rewards;

public class CarePlayTests
{
    private static int Happiness(GameFixture game) => game.Settings.GetInt(SettingKeys.Felicidad);

    [Fact]
    public void Playing_cheers_the_pet_up_once_per_rest_and_the_rest_outlasts_a_restart()
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Settings.SetInt(SettingKeys.GuiaPrimerosPasos, 99);
        game.Settings.SetInt(SettingKeys.Felicidad, 40);
        game.Load(SceneCatalog.House, 3);
        int gain = RewardTable.CarePlay.Happiness;

        game.Press("BotonJugar");
        game.Step();
        Assert.Equal(40 + gain, Happiness(game));
        game.Press("BotonJugar");
        game.Step();
        Assert.Equal(40 + gain, Happiness(game));

        game.Clock.Now = GameFixture.Start + CareRest.Rest - TimeSpan.FromSeconds(1);
        game.Restart().Load(SceneCatalog.House, 3);
        game.Press("BotonJugar");
        game.Step();
        Assert.Equal(40 + gain, Happiness(game));

        game.Clock.Now = GameFixture.Start + CareRest.Rest;
        game.Press("BotonJugar");
        game.Step();
        Assert.Equal(40 + 2 * gain, Happiness(game));
    }
}
