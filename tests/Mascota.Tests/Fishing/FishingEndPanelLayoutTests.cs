/*
 * Checks on a drawn win card that the payment line overlaps no button; the catch must be sold
 * first, since the test looks for that line after the sale.
 */
namespace Mascota.Tests.Fishing;

public class FishingEndPanelLayoutTests
{
    [Fact]
    public void What_a_sold_catch_paid_is_drawn_clear_of_every_button_on_the_card()
    {
        using var game = FishingGame.Lake();
        game.CatchAFish();
        game.Press("BotonVender");
        game.Step(5);

        var paid = DrawnRects.Drawn(game, item => DrawnRects.Under(item.GameObject, "LineaPago"));
        var buttons = DrawnRects.ButtonsIn(game, "PanelGane");
        Assert.NotEmpty(paid);
        Assert.True(buttons.Count >= 4, "the sell, eat, again and map buttons are drawn");
        DrawnRects.AssertApart(paid, buttons);
    }
}
