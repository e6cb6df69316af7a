/*
 * Checks how one tree turns time away into fruit, using a bare TreeWorld where a fruit costs 100
 * seconds. Open stores a closing date, sets the clock the given number of seconds later, loads the
 * scene and runs one frame, so the first readings already include that frame. Each further Frame
 * adds one to the stored time and may grow a fruit. Slots and stored time must be written to the
 * settings before Open.
 */
using Mascota.Core;
using Xunit;

namespace Mascota.Tests.Activities;

public sealed class FruitTreeTests
{
    [Fact]
    public void Time_away_fills_free_slots_at_start_and_the_rest_grows_one_fruit_a_frame()
    {
        // The start places two fruits and keeps K at 250; its first frame ticks to 251 and grows a third.
        using var world = new TreeWorld().Open(awaySeconds: 250);

        Assert.Contains("Frutas cuando regreso:2", world.Runtime.Log.Lines);
        Assert.Equal(3, world.Runtime.Log.Count("cree fruta"));
        Assert.Equal(new[] { 1, 1, 1, 0 }, world.Tree.frutas.Select(f => f != null ? 1 : 0));
        Assert.Equal(151, world.StoredTime);
        // Slot 2 was filled by the frame and is saved as 1; slot 0 was filled at start and still
        // reads 0.
        Assert.Equal(1, world.Settings.GetInt("espacio2arbol1"));
        Assert.Equal(0, world.Settings.GetInt("espacio0arbol1"));

        world.Frame();
        // 151 plus this frame's tick is 152, and the fourth fruit takes 100 of it, leaving 52.
        Assert.Equal(52, world.StoredTime);
        Assert.Equal(4, world.Fruits);
    }

    [Fact]
    public void A_full_tree_drops_the_fruit_that_found_no_slot_and_then_makes_none()
    {
        using var world = new TreeWorld();
        for (int i = 0; i < 4; i++) world.Settings.SetInt(SettingKeys.EspacioArbol(i, 1), 1);
        world.Open(awaySeconds: 1000);

        Assert.Equal(4, world.Fruits);
        Assert.Equal(501, world.StoredTime);
        for (int i = 0; i < 8; i++) world.Frame();
        Assert.Equal(4, world.Fruits);
        Assert.InRange(world.StoredTime, 0, 99);
    }

    [Theory]
    [InlineData(10000, 4)]
    [InlineData(50, 0)]
    [InlineData(-3600, 0)]
    public void The_fruit_due_at_start_is_capped_at_four_and_never_below_zero(int away, int expectedAtStart)
    {
        using var world = new TreeWorld().Open(away);
        // Division cuts towards zero, so 50 logs 0 and 10000 logs the cap of 4. For -3600 the log
        // shows the raw -36, while the tree still holds no fruit.
        Assert.Contains($"Frutas cuando regreso:{Math.Min(4, away / 100)}", world.Runtime.Log.Lines);
        Assert.Equal(expectedAtStart, world.Fruits);
        if (away < 0) Assert.InRange(world.StoredTime, -99, 1);
    }

    [Fact]
    public void Keys_carry_the_tree_and_slot_numbers()
    {
        using var world = new TreeWorld(treeNumber: 3);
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

        // The default of -1 tells a slot written as 0 from a key that was never written.
        Assert.Equal(0, world.Settings.GetInt(SettingKeys.EspacioArbol(0, 1), -1));
        Assert.Equal(0, world.Fruits);
    }

    [Fact]
    public void Stored_time_near_the_top_of_an_int_does_not_wrap()
    {
        // 2147483637 plus 1000 would wrap to -2147482659 in plain int arithmetic, so a positive
        // result shows the sum was bounded.
        using var world = new TreeWorld();
        world.Settings.SetInt(SettingKeys.TiempoArbol(1), int.MaxValue - 10);
        world.Open(awaySeconds: 1000);
        Assert.True(world.StoredTime > 0);
        Assert.Equal(4, world.Fruits);
    }
}
