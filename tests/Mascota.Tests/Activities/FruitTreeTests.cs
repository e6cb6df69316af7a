/*
 * Checks how a tree turns time into fruit, using a TreeWorld that opens the scene after a given
 * number of seconds away. One fruit costs 100 seconds and a tree has four slots. Slot states and
 * leftover seconds are kept in the settings, so tests that need a starting state write it before
 * Open. They then run frames and compare the fruit on the tree with what is stored.
 */
using Mascota.Core;
using Xunit;

namespace Mascota.Tests.Activities;

public sealed class FruitTreeTests
{
    [Fact]
    public void Time_away_fruit_is_placed_at_start_stored_at_once_and_not_grown_again()
    {
        // 250 s at T = 100: two fruits at start, their time spent, 50 s towards the next.
        using var world = new TreeWorld().Open(awaySeconds: 250);

        Assert.Contains("Frutas cuando regreso:2", world.Runtime.Log.Lines);
        Assert.Equal(new[] { 1, 1, 0, 0 }, world.Tree.frutas.Select(f => f != null ? 1 : 0));
        Assert.Equal(new[] { 1, 1, 0, 0 }, Enumerable.Range(0, 4).Select(i => world.Settings.GetInt(SettingKeys.EspacioArbol(i, 1))));
        // The 50 seconds left over plus one counted in the first frame.
        Assert.Equal(51, world.StoredTime);

        // More frames must not spend the same time away again, so both the fruit and the creation
        // messages in the log stay at two.
        for (int i = 0; i < 20; i++) world.Frame();
        Assert.Equal(2, world.Fruits);
        Assert.Equal(2, world.Runtime.Log.Count("cree fruta"));
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(157_680_000)] // five years
    public void A_full_tree_banks_less_than_one_fruit_and_a_picked_fruit_takes_its_time_to_come_back(int away)
    {
        using var world = new TreeWorld();
        // With the four slots marked as taken before Open, the tree starts full and the time away
        // has nothing to grow.
        for (int i = 0; i < 4; i++) world.Settings.SetInt(SettingKeys.EspacioArbol(i, 1), 1);
        world.Open(awaySeconds: away);
        Assert.Equal(4, world.Fruits);
        Assert.InRange(world.StoredTime, 0, 99);

        world.Runtime.Destroy(world.Tree.frutas[2]);
        world.Frame();
        Assert.Equal(3, world.Fruits);
        // The frame that noticed the empty slot counts as the first tick. A result of 2 or more
        // shows the fruit was not replaced at once, and 101 allows for a full 100 seconds. The
        // limit of 200 ends the loop if nothing grows.
        int ticks = 1;
        while (world.Fruits < 4 && ticks < 200)
        {
            world.Frame(seconds: 1f);
            ticks++;
        }
        Assert.InRange(ticks, 2, 101);
        world.Runtime.Destroy(world.Tree.frutas[2]);
        // The regrown fruit used up its time, so 60 more seconds are too few for another.
        for (int i = 0; i < 60; i++) world.Frame(seconds: 1f);
        Assert.Equal(3, world.Fruits);
    }

    /// <summary>
    /// Each row gives seconds away, stored seconds, fruit at start and stored seconds after one
    /// frame. 10000 seconds would pay for 100 fruits but only four fit, and the rest is not kept.
    /// With the clock an hour back the stored 70 survives and the frame makes it 71. A negative
    /// stored time counts as zero.
    /// </summary>
    [Theory]
    [InlineData(10000, 0, 4, 0)]
    [InlineData(50, 0, 0, 51)]
    [InlineData(-3600, 70, 0, 71)]
    [InlineData(0, -5000, 0, 1)]
    public void The_fruit_due_at_start_is_capped_at_four_and_a_clock_set_back_takes_nothing(int away, int storedTime, int expectedAtStart, int timeAfterFirstFrame)
    {
        using var world = new TreeWorld();
        world.Settings.SetInt(SettingKeys.TiempoArbol(1), storedTime);
        world.Open(away);
        Assert.Contains($"Frutas cuando regreso:{expectedAtStart}", world.Runtime.Log.Lines);
        Assert.Equal(expectedAtStart, world.Fruits);
        Assert.Equal(timeAfterFirstFrame, world.StoredTime);
    }

    [Fact]
    public void Keys_carry_the_tree_and_slot_numbers()
    {
        using var world = new TreeWorld(treeNumber: 3);
        // The keys are spelled out here instead of built with SettingKeys, so a change to their
        // format, which would lose existing saves, fails this test.
        world.Settings.SetInt("espacio1arbol3", 1);
        world.Settings.SetInt("tiempoArbol3", 40);
        world.Open(awaySeconds: 0);

        Assert.NotNull(world.Tree.frutas[1]);
        Assert.Equal(1, world.Fruits);
        Assert.Equal(41, world.StoredTime);
    }

    [Fact]
    public void A_picked_fruit_frees_its_slot_in_the_saves_at_once()
    {
        using var world = new TreeWorld();
        world.Settings.SetInt(SettingKeys.EspacioArbol(0, 1), 1);
        world.Open(awaySeconds: 0);
        world.Runtime.Destroy(world.Tree.frutas[0]);
        world.Frame();
        world.Frame();

        // The default of -1 tells a stored 0 from a key that is missing.
        Assert.Equal(0, world.Settings.GetInt(SettingKeys.EspacioArbol(0, 1), -1));
        Assert.Equal(0, world.Fruits);
    }

    [Fact]
    public void Stored_time_near_the_top_of_an_int_does_not_wrap()
    {
        using var world = new TreeWorld();
        // Adding 1000 to this value in an int would give a negative number and no fruit.
        world.Settings.SetInt(SettingKeys.TiempoArbol(1), int.MaxValue - 10);
        world.Open(awaySeconds: 1000);
        Assert.InRange(world.StoredTime, 0, 99);
        Assert.Equal(4, world.Fruits);
    }
}
