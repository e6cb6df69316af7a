/*
 * Exercises the sticker book directly, without loading a scene. Counters change through Add, Tick
 * or Reach; when one meets a sticker's target the book stores the day, raises Earned, and lets
 * Collect pay once. State lives in the game's settings, so a book obtained after a restart must
 * give the same answers.
 */
using Mascota.Core;

namespace Mascota.Tests.Rewards;

public class StickerBookTests
{
    /// <summary>
    /// Single throws when the id is missing or appears twice, so a renamed sticker fails at once.
    /// </summary>
    private static Sticker Named(string id) => StickerCatalog.All.Single(s => s.Id == id);

    [Fact]
    public void A_sticker_is_earned_once_at_its_mark_dated_that_day_and_pays_its_platinum_once()
    {
        using var game = new GameFixture();
        var book = StickerBook.Of(game.Runtime);
        var earned = new List<string>();
        book.Earned += s => earned.Add(s.Id);
        var angler = Named("pescador");

        for (int i = 0; i < 9; i++) book.Add(StickerCounter.FishCaught);
        Assert.Equal(9, book.Progress(angler));
        Assert.False(book.IsEarned(angler));
        // One fish short of the target, collecting yields nothing and must not use up the later
        // payment.
        Assert.Equal(Reward.None, book.Collect(angler));

        book.Add(StickerCounter.FishCaught);
        book.Add(StickerCounter.FishCaught);
        // The first fish earns one sticker and the tenth the other; the eleventh raises no event.
        Assert.Equal(new[] { "primeraPesca", "pescador" }, earned);
        Assert.Equal(10, book.Progress(angler));
        Assert.Equal(DateOnly.FromDateTime(GameFixture.Start), book.EarnedOn(angler));

        Assert.Equal(new Reward(Platinum: angler.Platinum), book.Collect(angler));
        Assert.Equal(Reward.None, book.Collect(angler));

        game.Restart();
        var after = StickerBook.Of(game.Runtime);
        Assert.True(after.IsEarned(angler));
        Assert.True(after.IsCollected(angler));
        Assert.Equal(Reward.None, after.Collect(angler));
        // The raw counter goes on to 11 although Progress stops at the sticker's target of 10.
        Assert.Equal(11, after.Value(StickerCounter.FishCaught));
    }

    [Fact]
    public void Kinds_count_once_each_and_highest_marks_never_go_down()
    {
        using var game = new GameFixture();
        var book = StickerBook.Of(game.Runtime);
        // Kind 0 is ticked twice but counts once, so the two-kind sticker is earned only when kind
        // 1 arrives.
        book.Tick(StickerCounter.FruitKindsSold, 0);
        book.Tick(StickerCounter.FruitKindsSold, 0);
        Assert.False(book.IsEarned(Named("frutero")));
        book.Tick(StickerCounter.FruitKindsSold, 1);
        Assert.True(book.IsEarned(Named("frutero")));

        book.Reach(StickerCounter.RopeJumpsInARow, 12);
        // A lower mark is ignored: 4 after 12 leaves 12.
        book.Reach(StickerCounter.RopeJumpsInARow, 4);
        Assert.Equal(12, book.Value(StickerCounter.RopeJumpsInARow));
    }

    [Fact]
    public void Damaged_values_read_as_defaults_with_a_log_line_and_never_pay_twice()
    {
        using var game = new GameFixture();
        var book = StickerBook.Of(game.Runtime);
        var first = Named("primeraPesca");
        // The settings are damaged after the book was obtained, and the following reads must still
        // see the new values.
        game.Settings.SetInt(StickerCounter.FishCaught.Key, -4);
        game.Settings.SetString(StickerBook.EarnedKey(first), "someday");
        game.Settings.SetInt(StickerBook.CollectedKey(first), 7);

        Assert.Equal(0, book.Value(StickerCounter.FishCaught));
        Assert.False(book.IsEarned(first));
        // Counting resumes from 0 rather than -4, so this single fish reaches 1 and earns the
        // sticker.
        book.Add(StickerCounter.FishCaught);
        Assert.True(book.IsEarned(first));
        // The stored 7 counts as already collected, so a damaged mark costs the player a payment
        // rather than granting a second one.
        Assert.Equal(Reward.None, book.Collect(first));
        Assert.Contains(game.Runtime.Log.Lines, l => l.Contains(StickerCounter.FishCaught.Key));
        Assert.Contains(game.Runtime.Log.Lines, l => l.Contains(StickerBook.EarnedKey(first)));
    }

    [Fact]
    public void Every_sticker_has_a_unique_id_a_reachable_mark_and_platinum()
    {
        Assert.Equal(StickerCatalog.All.Count, StickerCatalog.All.Select(s => s.Id).Distinct().Count());
        Assert.All(StickerCatalog.All, s =>
        {
            Assert.True(s.Target >= 1 && s.Platinum >= 1, s.Id);
            // A counter of kinds cannot pass MaxKinds, so a higher target could never be earned.
            if (s.Counter.Kind == CounterKind.Kinds) Assert.True(s.Target <= StickerCounter.MaxKinds, s.Id);
        });
    }
}
