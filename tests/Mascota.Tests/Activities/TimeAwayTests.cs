/*
 * Checks how many seconds the game believes have passed since it was last closed. A test writes a
 * closing date to the settings, sets the clock, loads the scene and runs a frame, then reads the
 * seconds from the CalculatTiempo2 component on the object tagged controladorArbol. The order
 * matters, because the component reads date and clock as the scene starts. The cases cover clocks
 * set back, daylight saving, unreadable dates and trips away from the house.
 */
using System.Globalization;
using Mascota.Core;
using Mascota.Engine;
using Xunit;

namespace Mascota.Tests.Activities;

public sealed class TimeAwayTests
{
    /// <summary>
    /// Runs one start of the game and returns the seconds it counted. The world is handed out still
    /// open so that the caller can look at its log and settings, and the caller has to dispose it.
    /// </summary>
    private static int SecondsAway(string stored, DateTimeOffset now, out TreeWorld world)
    {
        world = new TreeWorld();
        world.Settings.SetString(SettingKeys.FechaCierre, stored);
        world.Clock.Now = now.DateTime;
        // Local time and offset are set separately. Without the offset, two times on either side
        // of a daylight saving change could not be told apart from their local readings.
        world.Clock.Offset = now.Offset;
        world.Host.Load(0);
        world.Frame();
        return world.Runtime.FindWithTag("controladorArbol")!.GetComponent<CalculatTiempo2>()!.seconds;
    }

    /// <summary>
    /// Each row holds the quit, the start and the seconds expected. In the October row the clock
    /// goes from 02:59 back to 02:01, but in UTC that is 00:59 to 01:01, so 120 seconds count.
    /// </summary>
    public static TheoryData<string, string, int> Cases => new()
    {
        { "2026-03-14T10:00:00+01:00", "2026-03-14T10:02:30+01:00", 150 },
        { "2026-03-14T23:59:50+01:00", "2026-03-15T00:00:20+01:00", 30 },
        // A clock set back counts nothing rather than a negative time.
        { "2026-03-14T10:00:00+01:00", "2026-03-14T09:00:00+01:00", 0 },
        // Clocks go forward an hour at 02:00: 01:59 to 03:01 local is two real minutes.
        { "2026-03-29T01:59:00+01:00", "2026-03-29T03:01:00+02:00", 120 },
        { "2026-10-25T02:59:00+02:00", "2026-10-25T02:01:00+01:00", 120 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Time_away_is_the_real_time_between_quit_and_start(string quit, string start, int expected)
    {
        int seconds = SecondsAway(ClosingDate.Format(DateTimeOffset.Parse(quit, CultureInfo.InvariantCulture)),
            DateTimeOffset.Parse(start, CultureInfo.InvariantCulture), out var world);
        using (world)
        {
            Assert.Equal(expected, seconds);
            // The number in this message is in seconds, whatever its wording says.
            Assert.Contains("Days since first launch:" + expected, world.Runtime.Log.Lines);
        }
    }

    [Fact]
    public void A_clock_a_day_behind_and_then_put_right_counts_each_real_second_once()
    {
        var quit = DateTimeOffset.Parse("2026-03-14T10:00:00+00:00", CultureInfo.InvariantCulture);
        using var world = new TreeWorld();
        world.Settings.SetString(SettingKeys.FechaCierre, ClosingDate.Format(quit));
        // Starts the scene at the given time in the same world, so the settings carry over from
        // one visit to the next.
        int Enter(DateTimeOffset at)
        {
            world.Clock.Now = at.DateTime;
            world.Clock.Offset = at.Offset;
            world.Host.Load(0);
            world.Frame();
            return world.Runtime.FindWithTag("controladorArbol")!.GetComponent<CalculatTiempo2>()!.seconds;
        }

        // The next run starts at once with the clock a day behind and plays 100 s in the house.
        Assert.Equal(0, Enter(quit.AddDays(-1)));
        // These 100 seconds are played on the wrong clock. They still move the latest known time
        // forward, from the quit to 100 seconds after it.
        world.Clock.Advance(TimeSpan.FromSeconds(100));
        world.Leave();
        // The clock put right, the game comes back 150 s after that run closed.
        Assert.Equal(150, Enter(quit.AddSeconds(250)));
        // The next visit counts from where that one left.
        world.Leave();
        // Counted from the last visit at 250 seconds, not from the first quit: 280 less 250 is 30.
        Assert.Equal(30, Enter(quit.AddSeconds(280)));
    }

    [Fact]
    public void A_closing_date_in_the_older_local_form_is_still_read()
    {
        var quit = new DateTime(2026, 3, 14, 10, 0, 0);
        // A DateTime without a zone takes the offset of the machine, just as the older text is
        // read in local time. The test therefore holds in any time zone and culture.
        var now = new DateTimeOffset(quit.AddSeconds(150));
        int seconds = SecondsAway(quit.ToString("G", CultureInfo.CurrentCulture), now, out var world);
        using (world) Assert.Equal(150, seconds);
    }

    [Fact]
    public void An_unreadable_closing_date_counts_nothing_and_stays_until_the_next_quit()
    {
        int seconds = SecondsAway("not a date", DateTimeOffset.Parse("2026-03-14T10:00:00+00:00", CultureInfo.InvariantCulture), out var world);
        using (world)
        {
            Assert.Equal(0, seconds);
            Assert.DoesNotContain(world.Runtime.Log.Lines, l => l.StartsWith("Days since first launch:", StringComparison.Ordinal));
            // The bad text is left alone during play and replaced by a readable date only on
            // quitting.
            Assert.Equal("not a date", world.Settings.GetString(SettingKeys.FechaCierre));
            world.Runtime.Quit();
            Assert.True(ClosingDate.TryParse(world.Settings.GetString(SettingKeys.FechaCierre), out _));
        }
    }

    [Fact]
    public void An_unreadable_latest_time_is_said_and_time_away_counts_from_the_closing_date()
    {
        var world = new TreeWorld();
        using (world)
        {
            world.Settings.SetString(SettingKeys.FechaCierre, "2026-03-14T10:00:00+00:00");
            // The closing date is good and only the latest time is broken, so the count falls back
            // to 10:00:00 until 10:02:30, which is 150 seconds.
            world.Settings.SetString(SettingKeys.FechaMasReciente, "garbage");
            world.Clock.Now = new DateTime(2026, 3, 14, 10, 2, 30);
            world.Clock.Offset = TimeSpan.Zero;
            world.Host.Load(0);
            world.Frame();
            Assert.Equal(150, world.Runtime.FindWithTag("controladorArbol")!.GetComponent<CalculatTiempo2>()!.seconds);
            // The log has to name the broken key, and the check below shows that a readable time
            // has replaced it.
            Assert.Contains(world.Runtime.Log.Lines, l => l.Contains(SettingKeys.FechaMasReciente, StringComparison.Ordinal));
            Assert.True(ClosingDate.TryParse(world.Settings.GetString(SettingKeys.FechaMasReciente), out _));
        }
    }

    [Fact]
    public void The_first_start_stores_its_own_time_and_counts_zero()
    {
        using var world = new TreeWorld();
        // No closing date is set beforehand, so there is nothing to count from. By the end of the
        // first frame one has been stored.
        world.Host.Load(0);
        world.Frame();
        Assert.Equal(0, world.Runtime.FindWithTag("controladorArbol")!.GetComponent<CalculatTiempo2>()!.seconds);
        Assert.NotEqual("", world.Settings.GetString(SettingKeys.FechaCierre));
    }

    [Fact]
    public void Coming_back_to_the_house_counts_only_the_time_spent_away_from_it()
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Load(2, frames: 5);
        // These 60 seconds pass in the house, before it is left. If they counted as time away, the
        // result would be 105 and not 45.
        game.Clock.Advance(TimeSpan.FromSeconds(60));
        game.Runtime.Scenes.LoadScene(6);
        game.Step(3);
        game.Clock.Advance(TimeSpan.FromSeconds(45));
        game.Runtime.Scenes.LoadScene(2);
        game.Step(3);

        Assert.Equal(45, game.Runtime.FindWithTag("controladorArbol")!.GetComponent<CalculatTiempo2>()!.seconds);
    }

    [Fact]
    public void The_test_timers_show_whole_seconds_and_log_only_when_verbose()
    {
        var clock = new FixedClock(TreeWorld.Closed);
        // Script errors are thrown on, so a fault in one of the timers fails the test instead of
        // only reaching the log.
        var rt = new Runtime(new RuntimeOptions { Clock = clock, RethrowScriptErrors = true });
        Label? label = null;
        // The builder runs when scene 0 is loaded, and only then is the label set.
        rt.Scenes.Register(0, "Relojes", r =>
        {
            var go = r.Create("Reloj");
            label = go.AddComponent<Label>();
            go.AddComponent<PruebaTiempo>().texto = label;
            go.AddComponent<CalcularTiempo>();
        });
        var host = new HeadlessHost(rt).Load(0);
        host.Step(95);
        Assert.Equal("2", label!.Text);
        // The line count is taken after the timers have been running for a while, so lines from
        // start-up do not matter. Five quiet frames must add none.
        int lines = rt.Log.Lines.Count;
        host.Step(5);
        Assert.Equal(lines, rt.Log.Lines.Count);

        rt.Log.Verbose = true;
        // A minute and a second go by on the clock, and the last line logged is 1, not 61.
        clock.Advance(TimeSpan.FromSeconds(61));
        host.Step();
        Assert.Equal("1", rt.Log.Lines.Last());
    }
}
