/*
 * Plays through picking a fruit in the house and selling or eating it, and checks the coins, the
 * panel and the saved slots. Tests go through the host's taps, buttons and keys where they can, so
 * the wiring of the scene is covered along with the logic. Two of them open a second game on the
 * data folder of a first one that never quit, which shows what reaches the disk without an orderly
 * exit.
 */
using Mascota.Activities;
using Mascota.Core;
using Mascota.House;
using Xunit;

namespace Mascota.Tests.Activities;

public sealed class GardenTests
{
    /// <summary>
    /// The slot has to be marked as taken before the scene loads, since the tree fills its slots
    /// from the settings when it starts.
    /// </summary>
    private static GameFixture HouseWithRipeApple(string? data = null)
    {
        var game = new GameFixture(data);
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Settings.SetInt(SettingKeys.EspacioArbol(0, 1), 1);
        game.Load(SceneCatalog.House, frames: 3);
        return game;
    }

    private static LogicaArbol Tree(GameFixture game, int number) =>
        game.Runtime.Find("Arbol" + number)!.GetComponent<LogicaArbol>()!;

    /// <summary>
    /// Taps the fruit and runs two frames so that the pick has taken effect before the caller
    /// looks. It does not check that the pick worked, as one test expects it to be refused.
    /// </summary>
    private static void Pick(GameFixture game, int tree, int slot)
    {
        game.Host.Tap(Tree(game, tree).frutas[slot]!);
        game.Step(2);
    }

    [Fact]
    public void Picking_opens_the_fruit_panel_and_selling_pays_50_once()
    {
        using var game = HouseWithRipeApple();
        Pick(game, 1, 0);
        var jardin = game.Runtime.FindWithTag(GardenTags.ControladorArbol)!.GetComponent<LogicaJardin>()!;
        Assert.True(jardin.panelFruta!.ActiveSelf);
        Assert.True(Tree(game, 1).frutas[0] == null);

        game.Press("BotonVender");
        game.Step();
        Assert.Equal(50, game.Settings.GetInt(SettingKeys.MonedasGold));
        Assert.False(jardin.panelFruta.ActiveSelf);
        Assert.Contains(Sounds.Coin, game.Host.Sounds!.SoundNamesSince(0));
        // Calls the sale directly, since the button went away with the panel. With no fruit in
        // hand it must not pay again.
        jardin.Vender();
        Assert.Equal(50, game.Settings.GetInt(SettingKeys.MonedasGold));
    }

    [Fact]
    public void Eating_pays_nothing_and_closes_the_panel()
    {
        using var game = HouseWithRipeApple();
        // A balance other than zero shows both a wrong payment and a wrong reset.
        game.Settings.SetInt(SettingKeys.MonedasGold, 7);
        Pick(game, 1, 0);
        game.Press("BotonComer");
        game.Step();
        Assert.Equal(7, game.Settings.GetInt(SettingKeys.MonedasGold));
        Assert.False(game.Runtime.FindWithTag(GardenTags.ControladorArbol)!.GetComponent<LogicaJardin>()!.panelFruta!.ActiveSelf);
    }

    [Fact]
    public void Escape_lets_the_pet_eat_the_fruit_and_closes_the_panel()
    {
        using var game = HouseWithRipeApple();
        Pick(game, 1, 0);
        // Escape counts as eating, so the panel closes and no coins are paid.
        game.Host.PressKey(Mascota.Engine.Key.Escape);
        game.Step();
        Assert.False(game.Runtime.FindWithTag(GardenTags.ControladorArbol)!.GetComponent<LogicaJardin>()!.panelFruta!.ActiveSelf);
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.MonedasGold));
    }

    [Fact]
    public void A_fruit_cannot_be_picked_while_the_pointer_is_on_the_camera_arrows()
    {
        using var game = HouseWithRipeApple();
        // Set by hand in place of moving the pointer over the arrows. The tap still lands on the
        // fruit, and the flag alone has to stop the pick.
        game.Manager<ControladorCasa>().enFlechas = true;
        Pick(game, 1, 0);
        Assert.True(Tree(game, 1).frutas[0] != null);
    }

    [Fact]
    public void A_sold_fruit_does_not_come_back_after_a_run_that_was_killed()
    {
        using var first = HouseWithRipeApple();
        Pick(first, 1, 0);
        first.Press("BotonVender");
        // The first game runs on for 200 frames and is never told to quit, so the second sees only
        // what was saved while playing.
        first.Step(200);

        using var second = new GameFixture(first.DataDirectory).Load(SceneCatalog.House, frames: 2);
        Assert.True(Tree(second, 1).frutas[0] == null);
        Assert.Equal(50, second.Settings.GetInt(SettingKeys.MonedasGold));
    }

    [Fact]
    public void Fruit_grown_while_away_stays_on_the_tree_through_a_trip_to_the_map_and_a_killed_run()
    {
        using var first = new GameFixture();
        first.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        // 200 seconds before the fixture's start at 100 seconds a fruit gives two fruits.
        first.Settings.SetString(SettingKeys.FechaCierre, ClosingDate.Format(new DateTimeOffset(GameFixture.Start.AddSeconds(-200))));
        first.Load(SceneCatalog.House, frames: 3);
        // Compares slot by slot, so a fruit that moved to another place would fail even if the
        // total stayed at two.
        int[] Apples(GameFixture game) => Tree(game, 1).frutas.Select(f => f != null ? 1 : 0).ToArray();
        var seen = Apples(first);
        Assert.Equal(2, seen.Sum());

        // Loading the house again builds a new tree. Its fruit must come from the saved slots, and
        // the time away must not be paid out a second time.
        first.Runtime.Scenes.LoadScene(SceneCatalog.WorldMap);
        first.Step(3);
        first.Runtime.Scenes.LoadScene(SceneCatalog.House);
        first.Step(3);
        Assert.Equal(seen, Apples(first));
        first.Step(200);

        using var second = new GameFixture(first.DataDirectory).Load(SceneCatalog.House, frames: 2);
        Assert.Equal(seen, Apples(second));
    }
}
