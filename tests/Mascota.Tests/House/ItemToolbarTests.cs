/*
 * Exercises the toolbar that resizes, rotates, mirrors and deletes the furniture item picked last.
 * Picked loads a house with one ball already placed, opens the furniture panel and presses the
 * ball, which makes it the toolbar's item. The tests then hold or press toolbar buttons, step the
 * frames and read the ball's transform and renderer. The last test leaves the toolbar without an
 * item and calls its methods directly.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Tests.House;

public class ItemToolbarTests
{
    private const int Ball = 11;

    /// <summary>
    /// The caller must dispose the returned game. The order matters: the furniture file has to
    /// exist before the scene loads, and the panel has to be open before the ball is pressed,
    /// because a press outside editing leaves the toolbar without an item.
    /// </summary>
    private static (GameFixture, ControladorDeItem, GameObject) Picked()
    {
        var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        File.WriteAllBytes(FurnitureFile.PathIn(game.DataDirectory), FurnitureFile.Encode(InventoryTests.OneItem(Ball, -3, -3.5f)));
        game.Load(SceneCatalog.House);
        game.OpenFurniture();
        var ball = game.PlacedWith(Ball);
        // A drag of zero length is a press and release on the spot, so the ball is picked without
        // being moved.
        game.DragBy(ball, Vector2.Zero);
        var tools = game.Runtime.FindWithTag(HouseTags.ControladorItem)!.GetComponent<ControladorDeItem>()!;
        Assert.Same(ball, tools.item);
        return (game, tools, ball);
    }

    [Fact]
    public void Holding_grow_grows_half_a_unit_a_second_and_stops_one_step_past_the_limit()
    {
        var (game, tools, ball) = Picked();
        using var _ = game;
        tools.maxTam = 2f;
        var button = ObjectLocator.ScreenCenter(game.Runtime, game.Host.FindVisible("BotonAgrandar"));
        game.Host.DownScreen(button);
        game.Step(60);
        // Sixty steps make one second, so the scale goes from 1 to 1 + 0.5 = 1.5.
        Assert.InRange(ball.Transform.LocalScale.X, 1.49f, 1.51f);
        game.Step(120);
        float x = ball.Transform.LocalScale.X;
        // Three seconds of unlimited growth would give 2.5. The limit is compared before a step is
        // added, so the scale can pass 2 by at most one step, 0.5 / 60, or about 0.0083.
        Assert.InRange(x, 2f, 2f + 0.5f / 60 + 1e-4f);
        Assert.Equal(1f, ball.Transform.LocalScale.Z);
        game.Host.UpScreen(button);
        // The release reaches the flag through a frame, so one step is needed before reading it.
        game.Step();
        Assert.False(tools.aumentarTamaño);
    }

    [Fact]
    public void Fixed_sizes_ignore_the_limits_and_growing_then_waits_until_back_under()
    {
        var (game, tools, ball) = Picked();
        using var _ = game;
        tools.maxTam = 1.5f;
        // The fixed size sets 2 although maxTam is 1.5. Growing afterwards finds the scale already
        // over the limit and adds nothing in ten frames.
        game.Press("BotonTamano200");
        Assert.Equal(new Vector3(2, 2, 1), ball.Transform.LocalScale);
        tools.aumentarTamaño = true;
        game.Step(10);
        Assert.Equal(new Vector3(2, 2, 1), ball.Transform.LocalScale);
        tools.aumentarTamaño = false;
        game.Press("BotonTamano50");
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), ball.Transform.LocalScale);
    }

    [Fact]
    public void Holding_rotate_turns_a_hundred_degrees_a_second_and_reset_keeps_the_mirroring()
    {
        var (game, tools, ball) = Picked();
        using var _ = game;
        var button = ObjectLocator.ScreenCenter(game.Runtime, game.Host.FindVisible("BotonRotarDer"));
        game.Host.HoldScreen(button, 0.5f);
        // Half a second at 100 degrees a second is 50, and turning right is negative. The margin
        // of 2 degrees allows for a frame more or less.
        Assert.InRange(ball.Transform.LocalEulerAngles.Z, -52f, -48f);

        game.Press("BotonEspejo");
        Assert.True(ball.GetComponent<SpriteRenderer>()!.FlipX);
        // Reset restores rotation and scale but leaves FlipX set, so the next press of the mirror
        // button turns it off again.
        game.Press("BotonReiniciar");
        Assert.Equal(Vector3.Zero, ball.Transform.LocalEulerAngles);
        Assert.Equal(Vector3.One, ball.Transform.LocalScale);
        Assert.True(ball.GetComponent<SpriteRenderer>()!.FlipX);
        game.Press("BotonEspejo");
        Assert.False(ball.GetComponent<SpriteRenderer>()!.FlipX);
    }

    [Fact]
    public void Deleting_asks_first_then_removes_the_item_without_returning_it_and_closes_the_toolbar()
    {
        var (game, tools, ball) = Picked();
        using var __ = game;
        game.Press("BotonBorrar");
        Assert.True(ball != null);
        game.Press("BotonCancelarBorrar");
        Assert.True(ball != null);

        game.Press("BotonBorrar");
        game.Press("BotonConfirmarBorrar");
        game.Step();

        Assert.True(ball == null);
        // The ball came from the furniture file with no stored count, so a count still at 0 shows
        // that deleting did not hand it to the chest.
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.CantidadItem(Ball)));
        Assert.False(tools.Abierto);
        Assert.False(tools.resaltado!.Enabled);
        Assert.True(game.Casa().panelSistemaMueblesGrande!.Transform.LocalScale.X > 0);
    }

    [Fact]
    public void The_item_being_edited_is_outlined_and_putting_it_back_in_the_chest_closes_the_toolbar()
    {
        var (game, tools, ball) = Picked();
        using var __ = game;
        Assert.True(tools.Abierto);
        Assert.True(tools.resaltado!.Enabled);
        var (min, max) = ball.GetComponent<BoxCollider2D>()!.WorldBounds();
        // The outline is centred on the collider's bounds, not on the transform position, and the
        // two can differ when the collider is offset.
        Assert.Equal((min + max) / 2, new Vector2(tools.resaltado.Transform.Position.X, tools.resaltado.Transform.Position.Y));

        // The path picks the chest inside the large furniture panel, since a bare name could match
        // another object called Baul.
        game.DragOnto(ball, game.Host.FindVisible("PanelMueblesGrande/Baul"));
        game.Step();

        Assert.True(ball == null);
        Assert.False(tools.Abierto);
        Assert.False(tools.resaltado.Enabled);
    }

    [Fact]
    public void With_nothing_picked_the_toolbar_ignores_its_buttons()
    {
        using var game = HouseGame.WithCounts();
        var tools = game.Runtime.FindWithTag(HouseTags.ControladorItem)!.GetComponent<ControladorDeItem>()!;
        // These calls skip the buttons and reach the methods with no item set. They must neither
        // throw nor leave a flag on that would start growing or turning the next item picked.
        tools.Agrandar();
        tools.BotonRotarDer();
        tools.Tamaño200();
        tools.Borrar();
        tools.Espejo();
        game.Step();
        Assert.False(tools.aumentarTamaño || tools.rotarDer);
    }
}
