/*
 * Checks the rest between two plays and the record of an owed play, both kept in the settings. The
 * clock is moved by hand, and a new CareRest is built after a restart, so its answers come from
 * stored values. Damaged entries must be logged and must not lock the player out or pay anything.
 */
using Mascota.House;

namespace Mascota.Tests.Rewards;

public class CareRestTests
{
    /// <summary>
    /// The limit itself counts as rested: 4.9 minutes is too early, 5 is enough. A clock one hour
    /// behind the last play keeps the rest, but one two days behind ends it.
    /// </summary>
    [Theory]
    // minutes after the last play the clock shows, ready?
    [InlineData(0, false)]
    [InlineData(4.9, false)]
    [InlineData(5, true)]
    [InlineData(60 * 24 * 3, true)]
    [InlineData(-60, false)] // the clock set back an hour: the rest still has to pass
    [InlineData(-60 * 24 * 2, true)] // the last play was stamped by a clock far ahead
    public void The_pet_plays_again_only_after_its_rest_in_real_time(double minutes, bool ready)
    {
        using var game = new GameFixture();
        var rest = new CareRest(game.Settings, game.Runtime.Log, game.Clock);
        Assert.True(rest.TryPlay());
        game.Restart();

        game.Clock.Now = GameFixture.Start.AddMinutes(minutes);
        var later = new CareRest(game.Settings, game.Runtime.Log, game.Clock);
        Assert.Equal(ready, later.Ready);
        // Asking for Ready first must not start a rest, or this call would fail in the rested
        // cases.
        Assert.Equal(ready, later.TryPlay());
    }

    [Fact]
    public void A_damaged_last_play_counts_as_rested_with_a_log_line()
    {
        using var game = new GameFixture();
        game.Settings.SetString(CareRest.LastPlayKey, "noon");
        Assert.True(new CareRest(game.Settings, game.Runtime.Log, game.Clock).Ready);
        Assert.Contains(game.Runtime.Log.Lines, l => l.Contains(CareRest.LastPlayKey));
    }

    [Theory]
    [InlineData("yes")]
    [InlineData(7)]
    public void A_damaged_owed_play_pays_nothing_is_said_in_the_log_and_is_cleared(object stored)
    {
        // The parameter is an object so that one test can store both text and a number under the
        // key.
        using var game = new GameFixture();
        if (stored is int n) game.Settings.SetInt(CareRest.OwedKey, n);
        else game.Settings.SetString(CareRest.OwedKey, (string)stored);
        var rest = new CareRest(game.Settings, game.Runtime.Log, game.Clock);
        Assert.False(rest.SettleOwed());
        Assert.Contains(game.Runtime.Log.Lines, l => l.Contains(CareRest.OwedKey));
        Assert.False(game.Settings.HasKey(CareRest.OwedKey));
    }

    [Fact]
    public void A_damaged_last_play_is_reported_once_while_the_house_shows_the_play_button()
    {
        using var game = new GameFixture();
        game.Settings.SetInt(Mascota.Core.SettingKeys.PaseEstilista, 1);
        game.Settings.SetInt(Mascota.Core.SettingKeys.GuiaPrimerosPasos, 99);
        game.Settings.SetString(CareRest.LastPlayKey, "noon");
        game.Load(Mascota.Core.SceneCatalog.House, 300);
        // The house runs for 300 steps with the same damaged value, so repeated checks must not
        // each write a line.
        Assert.Single(game.Runtime.Log.Lines, l => l.Contains(CareRest.LastPlayKey));
        Assert.NotNull(game.Host.Find("BotonJugar"));
    }
}
