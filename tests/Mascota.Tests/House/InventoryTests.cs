/*
 * Checks that an item's count stays in step across the stored settings, the entries in listaItems,
 * the buttons and the objects in the room. Counts are stored before the scene loads, and the
 * inventory builds its entries and buttons from them. Taking an item out lowers the count and
 * dropping it on the chest raises it again. Several tests make two of these places disagree on
 * purpose, to show which one the code follows.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Tests.House;

public class InventoryTests
{
    /// <summary>
    /// The tests lean on what the catalogue says of these ids: Cap must be a garment and Aquarium
    /// must appear on the fourth page too.
    /// </summary>
    private const int Sofa = 0, Lamp = 4, Ball = 11, Aquarium = 14, Tv = 13, Cap = 18;

    [Fact]
    public void A_new_game_starts_with_the_starter_set_once()
    {
        using var game = new GameFixture().Load(SceneCatalog.House);
        // The catalogue can hold null entries, which the pattern skips along with items that have
        // no starter count.
        var starters = ItemCatalog.Load(game.Runtime.Log).Where(e => e is { Starter: > 0 }).Select(e => e!.Id).ToList();
        Assert.NotEmpty(starters);
        foreach (var id in starters) Assert.Equal("x1", HouseGame.Label(game.Buttons(id).Single()));
        // The restart keeps the stored settings, so a starter set handed out again would raise
        // this count above 1.
        game.Restart().Load(SceneCatalog.House);
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.CantidadItem(starters[0])));
    }

    [Fact]
    public void Only_owned_items_get_buttons_labelled_with_their_count_and_garments_go_to_the_wardrobe()
    {
        using var game = HouseGame.WithCounts((Sofa, 3), (Lamp, 0), (Cap, 2));
        Assert.Empty(game.Buttons(Lamp));
        Assert.Equal("x3", HouseGame.Label(game.Buttons(Sofa).Single()));
        Assert.Same(game.Inventory().pestañaMueble1!.Transform, game.Buttons(Sofa).Single().Transform.Parent);
        Assert.Same(game.Inventory().pestañaRopa1!.Transform, game.Buttons(Cap).Single().Transform.Parent);
        // Lamp, stored with a count of 0, gets neither a button nor an entry in the list.
        Assert.Equal(new[] { Sofa, Cap }, game.Inventory().listaItems.Select(i => i.id));
    }

    [Fact]
    public void Taking_the_last_copy_stores_zero_and_hides_the_button_but_keeps_the_entry()
    {
        using var game = HouseGame.WithCounts((Ball, 1));
        game.OpenFurniture();
        var ball = game.TakeOut(Ball, new Vector2(2, -3.5f));
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.CantidadItem(Ball)));
        // The button is only switched off and the entry stays at zero, so putting the ball back
        // can reuse both.
        Assert.False(game.Buttons(Ball).Single().ActiveSelf);
        Assert.Contains(game.Inventory().listaItems, i => i.id == Ball);
        // The drop point goes through screen coordinates and back, so a tiny rounding difference
        // is allowed.
        Assert.True(Vector3.Distance(new Vector3(2, -3.5f, 0), ball.Transform.Position) < 1e-4f);
        Assert.True(ball.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.False(ball.GetComponent<MoverObjetosCasa>()!.seEstaMoviendo);
        Assert.Equal("Furniture", ball.GetComponent<SpriteRenderer>()!.SortingLayerName);
    }

    [Fact]
    public void An_item_on_the_fourth_page_has_two_buttons_that_change_and_hide_together()
    {
        // Two copies let one test see both changes: the first removal leaves x1 on both buttons,
        // the second hides them.
        using var game = HouseGame.WithCounts((Aquarium, 2));
        var buttons = game.Buttons(Aquarium);
        Assert.Equal(2, buttons.Count);
        // Buttons lists those of the first list before those of the fourth, so index 1 is the
        // fourth page's button.
        Assert.Same(game.Inventory().pestañaMueble4!.Transform, buttons[1].Transform.Parent);
        Assert.Contains("voy pestaña 4", game.Runtime.Log.Lines);

        game.OpenFurniture();
        game.TakeOut(Aquarium, new Vector2(0, -3.5f));
        Assert.All(buttons, b => Assert.Equal("x1", HouseGame.Label(b)));
        game.TakeOut(Aquarium, new Vector2(4, -3.5f));
        Assert.All(buttons, b => Assert.False(b.ActiveSelf));
    }

    [Fact]
    public void Catalogue_records_kept_loaded_keep_their_counts_over_the_stored_ones()
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        game.Settings.SetInt(SettingKeys.CantidadItem(Sofa), 1);
        Item?[]? records = null;
        game.Runtime.Scenes.Register(SceneCatalog.House, "Casa", rt =>
        {
            // Builds the records on the first load and passes the same objects to the second, so
            // their counts outlive the scene.
            records ??= ItemTemplates.Build(rt, ItemCatalog.Load(rt.Log));
            GameScenes.HouseWithActivities(rt, records);
        });
        game.Load(SceneCatalog.House);
        // Memory now says 5 while the settings still say 1, so the label after the reload shows
        // which one wins.
        records![Sofa]!.cantidad = 5;
        game.Runtime.Scenes.LoadScene(SceneCatalog.House);
        game.Step(2);
        Assert.Equal("x5", HouseGame.Label(game.Buttons(Sofa).Single()));
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.CantidadItem(Sofa)));
    }

    [Fact]
    public void Developer_key_U_raises_the_first_listed_count_and_does_nothing_with_an_empty_list()
    {
        using var empty = HouseGame.WithCounts();
        empty.Host.PressKey(Key.U);
        Assert.Empty(empty.Inventory().listaItems);
        // With an empty list the key must not write the furniture file either; the second game
        // shows that it is written when there is something to raise.
        Assert.False(File.Exists(FurnitureFile.PathIn(empty.DataDirectory)));

        using var game = HouseGame.WithCounts((Sofa, 2));
        game.Host.PressKey(Key.U);
        Assert.Equal(3, game.Inventory().listaItems[0].cantidad);
        Assert.True(File.Exists(FurnitureFile.PathIn(game.DataDirectory)));
    }

    [Fact]
    public void A_new_item_dropped_on_the_chest_goes_straight_back()
    {
        // With a single copy, the press brings the count to zero and hides the button, so the
        // return has to undo both before the drag ends.
        using var game = HouseGame.WithCounts((Sofa, 1));
        game.OpenFurniture();
        var button = game.Buttons(Sofa).Single();
        var chest = game.Host.FindVisible("Baul");
        GameObject? sofa = null;
        game.Host.DragScreen(ObjectLocator.ScreenCenter(game.Runtime, button), ObjectLocator.ScreenCenter(game.Runtime, chest),
            afterPress: () => sofa = game.Inventory().muebleInstanciado!);
        Assert.True(sofa == null);
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.CantidadItem(Sofa)));
        Assert.True(button.ActiveSelf);
        Assert.Equal("x1", HouseGame.Label(button));
        Assert.Empty(game.Placed());
    }

    [Fact]
    public void A_button_still_showing_an_item_with_none_left_takes_nothing_out()
    {
        using var game = HouseGame.WithCounts((Sofa, 1));
        game.OpenFurniture();
        var button = game.Buttons(Sofa).Single();
        // The count reaches zero behind the panel's back, so its button still shows and takes the press.
        game.Inventory().listaItems.Single(i => i.id == Sofa).cantidad = 0;

        GameObject? created = null;
        game.Host.DragScreen(ObjectLocator.ScreenCenter(game.Runtime, button), game.Host.WorldToScreen(new Vector2(2, -3.5f)),
            afterPress: () => created = game.Inventory().muebleInstanciado);
        // The press is refused before an object is made, so the reference stays null and nothing
        // has to be destroyed afterwards.
        Assert.Null(created);
        Assert.Empty(game.Placed());
        Assert.Equal(0, game.Inventory().listaItems.Single(i => i.id == Sofa).cantidad);
        // The setting still holds 1 although the entry says 0: a refused press writes nothing to
        // the settings.
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.CantidadItem(Sofa)));
    }

    [Fact]
    public void Putting_back_a_listed_item_at_count_zero_shows_its_buttons_again()
    {
        using var game = HouseGame.WithCounts((Aquarium, 1));
        game.OpenFurniture();
        var aquarium = game.TakeOut(Aquarium, new Vector2(1, -3.5f));
        game.DragOnto(aquarium, game.Host.FindVisible("Baul"));
        // The variable still holds its reference; the comparison is true because a destroyed
        // object compares equal to null.
        Assert.True(aquarium == null);
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.CantidadItem(Aquarium)));
        Assert.All(game.Buttons(Aquarium), b => Assert.True(b.ActiveSelf && HouseGame.Label(b) == "x1"));
        // This log line marks the route for an item that already has an entry, which raises its
        // count and shows its buttons again.
        Assert.Contains("duplicado", game.Runtime.Log.Lines);
    }

    [Fact]
    public void Putting_back_an_unlisted_item_adds_a_button_at_the_end_of_its_first_page()
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        game.Settings.SetInt(SettingKeys.CantidadItem(Sofa), 1);
        // The save is written before the scene loads, so the television stands in the room without
        // a stored count and therefore without an entry in the list.
        File.WriteAllBytes(FurnitureFile.PathIn(game.DataDirectory), FurnitureFile.Encode(OneItem(Tv, -3, -3.5f)));
        game.Load(SceneCatalog.House);
        game.OpenFurniture();
        game.DragOnto(game.PlacedWith(Tv), game.Host.FindVisible("Baul"));

        var page = game.Inventory().pestañaMueble1!.Transform;
        // A new button becomes the last child of the page, so it is looked up by position and its
        // id is checked next.
        Assert.Equal("x1", HouseGame.Label(page.GetChild(page.ChildCount - 1).GameObject));
        Assert.Equal(Tv, page.GetChild(page.ChildCount - 1).GameObject.GetComponent<BotonMueble1>()!.botonID);
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.CantidadItem(Tv)));
        Assert.Contains("no existe", game.Runtime.Log.Lines);
        Assert.Equal(game.Inventory().pestañaRopa3!.Transform, game.Buttons(Tv).Last().Transform.Parent);
    }

    /// <summary>
    /// Builds a save with one placed item. The lists run in parallel, one index per item, so each
    /// of them must receive exactly one value; scale 1 and rotation 0 leave the item as it normally
    /// looks.
    /// </summary>
    internal static SaveFurniture OneItem(int id, float x, float y)
    {
        var save = new SaveFurniture();
        save.itemID.Add(id);
        save.itemPostX.Add(x);
        save.itemPostY.Add(y);
        foreach (var list in new[] { save.itemScaleX, save.itemScaleY, save.itemScaleZ }) list.Add(1);
        foreach (var list in new[] { save.itemRotX, save.itemRotY, save.itemRotZ }) list.Add(0);
        return save;
    }
}
