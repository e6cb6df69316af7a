/*
 * Checks the scale animation and click sound that buttons receive, including buttons created while
 * the house is running. Pointer moves, presses and releases are sent at the button's screen
 * centre, and frames are stepped until the scale has had time to settle.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.Tests.House;

namespace Mascota.Tests;

public sealed class ButtonFeedbackTests
{
    [Fact]
    public void A_button_swells_under_the_pointer_sinks_when_held_and_settles_back_to_its_own_scale()
    {
        using var game = HouseGame.WithCounts();
        var button = game.Host.FindVisible("BotonRopa");
        var bounce = button.GetComponent<ButtonBounce>()!;
        var at = ObjectLocator.ScreenCenter(game.Runtime, button);
        var before = button.Transform.LocalScale;

        game.Host.MoveScreen(at);
        game.Step(20);
        // The factor approaches its goal over several frames, so after 20 it is compared within
        // 0.02.
        Assert.InRange(bounce.Factor, ButtonBounce.HoverScale - 0.02f, ButtonBounce.HoverScale + 0.02f);

        game.Host.DownScreen(at);
        game.Step(20);
        Assert.InRange(bounce.Factor, ButtonBounce.PressScale - 0.02f, ButtonBounce.PressScale + 0.02f);

        game.Host.UpScreen(at);
        game.Host.MoveScreen(new Vector2(640, 700));
        game.Step(60);
        // An exact comparison: the animation has to end on the button's own scale, not merely
        // close to it, or small errors would remain after each hover.
        Assert.Equal(before, button.Transform.LocalScale);
    }

    [Fact]
    public void Buttons_made_during_play_get_the_click_and_the_bounce_too()
    {
        using var game = HouseGame.WithCounts((0, 1));
        game.OpenFurniture();
        // One more frame after the slots appear, before they are inspected.
        game.Step();

        var slot = game.Buttons(0).First(b => b.ActiveInHierarchy);

        Assert.NotNull(slot.GetComponent<ButtonBounce>());
        Assert.Equal(Sounds.Button, slot.GetComponent<Button>()!.Sound);
    }

    [Fact]
    public void A_hidden_button_is_left_at_its_hidden_scale()
    {
        using var game = HouseGame.WithCounts();
        var button = game.Host.FindVisible("BotonRopa");
        // A zero X scale hides the button while it stays active. Hovering must change no axis:
        // applying the hover factor would leave X at 0 but alter Y and Z, which the exact
        // comparison catches.
        button.Transform.LocalScale = new Vector3(0, 1, 1);
        var bounce = button.GetComponent<ButtonBounce>()!;

        game.Host.MoveScreen(ObjectLocator.ScreenCenter(game.Runtime, button));
        game.Step(10);

        Assert.Equal(new Vector3(0, 1, 1), button.Transform.LocalScale);
    }
}
