/*
 * Builds a canvas with a few named rectangles, changes the runtime's UiScale and compares where
 * the rectangles land in window pixels. Rect creates and places an element, and OnScreen runs the
 * layout and returns its corners. xUnit makes a new instance of the class for each test case, so
 * the world and canvas are not shared between cases. The expected numbers rest on a window of 1280
 * by 720.
 */
using System.Numerics;

namespace Mascota.Engine.Tests;

/// <summary>The canvases at a UI scale: corner groups grow from their corners but not into each other, large cards fit the window.</summary>
public sealed class InterfaceScaleLayoutTests : IDisposable
{
    private readonly EngineWorld _world = new();
    private Canvas _canvas = null!;

    public InterfaceScaleLayoutTests() => _world.Load(r => _canvas = r.Create("Canvas").AddComponent<Canvas>());

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// With no pivot given the position is the centre of the element: the 80-wide button at x = 60
    /// spans 20 to 100.
    /// </summary>
    private RectTransform Rect(string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null) =>
        _world.Runtime.Create(name, _canvas.Transform).AddComponent<RectTransform>().Place(anchor, position, size, pivot);

    /// <summary>The element's rectangle in window pixels after the frame's layout.</summary>
    private (Vector2 Min, Vector2 Max) OnScreen(RectTransform rect)
    {
        // Layout has to run before the rectangle is read, or a scale set just before would not
        // show in it.
        _world.Runtime.DrawList.BuildUi();
        var (min, size) = rect.LocalRect;
        var a = _canvas.CanvasToScreen(rect.CanvasMatrix.Apply(min));
        var b = _canvas.CanvasToScreen(rect.CanvasMatrix.Apply(min + size));
        // Canvas y grows upwards and window y downwards, so the lower canvas corner has the larger
        // window y. The corners are sorted again to give a true Min and Max.
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    [Fact]
    public void A_lone_corner_button_doubles_from_its_corner_and_at_scale_1_everything_is_where_it_was_built()
    {
        var button = Rect("Boton", new Vector2(0, 1), new Vector2(60, -60), new Vector2(80, 80));
        var built = OnScreen(button);
        Assert.Equal(new Vector2(20, 20), built.Min);

        _world.Runtime.Screen.UiScale = 2;
        var grown = OnScreen(button);
        // The gap to the corner doubles with the size: 20 to 100 becomes 40 to 200.
        Assert.Equal(new Vector2(40, 40), grown.Min);
        Assert.Equal(new Vector2(200, 200), grown.Max);

        _world.Runtime.Screen.UiScale = 1;
        Assert.Equal(built, OnScreen(button));
    }

    [Fact]
    public void Two_corner_plates_that_would_meet_grow_as_far_as_they_stay_apart_and_inside_the_window()
    {
        var left = Rect("Izquierda", new Vector2(0, 1), new Vector2(20, -20), new Vector2(500, 80), pivot: new Vector2(0, 1));
        var right = Rect("Derecha", new Vector2(1, 1), new Vector2(-20, -20), new Vector2(500, 80), pivot: new Vector2(1, 1));
        var apart = Rect("Abajo", new Vector2(0, 0), new Vector2(60, 60), new Vector2(80, 80));

        _world.Runtime.Screen.UiScale = 2;
        var l = OnScreen(left);
        var r = OnScreen(right);
        Assert.True(l.Max.X <= r.Min.X + 0.5f, $"{l} runs into {r}");
        // Doubled, the two plates would need 2000 pixels of a 1280-pixel window. At scale 1 they
        // take 500 each, so 560 as the lower bound proves that they still grew.
        Assert.InRange(l.Max.X - l.Min.X, 560, 1000);
        Assert.Equal(l.Max.X - l.Min.X, r.Max.X - r.Min.X, 1);
        Assert.True(r.Max.X <= 1280.5f && l.Min.X >= 0);
        // The button at the bottom has room of its own and grows all the way.
        Assert.Equal(160, OnScreen(apart).Max.X - OnScreen(apart).Min.X, 1);
    }

    [Fact]
    public void A_card_larger_than_the_window_shrinks_to_fit_and_a_label_placed_by_its_script_stays_on_its_point()
    {
        // At scale 2 the card would be 1320 pixels high in a window of 720, so it has to end up
        // smaller than it was built, and still square.
        var card = Rect("Tarjeta", new Vector2(0.5f, 0.5f), new Vector2(0, -15), new Vector2(660, 660));
        card.KeepInside = true;
        var tag = Rect("Etiqueta", Vector2.Zero, new Vector2(320, 90), new Vector2(100, 40));
        tag.PlacedByScript = true;

        _world.Runtime.Screen.UiScale = 2;
        var c = OnScreen(card);
        Assert.True(c.Min.Y >= 0 && c.Max.Y <= 720, $"{c}");
        Assert.Equal(c.Max.X - c.Min.X, c.Max.Y - c.Min.Y, 1);
        var t = OnScreen(tag);
        // The centre stays on canvas point (320, 90) while the width doubles from 100 to 200.
        Assert.Equal(_canvas.CanvasToScreen(new Vector2(320, 90)), (t.Min + t.Max) / 2);
        Assert.Equal(200, t.Max.X - t.Min.X, 1);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.PositiveInfinity)]
    public void A_scale_that_is_not_a_positive_number_is_ignored(float scale)
    {
        // Starting from 1.5 rather than 1 tells a refused value from one that resets the scale to
        // 1.
        _world.Runtime.Screen.UiScale = 1.5f;
        _world.Runtime.Screen.UiScale = scale;
        Assert.Equal(1.5f, _world.Runtime.Screen.UiScale);
    }
}
