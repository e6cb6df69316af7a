/*
 * Checks the gift rules without the house: which days earn a gift, how streaks grow or break, how
 * big gifts are, and how stored state is read. FirstDay notes a first start, which earns nothing
 * itself, and the tests then move the clock and ask for an offer or open it. Opening is what
 * stores the day and the streak, so later offers depend on it.
 */
using Mascota.Core;

namespace Mascota.Tests.Rewards;

public class DailyGiftTests
{
    private static (GameFixture Game, DailyGift Gift) FirstDay()
    {
        var game = new GameFixture();
        var gift = new DailyGift(game.Settings, game.Runtime.Log, game.Clock);
        gift.NoteStart();
        return (game, gift);
    }

    /// <summary>Plays the days given as offsets from the first day of play, opening each gift, and returns the streaks opened.</summary>
    private static int[] Streaks(params int[] days)
    {
        var (game, gift) = FirstDay();
        using var _ = game;
        var streaks = new List<int>();
        foreach (var day in days)
        {
            game.Clock.Now = GameFixture.Start.AddDays(day);
            gift.NoteStart();
            // Days without an offer add nothing, so the result can be shorter than the input. The
            // days 1, 2, 1, 0, 2 yield just the streaks 1 and 2.
            if (gift.Offer() is { } offer)
            {
                gift.Open();
                streaks.Add(offer.Streak);
            }
        }
        return streaks.ToArray();
    }

    [Fact]
    public void The_first_day_of_play_gives_no_gift_and_each_later_day_one()
    {
        var (game, gift) = FirstDay();
        using var _ = game;
        Assert.Null(gift.Offer());

        // One minute past midnight is enough, so a new gift depends on the calendar date and not
        // on 24 hours having passed.
        game.Clock.Now = GameFixture.Start.AddDays(1).Date.AddMinutes(1);
        var offer = gift.Offer();
        Assert.NotNull(offer);
        Assert.Equal(1, offer.Value.Streak);
        Assert.Equal(DailyGift.GiftFor(1), gift.Open());

        // Twenty hours later it is 20:01 on the same date. Opening again is allowed but returns an
        // empty reward.
        game.Clock.Now = game.Clock.Now.AddHours(20);
        Assert.Null(gift.Offer());
        Assert.Equal(Reward.None, gift.Open());
    }

    /// <summary>
    /// For days 1, 3, 5 the gap at day 2 is forgiven and the streak reaches 2; the gap at day 4 is
    /// the second one, so day 5 starts again at 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 1, 3, 4 }, new[] { 1, 2, 3 })] // one missed day forgiven
    [InlineData(new[] { 1, 3, 5 }, new[] { 1, 2, 1 })] // a second missed day breaks it
    [InlineData(new[] { 1, 3, 5, 7 }, new[] { 1, 2, 1, 2 })] // a new streak has its own forgiveness
    [InlineData(new[] { 1, 4 }, new[] { 1, 1 })] // two days missed in one go
    [InlineData(new[] { 1, 2, 1, 0, 2 }, new[] { 1, 2 })] // set back: nothing, not even the day again
    [InlineData(new[] { 1, 10, 2, 3, 10, 11 }, new[] { 1, 1, 2 })] // set forward and back: nothing until the clock passes the gift's day
    public void Streaks_count_days_in_a_row_and_survive_no_clock_tricks(int[] days, int[] streaks) =>
        Assert.Equal(streaks, Streaks(days));

    [Fact]
    public void Gifts_grow_through_the_week_and_are_much_bigger_on_days_7_30_and_100()
    {
        Assert.True(DailyGift.GiftFor(2).Gold > DailyGift.GiftFor(1).Gold);
        foreach (var milestone in new[] { 7, 30, 100 })
        {
            Assert.True(DailyGift.GiftFor(milestone).Platinum > 0, $"day {milestone}");
            // A milestone must pay at least twice the gold of the day before it, so day 7 is
            // measured against day 6.
            Assert.True(DailyGift.GiftFor(milestone).Gold >= 2 * DailyGift.GiftFor(milestone - 1).Gold, $"day {milestone}");
        }
        Assert.True(DailyGift.GiftFor(100).Platinum > DailyGift.GiftFor(30).Platinum);
        Assert.True(DailyGift.GiftFor(30).Platinum > DailyGift.GiftFor(7).Platinum);
    }

    [Fact]
    public void The_gift_state_survives_a_restart_and_a_damaged_day_reads_as_unset_with_a_log_line()
    {
        var (game, gift) = FirstDay();
        using var _ = game;
        game.Clock.Now = GameFixture.Start.AddDays(1);
        // Open works without a call to Offer first.
        gift.Open();
        game.Restart();
        var again = new DailyGift(game.Settings, game.Runtime.Log, game.Clock);
        Assert.Null(again.Offer());
        Assert.Equal(1, again.Streak);

        game.Settings.SetString(DailyGift.LastDayKey, "yesterday-ish");
        game.Clock.Now = GameFixture.Start.AddDays(2);
        // An intact day would have given streak 2. With the day unreadable the count starts again
        // at 1, and the existing instance notices the changed setting.
        Assert.Equal(1, again.Offer()!.Value.Streak);
        Assert.Contains(game.Runtime.Log.Lines, l => l.Contains(DailyGift.LastDayKey));
    }

    [Fact]
    public void The_longest_streak_a_save_can_hold_goes_on_instead_of_turning_negative()
    {
        var (game, gift) = FirstDay();
        using var _ = game;
        // The last gift is dated the first day, so the next day continues the streak. Adding one
        // to int.MaxValue would wrap to a negative number, so the count has to stay at its
        // maximum.
        game.Settings.SetString(DailyGift.LastDayKey, GameFixture.Start.ToString("yyyy-MM-dd"));
        game.Settings.SetInt(DailyGift.StreakKey, int.MaxValue);
        game.Clock.Now = GameFixture.Start.AddDays(1);

        Assert.Equal(int.MaxValue, gift.Offer()!.Value.Streak);
        Assert.True(gift.Open().Gold > 0);
        Assert.Equal(int.MaxValue, gift.Streak);
    }
}
