/*
 * Checks the daily gift as the house shows it: whether the panel is offered, what opening it pays,
 * and when it comes back. The House helper sets the clock to a day counted from the fixture's
 * start, restarts the game and loads the house, so each call stands for a new launch on the same
 * saves. The order of days matters, because each launch builds on the gifts already opened.
 */
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Tests.Rewards;

public class DailyGiftPanelTests
{
    private static GameFixture House(GameFixture game, int days)
    {
        game.Clock.Now = GameFixture.Start.AddDays(days);
        game.Restart().Load(SceneCatalog.House, 3);
        return game;
    }

    private static bool Offered(GameFixture game) => game.Runtime.Find(DailyGiftPanel.RootName)!.ActiveSelf;

    /// <summary>
    /// Reads the paid amount from the panel's own label. Single throws unless exactly one object
    /// matches, so a second such label would fail the test.
    /// </summary>
    private static string GiftPaidGold(GameFixture game) => game.Runtime.AllObjects()
        .Single(o => o.Path.StartsWith("Canvas/" + DailyGiftPanel.RootName, StringComparison.Ordinal) && o.Path.EndsWith("PagoOro/Cifra", StringComparison.Ordinal))
        .GetComponent<Label>()!.Text;

    private static int Gold(GameFixture game) => game.Settings.GetInt(SettingKeys.MonedasGold);

    [Fact]
    public void The_house_offers_one_gift_a_day_from_the_second_day_paid_once_and_never_for_a_clock_set_back()
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Settings.SetInt(SettingKeys.GuiaPrimerosPasos, 99);
        House(game, 0);
        Assert.False(Offered(game));

        House(game, 1);
        Assert.True(Offered(game));
        int before = Gold(game);
        // The position is kept because after opening, the same spot belongs to another button.
        var open = game.Host.FindVisible("BotonAbrirRegalo");
        game.Host.Tap(open);
        game.Step();
        Assert.Equal(before + DailyGift.GiftFor(1).Gold, Gold(game));
        Assert.Equal("+" + DailyGift.GiftFor(1).Gold, GiftPaidGold(game));
        // A second tap on the same spot is the thanks button's: it closes the panel and pays nothing more.
        game.Host.Tap(open);
        game.Step();
        Assert.False(Offered(game));
        Assert.Equal(before + DailyGift.GiftFor(1).Gold, Gold(game));

        // Neither a second launch on day 1 nor a clock set back to day 0 may offer the gift again.
        House(game, 1);
        Assert.False(Offered(game));
        House(game, 0);
        Assert.False(Offered(game));

        // Day 2 was missed, which is forgiven, so opening takes the streak from 1 to 2.
        House(game, 3);
        Assert.True(Offered(game));
        Assert.Equal(DailyGiftTexts.Forgiven, game.Runtime.Find("TextoPerdon")!.GetComponent<Label>()!.Text);
        game.Press("BotonAbrirRegalo");
        Assert.Equal(2, new DailyGift(game.Settings, game.Runtime.Log, game.Clock).Streak);
    }

    [Fact]
    public void A_gift_left_unopened_is_still_there_at_the_next_start_of_the_same_day()
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Settings.SetInt(SettingKeys.GuiaPrimerosPasos, 99);
        House(game, 0);
        House(game, 1);
        // Escape closes the panel without opening the gift, so the day is not used up.
        game.Host.PressKey(Key.Escape);
        game.Step();
        Assert.False(Offered(game));
        House(game, 1);
        Assert.True(Offered(game));
    }
}
