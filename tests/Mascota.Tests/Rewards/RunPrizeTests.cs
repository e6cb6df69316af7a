/*
 * Checks the prizes offered at the end of a stadium race, a solo run and a digging visit. Each
 * scenario takes a snapshot of the five stored amounts, plays to the end, and compares the gain
 * before and after tapping the Collect button. That separates what a run pays by itself from what
 * waits for the tap, and shows that a second tap adds nothing.
 */
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Race;
using Mascota.Tests.Minigames;
using Mascota.Tests.Race;

namespace Mascota.Tests.Rewards;

public class RunPrizeTests
{
    /// <summary>
    /// Reads the totals as a Reward so that Gained can subtract two snapshots field by field;
    /// starting amounts then drop out of the comparison.
    /// </summary>
    private static Reward Stored(GameFixture game)
    {
        var s = game.Settings;
        return new Reward(s.GetInt(SettingKeys.Experiencia), s.GetInt(SettingKeys.Felicidad), s.GetInt(SettingKeys.Limpieza),
            s.GetInt(SettingKeys.MonedasGold), s.GetInt(SettingKeys.MonedasPlat));
    }

    private static Reward Gained(Reward before, Reward after) => new(after.Experience - before.Experience, after.Happiness - before.Happiness,
        after.Cleanliness - before.Cleanliness, after.Gold - before.Gold, after.Platinum - before.Platinum);

    private static string Prize(string panel) => panel + "/Tarjeta/" + RunPrize.ButtonName;

    /// <summary>Two quick taps where the Collect button is, the second landing after the first has hidden it.</summary>
    private static void DoubleTap(GameFixture game, string button)
    {
        // The screen point is taken once, while the button is visible, because FindVisible could
        // not locate it for the second tap.
        var at = ObjectLocator.ScreenCenter(game.Runtime, game.Host.FindVisible(button));
        game.Host.TapScreenTimes(at, 2, framesApart: 2);
        game.Step(2);
    }

    [Fact]
    public void A_stadium_win_pays_its_prize_only_on_the_tap_and_only_once()
    {
        // A fixed seed keeps the rivals' race repeatable, so steady tapping gives first place on
        // each run.
        using var game = new GameFixture(seed: 1).Load(SceneCatalog.Stadium);
        var before = Stored(game);
        Assert.Equal(1, StadiumPlaceTests.Race(game, steady: true));
        string panel = RaceHud.PlacePanel(1);
        game.WaitFor(panel);
        game.Step(30);
        // Thirty frames with the panel open must leave the totals untouched: the stadium pays
        // nothing before the tap.
        Assert.Equal(Reward.None, Gained(before, Stored(game)));
        Assert.Equal("Collect +120", game.Host.Get<Label>(Prize(panel) + "/Caption").Text);

        DoubleTap(game, Prize(panel));
        Assert.Equal(RewardTable.StadiumPrize(1), Gained(before, Stored(game)));
        Assert.Null(game.Host.Find(Prize(panel)));
        Assert.Equal("+120", game.Host.Get<Label>(panel + "/Tarjeta/LineaPago/PagoOro/Cifra").Text);
        Assert.Equal("+10", game.Host.Get<Label>(panel + "/Tarjeta/LineaPago/PagoExperiencia/Cifra").Text);

        // A new race starts a new run: nothing is offered until it ends.
        var collected = Stored(game);
        game.Press(panel + "/Tarjeta/" + RaceHud.RestartButton);
        game.Step(5);
        Assert.Null(game.Host.Find(Prize(panel)));
        Assert.Equal(collected, Stored(game));
    }

    [Fact]
    public void A_race_with_no_taps_comes_last_and_is_offered_nothing()
    {
        using var game = new GameFixture(seed: 3).Load(SceneCatalog.Stadium);
        var before = Stored(game);
        Assert.Equal(3, StadiumPlaceTests.Race(game, steady: false));
        game.WaitFor(RaceHud.PlacePanel(3));
        game.Step(30);
        // Searches beneath the panel itself, so even a hidden button would fail the check.
        Assert.Null(game.Runtime.Find(RaceHud.PlacePanel(3))!.Transform.Find("Tarjeta/" + RunPrize.ButtonName));
        Assert.Equal(Reward.None, Gained(before, Stored(game)));
    }

    [Fact]
    public void A_solo_run_offers_its_seconds_as_a_prize_paid_once_and_kept_over_a_restart()
    {
        using var game = RaceGame.Solo();
        game.RunToStart();
        // Taken once the run has started, so the later difference holds only what this run pays.
        var before = Stored(game);
        Assert.True(game.Host.RunUntil(() => game.Controller().perdiJuego, 6000), "the pet never crashed");
        game.WaitFor(RaceHud.FinalPanel);
        int seconds = game.Controller().tiempoFinal;
        Assert.True(seconds > 0);
        // Part of the reward is paid at the crash without a tap; the prize comes on top of it.
        Assert.Equal(RewardTable.SoloRun(seconds), Gained(before, Stored(game)));
        Assert.Equal("Collect +" + 3 * seconds, game.Host.Get<Label>(Prize(RaceHud.FinalPanel) + "/Caption").Text);

        DoubleTap(game, Prize(RaceHud.FinalPanel));
        var paid = RewardTable.SoloRun(seconds) + RewardTable.SoloRunPrize(seconds);
        Assert.Equal(paid, Gained(before, Stored(game)));
        Assert.NotNull(game.Host.Find("TextoPremioCobrado"));
        // Gold paid at the crash and the prize are shown as one sum. A run of 20 seconds offers
        // +60 and then shows +80, of which 20 was already paid.
        Assert.Equal("+" + 4 * seconds, game.Host.Get<Label>(RaceHud.FinalPanel + "/Tarjeta/LineaPago/PagoOro/Cifra").Text);

        game.Restart().Load(SceneCatalog.Race, 3);
        Assert.Equal(paid, Gained(before, Stored(game)));
        Assert.Null(game.Host.Find(Prize(RaceHud.FinalPanel)));
    }

    [Fact]
    public void A_digging_visit_lost_after_a_treasure_offers_its_treasures_as_a_prize_paid_once()
    {
        using var game = DiggingGame.Visit(seed: 5);
        game.DigAndFinish(game.FreePoint(treasure: true));
        // Leaves one shovel, so the next dig at a spot without treasure ends the visit.
        game.Digging().numPalas = 1;
        // Taken after the treasure was dug, so only the losing dig and the prize for one treasure
        // count as gain.
        var before = Stored(game);
        game.Dig(game.FreePoint(treasure: false));
        game.WaitFor("PanelPerdi");
        Assert.Equal(RewardTable.Dig, Gained(before, Stored(game)));
        string prize = "TarjetaPerdi/" + RunPrize.ButtonName;
        Assert.Equal("Collect +50", game.Host.Get<Label>(prize + "/Caption").Text);

        DoubleTap(game, prize);
        Assert.Equal(RewardTable.Dig + RewardTable.DiggingPrize(1), Gained(before, Stored(game)));
        Assert.Null(game.Host.Find(prize));
    }

    [Fact]
    public void A_solo_prize_is_never_negative_and_stops_at_the_end_of_the_range()
    {
        Assert.Equal(Reward.None, RewardTable.SoloRunPrize(-4));
        // Three gold a second would overflow here: 3 * 2147483647 wraps to 2147483645 in 32 bits,
        // so the result must be held at the maximum instead.
        Assert.Equal(int.MaxValue, RewardTable.SoloRunPrize(int.MaxValue).Gold);
    }
}
