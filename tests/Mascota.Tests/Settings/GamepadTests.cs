/*
 * Plays the same presses twice, by key and by pad, each time on a freshly loaded world map, and
 * compares what is ringed and which panel is on top. OnTheMap reduces a run to that pair, so the
 * key run supplies the expected value and no object name is written down here. The rope test
 * instead steps a minigame to its jump window and counts the jump.
 */
using Mascota.Core;
using Mascota.Engine;
using Mascota.Tests.Minigames;

namespace Mascota.Tests;

public sealed class GamepadTests
{
    /// <summary>What the ring is on and which panel is open, after pressing something on the map.</summary>
    private static (string? Ringed, string? Panel) OnTheMap(Action<HeadlessHost> press, int times)
    {
        using var game = new GameFixture().Load(SceneCatalog.WorldMap, 10);
        for (int i = 0; i < times; i++) press(game.Host);
        var focus = game.Runtime.FindObjectOfType<KeyboardFocus>()!;
        var panels = game.Runtime.FindObjectOfType<OpenPanels>()!;
        return (focus.Focused?.GameObject.Path, panels.Topmost?.Name);
    }

    [Theory]
    [InlineData(PadButton.Down, Key.Down, 1)]
    [InlineData(PadButton.Right, Key.Right, 3)]
    [InlineData(PadButton.Up, Key.Up, 2)]
    [InlineData(PadButton.Left, Key.Left, 1)]
    [InlineData(PadButton.East, Key.Escape, 1)]
    public void A_pad_button_does_what_its_key_does(PadButton button, Key key, int times)
    {
        var byKey = OnTheMap(h => h.PressKey(key), times);
        var byPad = OnTheMap(h => h.PressPad(button), times);
        // Two runs in which nothing happened would be equal too, so the key must first have ringed
        // something or opened a panel.
        Assert.True(byKey.Ringed != null || byKey.Panel != null);
        Assert.Equal(byKey, byPad);
    }

    [Fact]
    public void The_south_button_presses_the_ringed_button_as_enter_does()
    {
        var byKey = OnTheMap(h => { h.PressKey(Key.Escape); h.PressKey(Key.Tab); h.PressKey(Key.Enter); }, 1);
        // Down takes the place of Tab here: each is the first move of the ring after the panel
        // opens.
        var byPad = OnTheMap(h => { h.PressPad(PadButton.East); h.PressPad(PadButton.Down); h.PressPad(PadButton.South); }, 1);
        Assert.Equal(byKey, byPad);
    }

    [Fact]
    public void The_south_button_jumps_the_rope_as_space_does()
    {
        using var game = RopeGame.Visit();
        game.StartRope();
        game.UntilWindowOpens();
        game.Step(8);
        game.Host.PressPad(PadButton.South);
        game.Step();
        Assert.Equal(1, game.PetGym().numSaltos);
    }
}
