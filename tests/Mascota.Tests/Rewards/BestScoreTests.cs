/*
 * Checks when a run replaces the stored best and how unusable stored values are read. Both scores
 * go through the same recorder, but they rank in opposite directions: more rope jumps are better,
 * while a lower stadium place is better. Results are written to the game's settings, which the
 * second test damages directly.
 */
using Mascota.Core;

namespace Mascota.Tests.Rewards;

public class BestScoreTests
{
    /// <summary>
    /// A first run counts as a best even with 0 jumps, and equalling the best does not. With place
    /// 2 stored, 1 replaces it and 3 leaves it alone.
    /// </summary>
    [Theory]
    // score, earlier runs, this run, new best?, best after
    [InlineData("rope", new int[0], 0, true, 0)]
    [InlineData("rope", new[] { 5 }, 6, true, 6)]
    [InlineData("rope", new[] { 5 }, 5, false, 5)]
    [InlineData("rope", new[] { 5 }, 2, false, 5)]
    [InlineData("place", new[] { 2 }, 1, true, 1)]
    [InlineData("place", new[] { 2 }, 3, false, 2)]
    [InlineData("place", new int[0], 3, true, 3)]
    public void A_run_is_a_new_best_only_when_it_is_the_first_or_better(string which, int[] earlier, int run, bool newBest, int after)
    {
        using var game = new GameFixture();
        var score = which == "place" ? BestScore.StadiumPlace : BestScore.RopeJumps;
        var bests = new BestScores(game.Settings, game.Runtime.Log);
        foreach (var mark in earlier) bests.Record(score, mark);

        Assert.Equal(newBest, bests.Record(score, run));
        Assert.Equal(after, bests.Best(score));
    }

    [Fact]
    public void A_damaged_best_reads_as_none_with_a_log_line_and_the_next_run_replaces_it()
    {
        using var game = new GameFixture();
        var bests = new BestScores(game.Settings, game.Runtime.Log);
        game.Settings.SetString(BestScore.RopeJumps.Key, "lots");
        // Zero is a valid number of jumps but not a valid place, so it must read as no best.
        game.Settings.SetInt(BestScore.StadiumPlace.Key, 0);

        Assert.Null(bests.Best(BestScore.RopeJumps));
        Assert.Null(bests.Best(BestScore.StadiumPlace));
        Assert.Contains(game.Runtime.Log.Lines, l => l.Contains(BestScore.RopeJumps.Key));
        Assert.Contains(game.Runtime.Log.Lines, l => l.Contains(BestScore.StadiumPlace.Key));

        // Had the stored 0 counted, 3 would have lost to it, as lower places win.
        Assert.True(bests.Record(BestScore.StadiumPlace, 3));
        Assert.Equal(3, game.Settings.GetInt(BestScore.StadiumPlace.Key));
    }
}
