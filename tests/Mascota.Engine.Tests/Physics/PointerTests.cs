/*
 * Checks which object receives pointer events when colliders and UI panels overlap, and how a
 * press stays tied to its target. The constructor stacks Under and Over at the origin on different
 * sorting layers, puts Beside three units to the right, and places a canvas panel at the top left
 * of the screen. Tests drive the pointer through the host and read the resulting events, in order,
 * from the shared call log. Some host calls, such as Tap, run their own frames, while Down, Move
 * and Up need a Step before scripts notice them.
 */
using System.Numerics;

namespace Mascota.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly EngineWorld _world = new();
    private Recorder _panel = null!;

    public PointerTests() => _world.Load(r =>
    {
        // Layers are listed from back to front, which is what puts Over above Under at the same
        // position.
        r.SortingLayers.Define("Back", SortingLayers.DefaultLayer, "Front");
        _world.AddCamera();
        Box("Under", "Back", Vector2.Zero);
        Box("Over", "Front", Vector2.Zero);
        Box("Beside", "Default", new Vector2(3, 0));
        var canvas = r.Create("Canvas").AddComponent<Canvas>();
        _panel = _world.Add("Panel", canvas.Transform);
        // The panel is anchored to the top left corner and moved 150 right and 150 down. Here y
        // grows upward, so -150 matches 150 in screen coordinates.
        _panel.GameObject.AddComponent<RectTransform>().Place(new Vector2(0, 1), new Vector2(150, -150), new Vector2(300, 300));
        _panel.GameObject.AddComponent<Image>();
    });

    public void Dispose() => _world.Dispose();

    private void Box(string name, string layer, Vector2 at)
    {
        var rec = _world.Add(name);
        rec.Transform.Position = new Vector3(at, 0);
        rec.GameObject.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
        rec.GameObject.AddComponent<SpriteRenderer>().SortingLayerName = layer;
    }

    private string[] Pointer() => _world.Calls.Only("PointerDown", "PointerUp", "PointerDrag", "PointerEnter", "PointerOver", "PointerExit");

    private GameObject Named(string name) => _world.Runtime.Find(name)!;

    /// <summary>
    /// A tap spans two frames: enter, over and down in the first, over and up in the second. Under
    /// shares the spot but gets nothing.
    /// </summary>
    [Fact]
    public void A_press_goes_to_the_topmost_collider_and_its_release_back_to_it()
    {
        _world.Host.Tap(new Vector2(0.5f, 0.5f));

        Assert.Equal(["Over.PointerEnter", "Over.PointerOver", "Over.PointerDown", "Over.PointerOver", "Over.PointerUp"], Pointer());
        Assert.Null(_world.Runtime.Pointer.Pressed);
    }

    [Fact]
    public void The_host_taps_an_object_by_reference_or_by_name_at_its_collider()
    {
        _world.Host.Tap(Named("Beside"));
        // The name only decides where to tap. Over covers Under at that point, so Over receives
        // the events.
        _world.Host.Tap("Under");

        Assert.Equal(["Beside.PointerDown", "Beside.PointerUp", "Over.PointerDown", "Over.PointerUp"], _world.Calls.Only("PointerDown", "PointerUp"));
        Assert.Throws<InvalidOperationException>(() => _world.Host.Tap("Nobody"));
    }

    [Theory]
    [InlineData("collider disabled")]
    [InlineData("collider destroyed")]
    [InlineData("object deactivated")]
    [InlineData("pointer moved off")]
    public void The_release_goes_to_the_object_that_got_the_press_whatever_happened_in_between(string what)
    {
        _world.Host.Down(new Vector2(3, 0));
        _world.Step();
        var beside = Named("Beside");
        // "pointer moved off" needs no case, because every row releases at (0, 0), away from
        // Beside and on top of Over.
        switch (what)
        {
            case "collider disabled": beside.GetComponent<BoxCollider2D>()!.Enabled = false; break;
            case "collider destroyed": _world.Runtime.Destroy(beside.GetComponent<BoxCollider2D>()); break;
            case "object deactivated": beside.SetActive(false); break;
        }
        _world.Step();
        // Drops the press from the log, so the final check sees only the events of the release.
        _world.Calls.Clear();

        _world.Host.Up(new Vector2(0, 0));
        _world.Step();

        Assert.Equal(["Beside.PointerUp"], _world.Calls.Only("PointerUp", "PointerDown"));
    }

    /// <summary>
    /// Enter comes once per visit and over comes on each frame, including the first. When the
    /// pointer changes objects, the old one's exit precedes the new one's enter. Nothing lies at
    /// (-6, -4), so the last move only exits.
    /// </summary>
    [Fact]
    public void Enter_over_and_exit_follow_the_pointer_from_object_to_object()
    {
        _world.Host.Move(new Vector2(3, 0));
        _world.Step(2);
        _world.Host.Move(new Vector2(0, 0));
        _world.Step();
        _world.Host.Move(new Vector2(-6, -4));
        _world.Step();

        Assert.Equal([
            "Beside.PointerEnter", "Beside.PointerOver", "Beside.PointerOver",
            "Beside.PointerExit", "Over.PointerEnter", "Over.PointerOver",
            "Over.PointerExit",
        ], Pointer());
        Assert.Null(_world.Runtime.Pointer.Hovered);
    }

    /// <summary>
    /// Drags come on the two frames between press and release, not on either of those frames
    /// themselves. The second is sent although the pointer stands still, and both reach Beside
    /// although (8, 0) lies outside its collider, which ends at x 4.
    /// </summary>
    [Fact]
    public void A_held_press_drags_every_frame_until_the_release()
    {
        _world.Host.Down(new Vector2(3, 0));
        _world.Step();
        _world.Host.Move(new Vector2(8, 0));
        _world.Step(2);
        _world.Host.Up(new Vector2(8, 0));
        _world.Step(2);

        Assert.Equal(2, _world.Calls.Count("Beside.PointerDrag"));
        Assert.Equal(1, _world.Calls.Count("Beside.PointerUp"));
    }

    /// <summary>
    /// A collider is placed in the world behind the panel, so a press the panel does not take has
    /// somewhere visible to land. A zero x scale leaves the panel no area, which is why it counts
    /// as closed while still active.
    /// </summary>
    [Theory]
    [InlineData("shown", true)]
    [InlineData("closed to scale (0, 1, 0)", false)]
    [InlineData("inactive", false)]
    [InlineData("not a pointer target", false)]
    [InlineData("canvas disabled", false)]
    public void A_visible_ui_panel_takes_the_press_from_the_world_behind_it(string panelState, bool panelTakesIt)
    {
        var panelTopLeftWorld = new Vector2(-8, 4);
        var under = _world.Add("WorldBehind");
        under.Transform.Position = new Vector3(panelTopLeftWorld, 0);
        under.GameObject.AddComponent<BoxCollider2D>();
        switch (panelState)
        {
            case "closed to scale (0, 1, 0)": _panel.Transform.LocalScale = new Vector3(0, 1, 0); break;
            case "inactive": _panel.GameObject.SetActive(false); break;
            case "not a pointer target": _panel.GetComponent<Image>()!.RaycastTarget = false; break;
            case "canvas disabled": Named("Canvas").GetComponent<Canvas>()!.Enabled = false; break;
        }
        _world.Step();

        _world.Host.Down(panelTopLeftWorld);
        _world.Step();

        Assert.Equal([panelTakesIt ? "Panel.PointerDown" : "WorldBehind.PointerDown"], _world.Calls.Only("PointerDown"));
        Assert.Equal(panelTakesIt, _world.Runtime.Pointer.OverUi);
        // Scripts that read the button themselves still see the press.
        Assert.True(_world.Runtime.Input.GetMouseButtonDown(0));
    }

    /// <summary>
    /// The first canvas keeps its default order, which the middle row treats as equal to 0. Order 1
    /// wins, 0 ties and goes to the canvas created later, and -1 loses. Both panels cover the same
    /// rectangle, so only the canvas decides.
    /// </summary>
    [Theory]
    [InlineData(1, "Panel2")]
    [InlineData(0, "Panel2")]
    [InlineData(-1, "Panel")]
    public void Of_two_canvases_the_higher_order_takes_the_press_and_at_equal_order_the_later_one(int order, string pressed)
    {
        var canvas = _world.Runtime.Create("Canvas2").AddComponent<Canvas>();
        canvas.SortingOrder = order;
        var panel = _world.Add("Panel2", canvas.Transform);
        panel.GameObject.AddComponent<RectTransform>().Place(new Vector2(0, 1), new Vector2(150, -150), new Vector2(300, 300));
        panel.GameObject.AddComponent<Image>();
        _world.Step();

        _world.Host.TapScreen(new Vector2(150, 150));

        Assert.Equal([pressed + ".PointerDown"], _world.Calls.Only("PointerDown"));
    }
}
