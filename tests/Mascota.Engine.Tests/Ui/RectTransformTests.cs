/*
 * Checks the layout of UI rectangles, their hit areas under scaling, and the mapping between
 * screen and canvas. The constructor loads a scene holding just a canvas, and tests hang
 * rectangles under it. Expected numbers are in reference pixels on a 1280 by 720 canvas, with the
 * origin at the lower left and y pointing up.
 */
using System.Numerics;

namespace Mascota.Engine.Tests;

public sealed class RectTransformTests : IDisposable
{
    private readonly EngineWorld _world = new();
    private Canvas _canvas = null!;

    public RectTransformTests() => _world.Load(r => _canvas = r.Create("Canvas").AddComponent<Canvas>());

    public void Dispose() => _world.Dispose();

    private RectTransform Rect(string name, Transform parent) => _world.Runtime.Create(name, parent).AddComponent<RectTransform>();

    [Fact]
    public void A_rectangle_is_laid_out_from_its_anchors_inside_its_parent()
    {
        var panel = Rect("Panel", _canvas.Transform).Place(new Vector2(1, 1), new Vector2(-100, -50), new Vector2(200, 100));
        var inner = Rect("Inner", panel.Transform).Stretch(10);
        var corner = Rect("Corner", panel.Transform).Place(Vector2.Zero, Vector2.Zero, new Vector2(20, 20), pivot: Vector2.Zero);

        // Anchor (1, 1) is the canvas corner (1280, 720), and the offset (-100, -50) leads to
        // (1180, 670). The panel therefore spans 1080 to 1280 by 620 to 720.
        Assert.Equal(new Vector2(1180, 670), panel.CanvasCenter.Round());
        Assert.Equal(new Vector2(180, 80), inner.Size);
        Assert.Equal(new Vector2(1180, 670), inner.CanvasCenter.Round());
        // Anchor and pivot are both zero, so the lower left corners meet at (1080, 620) and half
        // of the 20 pixel size is added.
        Assert.Equal(new Vector2(1090, 630), corner.CanvasCenter.Round());
    }

    /// <summary>
    /// At half scale the panel shrinks about its centre to 1130 to 1230 by 645 to 695, which leaves
    /// out (1100, 650) but keeps (1150, 660). A zero scale on either axis covers nothing, not even
    /// the centre.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1100, 650, true)]
    [InlineData(0.5f, 0.5f, 1100, 650, false)]
    [InlineData(0.5f, 0.5f, 1150, 660, true)]
    [InlineData(0, 1, 1180, 670, false)]
    [InlineData(1, 0, 1180, 670, false)]
    public void A_scaled_panel_covers_its_scaled_area_and_nothing_when_closed(float sx, float sy, float x, float y, bool inside)
    {
        var panel = Rect("Panel", _canvas.Transform).Place(new Vector2(1, 1), new Vector2(-100, -50), new Vector2(200, 100));
        var child = Rect("Child", panel.Transform).Stretch();
        // A z scale of 0 must not make the panel count as closed.
        panel.Transform.LocalScale = new Vector3(sx, sy, 0);

        Assert.Equal(inside, panel.Contains(new Vector2(x, y)));
        Assert.Equal(inside, child.Contains(new Vector2(x, y)));
    }

    /// <summary>
    /// At 1920 by 1080 the scale is 1.5, so screen (960, 540) gives 960 / 1.5 = 640 and (1080 -
    /// 540) / 1.5 = 360.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 640, 360, 640, 360)]
    [InlineData(1920, 1080, 960, 540, 640, 360)]
    [InlineData(1920, 1080, 0, 1080, 0, 0)]
    [InlineData(640, 360, 640, 0, 1280, 720)]
    public void The_canvas_maps_screen_pixels_to_reference_pixels_with_y_up(int width, int height, float sx, float sy, float cx, float cy)
    {
        _world.Runtime.Screen.Width = width;
        _world.Runtime.Screen.Height = height;

        Assert.Equal(new Vector2(cx, cy), _canvas.ScreenToCanvas(new Vector2(sx, sy)).Round());
        Assert.Equal(new Vector2(sx, sy), _canvas.CanvasToScreen(new Vector2(cx, cy)).Round());
    }
}
