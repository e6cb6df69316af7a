/*
 * Compares three views of the same screen: the order in which elements are drawn, the object the
 * pointer finds, and what a press by name accepts. Open loads a scene, presses a chain of controls
 * to bring up panels and rebuilds the draw list, so the list matches what is now open. The
 * theories then walk the visible elements, the hidden buttons and a few refused presses. Within
 * ties a drawn part to the control that owns it.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Tests.Core;

/// <summary>
/// What is drawn on top is what the pointer hits and what a press can reach, over the real
/// scenes with their panels open and closed.
/// </summary>
public class DrawListTests
{
    /// <summary>
    /// An empty string opens nothing. In the last entry the order matters, since the first press
    /// has to bring out the second control.
    /// </summary>
    public static TheoryData<int, string> ScenesAndPanels => new()
    {
        { SceneCatalog.Creator, "" },
        { SceneCatalog.Fishing, "" },
        { SceneCatalog.House, "" },
        { SceneCatalog.House, "BarraDerecha/BotonMuebles" },
        { SceneCatalog.House, "BarraDerecha/BotonRopa" },
        { SceneCatalog.House, "BarraDerecha/BotonExpandir" },
        { SceneCatalog.House, "BarraDerecha/BotonExpandir;BotonAmigos" },
    };

    /// <summary>The scene after pressing these controls in turn (separated by ';'), each given a second to open.</summary>
    private static GameFixture Open(int scene, string controls)
    {
        var game = new GameFixture().Load(scene, frames: 5);
        foreach (var control in controls.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            game.Press(control);
            game.Step(60);
        }
        game.Runtime.DrawList.Build();
        return game;
    }

    /// <summary>
    /// An object counts as within itself. This lets a drawn label match the button that holds it,
    /// as the pointer may report the button while the label is what lies on top.
    /// </summary>
    private static bool Within(GameObject inner, GameObject outer)
    {
        for (var t = inner.Transform; t != null; t = t.Parent)
            if (ReferenceEquals(t.GameObject, outer)) return true;
        return false;
    }

    [Theory]
    [MemberData(nameof(ScenesAndPanels))]
    public void At_the_centre_of_every_control_the_pointer_hits_the_topmost_drawn_one(int scene, string control)
    {
        using var game = Open(scene, control);
        // The list runs from back to front, so the last element whose rectangle contains the point
        // is the one seen on top.
        var ui = game.Runtime.DrawList.Ui.Where(i => i.TakesPointer).ToList();
        Assert.NotEmpty(ui);
        foreach (var item in ui)
        {
            var screen = ObjectLocator.ScreenCenter(game.Runtime, item.GameObject);
            var canvasPoint = item.Canvas!.ScreenToCanvas(screen);
            // The topmost drawn element there, found from the rectangles alone.
            var top = ui.Last(other => other.Rect!.Contains(other.Canvas!.ScreenToCanvas(screen)));
            var hit = game.Runtime.Pointer.FindTarget(screen, out bool overUi);
            Assert.True(overUi, item.GameObject.Path);
            Assert.True(hit != null && Within(top.GameObject, hit), $"{item.GameObject.Path}: hit {hit?.Path}, drawn on top {top.GameObject.Path}");
            Assert.True(item.Rect!.Contains(canvasPoint));
        }
    }

    [Theory]
    [MemberData(nameof(ScenesAndPanels))]
    public void A_control_that_is_not_drawn_is_never_hit_nor_pressed(int scene, string control)
    {
        using var game = Open(scene, control);
        var drawn = game.Runtime.DrawList.Ui.Select(i => i.GameObject).ToHashSet();
        var hidden = game.Runtime.AllObjects().Where(go => go.GetComponent<Button>() != null && !drawn.Contains(go)).ToList();
        // Without this, a house with no hidden buttons would pass with an empty loop.
        if (scene == SceneCatalog.House) Assert.NotEmpty(hidden);
        foreach (var button in hidden)
        {
            var hit = game.Runtime.Pointer.FindTarget(ObjectLocator.ScreenCenter(game.Runtime, button), out _);
            // Something else may well be hit at that spot; only the hidden button or one of its
            // children would be wrong.
            Assert.False(hit != null && Within(hit, button), $"{button.Path} is not drawn but was hit");
            Assert.Null(ObjectLocator.FindPressable(game.Runtime, button.Path, out _, out _));
        }
    }

    [Theory]
    [InlineData("PanelMueblesGrande/BotonCerrar", "", "no visible object")]
    [InlineData("Wall", "BarraDerecha/BotonMuebles", "is covered by")]
    public void A_press_on_something_closed_or_covered_is_refused_and_nothing_is_tapped(string target, string opened, string problem)
    {
        using var game = Open(SceneCatalog.House, opened);
        var before = game.Pet.Transform.Position;
        var error = Assert.Throws<InvalidOperationException>(() => game.Press(target));
        Assert.Contains(problem, error.Message);
        game.Step(30);
        // The position is compared exactly after 30 frames, so a refused press that still reached
        // the floor would show as a walking pet.
        Assert.Equal(before, game.Pet.Transform.Position);
    }
}
