/*
 * Checks how one item in the house answers the pointer with nothing open, with the wardrobe open
 * and with furniture editing on. The tests load a house with a ball already lying in it, or take a
 * plant out of the chest, then send press, move and release through the game's host. Scripts react
 * only when the game is stepped, so steps stand between the pointer events and the checks. The
 * results are read from the item's position and sorting layer, the house script's flags and the
 * item held by the toolbar's script.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Tests.House;

public class PlacedItemTests
{
    private const int Ball = 11, Plant = 6;

    /// <summary>
    /// Writes the setting and the furniture file before loading the house, because the scene reads
    /// its saved state on load; written later, the ball would not be there to find. The caller
    /// receives the running game and has to dispose it.
    /// </summary>
    private static (GameFixture Game, GameObject Placed) HouseWithPlacedBall(float x = -3)
    {
        var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        File.WriteAllBytes(FurnitureFile.PathIn(game.DataDirectory), FurnitureFile.Encode(InventoryTests.OneItem(Ball, x, -3.5f)));
        game.Load(SceneCatalog.House);
        return (game, game.PlacedWith(Ball));
    }

    [Fact]
    public void With_editing_and_wardrobe_off_a_placed_item_ignores_the_press()
    {
        var (game, ball) = HouseWithPlacedBall();
        // A deconstructed tuple cannot carry a using, so this second variable disposes the game
        // when the test ends.
        using var _ = game;
        var before = ball.Transform.Position;
        game.DragBy(ball, new Vector2(2, 0.5f));
        Assert.Equal(before, ball.Transform.Position);
        // The toolbar's item is filled by a drag while editing, so an empty one shows the press
        // was ignored altogether and not only the movement.
        Assert.Null(game.Runtime.FindWithTag(HouseTags.ControladorItem)!.GetComponent<ControladorDeItem>()!.item);
    }

    [Fact]
    public void An_item_lying_still_sleeps_through_its_updates_and_wakes_when_picked_up_and_put_down()
    {
        var (game, ball) = HouseWithPlacedBall();
        using var _ = game;
        game.OpenFurniture();
        game.Step(2);
        // Both scripts of the ball are watched, since each has its own sleep state and one left
        // awake would go on updating for an item that lies still.
        var scripts = new Behaviour[] { ball.GetComponent<ItemCasa>()!, ball.GetComponent<MoverObjetosCasa>()! };
        Assert.All(scripts, s => Assert.True(s.UpdatesAsleep, s.GetType().Name));

        var start = HouseGame.ColliderCentre(ball);
        game.Host.Down(start);
        game.Step();
        game.Host.Move(start + new Vector2(1, 0));
        game.Step(2);
        Assert.All(scripts, s => Assert.False(s.UpdatesAsleep, s.GetType().Name));
        // The pointer moved one unit right, so the collider's centre has to be within 0.05 of that
        // point: the item follows from where it was gripped.
        Assert.True(Vector2.Distance(start + new Vector2(1, 0), HouseGame.ColliderCentre(ball)) < 0.05f);

        game.Host.Up(start + new Vector2(1, 0));
        game.Step(2);
        Assert.All(scripts, s => Assert.True(s.UpdatesAsleep, s.GetType().Name));
        var played = ((RecordingAudioBackend)game.Runtime.Audio.Backend).SoundNames();
        // Other sounds are filtered out first. Comparing the whole list then checks order and
        // number together: one pick-up followed by one drop, with no repeats while the item was
        // held.
        Assert.Equal([Sounds.PickUp, Sounds.Drop], played.Where(n => n is Sounds.PickUp or Sounds.Drop));
    }

    [Fact]
    public void In_wardrobe_mode_an_item_can_be_dragged_but_the_toolbar_is_not_attached()
    {
        // Between the care buttons and the pet, where the wardrobe's close-up shows it.
        var (game, ball) = HouseWithPlacedBall(x: -2.3f);
        using var _ = game;
        game.Press("BarraDerecha/BotonRopa");
        var before = ball.Transform.Position;
        game.DragBy(ball, new Vector2(0.5f, 0.4f));
        // The item moves by the same offset as the pointer, 0.5 right and 0.4 up, with its depth
        // unchanged; the tolerance leaves room for float rounding.
        Assert.True(Vector3.Distance(before + new Vector3(0.5f, 0.4f, 0), ball.Transform.Position) < 0.01f);
        Assert.Null(game.Runtime.FindWithTag(HouseTags.ControladorItem)!.GetComponent<ControladorDeItem>()!.item);
    }

    [Fact]
    public void Dragging_while_editing_attaches_the_toolbar_and_restores_the_layer_after()
    {
        var (game, ball) = HouseWithPlacedBall();
        using var _ = game;
        game.OpenFurniture();
        var renderer = ball.GetComponent<SpriteRenderer>()!;
        var start = HouseGame.ColliderCentre(ball);
        game.Host.Down(start);
        game.Step();
        game.Host.Move(start + new Vector2(1, 0));
        game.Step(2);
        // The checks from here to the release run while the pointer is still down, because the
        // raised layer and the moving flag last only as long as the drag.
        Assert.Equal("Canvas+1", renderer.SortingLayerName);
        Assert.True(game.Casa().moviendoObjeto);
        Assert.False(game.Casa().estaCaminando || game.Casa().estaCorriendo);
        Assert.Equal(game.Casa().escalaMueblesOpciones, game.Casa().panelSistemaMueblesOpciones!.Transform.LocalScale);
        Assert.Equal(game.Casa().escalaMueblesGrande, game.Casa().panelSistemaMueblesGrande!.Transform.LocalScale);
        game.Host.Up(start + new Vector2(1, 0));
        game.Step();
        Assert.Equal("Furniture", renderer.SortingLayerName);
        Assert.False(game.Casa().moviendoObjeto);
        // The collider has to be on again after the drop, or the item could not be pressed a
        // second time.
        Assert.True(ball.GetComponent<BoxCollider2D>()!.Enabled);
        // Compares by reference: the toolbar must hold this very ball, not another object with the
        // same id.
        Assert.Same(ball, game.Runtime.FindWithTag(HouseTags.ControladorItem)!.GetComponent<ControladorDeItem>()!.item);
    }

    [Fact]
    public void Pressing_an_item_with_the_pointer_on_an_arrow_starts_no_drag()
    {
        var (game, ball) = HouseWithPlacedBall();
        using var _ = game;
        game.OpenFurniture();
        // Sets the flag directly instead of hovering over an arrow, so the test depends on the
        // flag alone and not on where the arrows are drawn.
        game.Casa().enFlechas = true;
        var before = ball.Transform.Position;
        game.DragBy(ball, new Vector2(1, 0));
        Assert.Equal(before, ball.Transform.Position);
    }

    [Fact]
    public void A_new_item_dropped_in_the_room_draws_under_the_panels_again()
    {
        using var game = HouseGame.WithCounts((Plant, 1));
        game.OpenFurniture();
        // Starts from the chest rather than from a saved file, so the layer is checked on an item
        // that was created during the drag.
        var plant = game.TakeOut(Plant, new Vector2(-4, -3.8f));
        Assert.Equal("Furniture", plant.GetComponent<SpriteRenderer>()!.SortingLayerName);
    }
}
