/*
 * Checks which objects the runtime's draw list holds and in what order. Each test builds a scene,
 * then Drawn steps one frame, builds the list and returns the object names in draw order for
 * comparison. Sprite makes world objects and Element makes canvas objects, both with the same
 * picture of unit size. xUnit creates the class anew for each test, so no scene leaks into the
 * next.
 */
using System.Numerics;

namespace Mascota.Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    private readonly EngineWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static readonly Sprite Square = new("square", "square.svg", Vector2.One);

    /// <summary>
    /// Returns the renderer rather than the object, so that a test can spoil one property of an
    /// otherwise visible sprite in the same statement.
    /// </summary>
    private static SpriteRenderer Sprite(Runtime r, string name, string layer, int order, float x = 0, Transform? parent = null)
    {
        var go = r.Create(name, parent);
        go.Transform.Position = new Vector3(x, 0, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = Square;
        sr.SortingLayerName = layer;
        sr.SortingOrder = order;
        return sr;
    }

    /// <summary>
    /// With image false the element has a rectangle but no Image, which lets a test see what a
    /// Label, a Button or nothing at all does by itself.
    /// </summary>
    private static GameObject Element(Runtime r, string name, Transform parent, bool image = true)
    {
        var go = r.Create(name, parent);
        go.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        if (image) go.AddComponent<Image>().Sprite = Square;
        return go;
    }

    private IReadOnlyList<string> Drawn()
    {
        _world.Step();
        // Built after the step, so that the names reflect the state the frame left behind.
        _world.Runtime.DrawList.Build();
        return _world.Runtime.DrawList.InDrawOrder().Select(i => i.GameObject.Name).ToArray();
    }

    [Fact]
    public void World_sprites_draw_by_layer_then_order_then_creation_with_the_canvases_between_the_layers_under_and_over_them()
    {
        _world.Load(r =>
        {
            // Named from back to front. Canvases draw at the place of CanvasLayer, so "Canvas+1"
            // lies over them.
            r.SortingLayers.Define("Back", SortingLayers.DefaultLayer, "House", SortingLayers.CanvasLayer, "Canvas+1");
            _world.AddCamera();
            // The order counts only within a layer: -100 in the front layer still draws last, and
            // 1000 in "Back" still draws first.
            Sprite(r, "Over", "Canvas+1", -100);
            Sprite(r, "HouseFive", "House", 5);
            // Same layer and order as HouseFive, so creation decides between the two.
            Sprite(r, "HouseFiveLater", "House", 5);
            Sprite(r, "HouseMinusOne", "House", -1);
            Sprite(r, "Back", "Back", 1000);
            var line = r.Create("Line").AddComponent<LineRenderer>();
            line.SortingLayerName = "House";
            // Order 0 puts the line between the sprites of -1 and 5, so lines and sprites are
            // sorted together.
            line.SortingOrder = 0;
            line.PositionCount = 2;
            // Created before the lower canvas, so only its sorting order, 2 against 1, can bring
            // it out on top.
            var upper = r.Create("UpperCanvas").AddComponent<Canvas>();
            upper.SortingOrder = 2;
            Element(r, "UpperImage", upper.Transform);
            var lower = r.Create("LowerCanvas").AddComponent<Canvas>();
            lower.SortingOrder = 1;
            // Within a canvas a parent draws before its children, and its whole branch before the
            // next sibling: Panel, PanelChild, PanelSibling.
            var panel = Element(r, "Panel", lower.Transform);
            Element(r, "PanelChild", panel.Transform);
            Element(r, "PanelSibling", lower.Transform);
        });

        Assert.Equal(new[] { "Back", "HouseMinusOne", "Line", "HouseFive", "HouseFiveLater", "Panel", "PanelChild", "PanelSibling", "UpperImage", "Over" }, Drawn());
        // Back, HouseMinusOne, Line, HouseFive and HouseFiveLater lie under the canvases; Over is
        // not counted.
        Assert.Equal(5, _world.Runtime.DrawList.WorldUnderCanvas);
    }

    [Fact]
    public void What_cannot_be_seen_is_left_out_with_everything_under_a_closed_panel()
    {
        _world.Load(r =>
        {
            _world.AddCamera();
            // The view of a size 5 camera reaches x ±8.89: a unit sprite at 9.3 still shows its left edge.
            Sprite(r, "AtTheEdge", SortingLayers.DefaultLayer, 0, x: 9.3f);
            // Its left edge is at 9.6 - 0.5 = 9.1, outside 8.89, while the sprite at 9.3 begins at
            // 8.8.
            Sprite(r, "PastTheEdge", SortingLayers.DefaultLayer, 0, x: 9.6f);
            Sprite(r, "Inactive", SortingLayers.DefaultLayer, 0).GameObject.SetActive(false);
            Sprite(r, "Disabled", SortingLayers.DefaultLayer, 0).Enabled = false;
            Sprite(r, "NoPicture", SortingLayers.DefaultLayer, 0).Sprite = null;
            Sprite(r, "NoSize", SortingLayers.DefaultLayer, 0).Size = Vector2.Zero;
            Sprite(r, "Flattened", SortingLayers.DefaultLayer, 0).Transform.LocalScale = new Vector3(0, 1, 0);
            var parent = r.Create("Parent");
            Sprite(r, "ChildOfInactive", SortingLayers.DefaultLayer, 0, parent: parent.Transform);
            // The child stays active itself and is hidden by its parent's state alone.
            parent.SetActive(false);
            var oneDot = r.Create("OneDotLine").AddComponent<LineRenderer>();
            oneDot.PositionCount = 1;

            var canvas = r.Create("Canvas").AddComponent<Canvas>();
            var closed = Element(r, "ClosedPanel", canvas.Transform);
            // Only the panel is flattened; InClosedPanel keeps its own scale and must drop out
            // through its parent.
            closed.Transform.LocalScale = new Vector3(0, 1, 0);
            Element(r, "InClosedPanel", closed.Transform);
            Element(r, "HiddenImage", canvas.Transform).GetComponent<Image>()!.Enabled = false;
            Element(r, "Group", canvas.Transform, image: false);
            var label = Element(r, "EmptyLabel", canvas.Transform, image: false).AddComponent<Label>();
            label.Text = "";
            // Without a picture it is still listed, because it takes the pointer.
            Element(r, "Tappable", canvas.Transform, image: false).AddComponent<Button>();
            var offCanvas = r.Create("OffCanvas").AddComponent<Canvas>();
            Element(r, "OnOffCanvas", offCanvas.Transform);
            offCanvas.Enabled = false;
        });

        Assert.Equal(new[] { "AtTheEdge", "Tappable" }, Drawn());
        Assert.True(_world.Runtime.DrawList.Ui.Single().TakesPointer);
    }

    [Fact]
    public void Without_a_main_camera_no_world_is_drawn_but_the_canvas_is()
    {
        // No camera is added here, unlike in the other tests, so the list's Camera stays null.
        _world.Load(r =>
        {
            Sprite(r, "Sprite", SortingLayers.DefaultLayer, 0);
            Element(r, "Image", r.Create("Canvas").AddComponent<Canvas>().Transform);
        });

        Assert.Equal(new[] { "Image" }, Drawn());
        Assert.Null(_world.Runtime.DrawList.Camera);
    }
}
