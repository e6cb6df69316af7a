using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// What is drawn this frame, in the order it is drawn, owned by the engine: the window draws
/// from it, the pointer hits from it, and the object locator (scripted presses, tests) reaches
/// only what is in it. World sprites and lines come in sorting-layer rank, then order in layer,
/// then creation order; those up to the "Canvas" layer draw under the canvases, the rest over
/// them. Canvases come in sorting order, then creation order, each walked parent before
/// children and earlier siblings first. Left out: inactive objects and disabled parts, closed
/// panels (an element or sprite whose matrix has no area, such as scale (0, 1, 0)) with
/// everything under them, sprites with nothing to show, and sprites wholly outside the main
/// camera's view.
/// </summary>
public sealed class DrawList
{
    private readonly Runtime _runtime;
    private readonly List<DrawItem> _world = new();
    private readonly List<WorldKey> _keys = new();
    private readonly List<DrawItem> _ui = new();
    private readonly List<Canvas> _canvases = new();
    private readonly EdgeFit _edgeFit = new();

    internal DrawList(Runtime runtime) => _runtime = runtime;

    /// <summary>World sprites and lines in draw order; the first <see cref="WorldUnderCanvas"/> draw under the canvases.</summary>
    public IReadOnlyList<DrawItem> World => _world;

    public int WorldUnderCanvas { get; private set; }

    /// <summary>UI elements of every canvas, in draw order.</summary>
    public IReadOnlyList<DrawItem> Ui => _ui;

    /// <summary>The camera the world part was gathered through (null: no world is drawn).</summary>
    public Camera? Camera { get; private set; }

    /// <summary>Every entry in draw order: world under the canvases, the canvases, world over them.</summary>
    public IEnumerable<DrawItem> InDrawOrder()
    {
        for (int i = 0; i < WorldUnderCanvas; i++) yield return _world[i];
        foreach (var item in _ui) yield return item;
        for (int i = WorldUnderCanvas; i < _world.Count; i++) yield return _world[i];
    }

    /// <summary>Gathers the whole list from the scene as it stands now.</summary>
    public void Build()
    {
        BuildWorld();
        BuildUi();
    }

    /// <summary>Gathers the world part: live sprites in view and live lines, sorted back to front.</summary>
    public void BuildWorld()
    {
        _world.Clear();
        _keys.Clear();
        Camera = _runtime.MainCamera;
        WorldUnderCanvas = 0;
        if (Camera == null) return;
        var layers = _runtime.SortingLayers;
        var view = ViewOf(Camera);
        var renderers = _runtime.RendererList;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.Sprite == null || !r.IsActiveAndEnabled) continue;
            var m = r.Transform.WorldMatrix;
            if (!Shows(r, m, view)) continue;
            _keys.Add(new WorldKey(layers.RankOf(r.SortingLayerId), r.SortingOrder, r.Sequence, r, m));
        }
        var lines = _runtime.LineList;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.PositionCount < 2 || !line.IsActiveAndEnabled) continue;
            _keys.Add(new WorldKey(layers.RankOf(layers.IdOf(line.SortingLayerName)), line.SortingOrder, line.Sequence, line, Affine2.Identity));
        }
        _keys.Sort(WorldKey.BackToFront);
        int canvasRank = layers.CanvasRank;
        foreach (var key in _keys)
        {
            _world.Add(new DrawItem(key.Component.GameObject, key.Component, null, null, key.Matrix, Vector2.Zero, Vector2.Zero, null, null, false));
            if (key.Rank <= canvasRank) WorldUnderCanvas++;
        }
    }

    /// <summary>Gathers the UI part: every live canvas walked in draw order.</summary>
    public void BuildUi()
    {
        _ui.Clear();
        _canvases.Clear();
        var canvases = _runtime.CanvasList;
        for (int i = 0; i < canvases.Count; i++)
            if (canvases[i].IsActiveAndEnabled) _canvases.Add(canvases[i]);
        _canvases.Sort(static (a, b) => a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.Sequence.CompareTo(b.Sequence));
        foreach (var canvas in _canvases)
        {
            // A canvas nested in another is placed from its own parent, as RectTransform.CanvasMatrix does.
            var go = canvas.GameObject;
            var parentRect = go.Transform.Parent?.GameObject.GetComponent<RectTransform>();
            if (parentRect == null)
            {
                _edgeFit.Apply(canvas, _world, _runtime.Screen.UiScale);
                Walk(canvas, go, Affine2.Identity, Vector2.Zero, _runtime.Screen.UiSize, isRoot: true);
            }
            else Walk(canvas, go, parentRect.CanvasMatrix, parentRect.LocalRect.Min, parentRect.LocalRect.Size, isRoot: true);
        }
    }

    /// <summary>Parent before children, each element placed from its parent's rectangle (or the canvas when its parent has none).</summary>
    private void Walk(Canvas canvas, GameObject go, in Affine2 parentMatrix, Vector2 parentMin, Vector2 parentSize, bool isRoot)
    {
        if (!go.ActiveSelf) return;
        // A canvas inside another is drawn in its own turn, not twice.
        if (!isRoot && go.GetComponent<Canvas>() != null) return;
        var rect = go.GetComponent<RectTransform>();
        var m = Affine2.Identity;
        Vector2 min = Vector2.Zero, size = _runtime.Screen.UiSize;
        if (rect != null)
        {
            (m, min, size) = rect.Place(parentMatrix, parentMin, parentSize);
            if (MathF.Abs(m.Determinant) < 1e-9f) return;
            var image = go.GetComponent<Image>();
            if (image != null && !image.Enabled) image = null;
            var label = go.GetComponent<Label>();
            if (label != null && (!label.Enabled || label.Text.Length == 0)) label = null;
            bool takesPointer = TakesPointer(go);
            if (image != null || label != null || takesPointer)
                _ui.Add(new DrawItem(go, null, canvas, rect, m, min, size, image, label, takesPointer));
        }
        var children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++) Walk(canvas, children[i].GameObject, m, min, size, isRoot: false);
    }

    private static bool TakesPointer(GameObject go)
    {
        var image = go.GetComponent<Image>();
        if (image != null && image.Enabled && image.RaycastTarget) return true;
        var button = go.GetComponent<Button>();
        return button != null && button.Enabled;
    }

    /// <summary>The main camera's view in world units: min x, min y, max x, max y.</summary>
    private static Vector4 ViewOf(Camera camera)
    {
        var c = camera.Transform.Position;
        float hw = camera.ViewWidth * 0.5f, hh = camera.ViewHeight * 0.5f;
        return new Vector4(c.X - hw, c.Y - hh, c.X + hw, c.Y + hh);
    }

    /// <summary>A sprite shows when it has an area and some of it lies in the view (its object's world matrix given).</summary>
    private static bool Shows(SpriteRenderer r, in Affine2 m, Vector4 view)
    {
        var size = r.DrawSize;
        if (size.X == 0 || size.Y == 0) return false;
        if (MathF.Abs(m.Determinant) < 1e-12f) return false;
        var pivot = r.Sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
        float x0 = -pivot.X * size.X, y0 = -pivot.Y * size.Y, x1 = x0 + size.X, y1 = y0 + size.Y;
        Vector2 a = m.Apply(new Vector2(x0, y0)), b = m.Apply(new Vector2(x1, y0)), c = m.Apply(new Vector2(x1, y1)), d = m.Apply(new Vector2(x0, y1));
        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        float maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        float maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return maxX >= view.X && minX <= view.Z && maxY >= view.Y && minY <= view.W;
    }

    /// <summary>A world entry's draw-order key: layer rank, order in layer, creation order (with the matrix it was gathered at).</summary>
    private readonly record struct WorldKey(int Rank, int Order, long Sequence, Component Component, Affine2 Matrix)
    {
        /// <summary>A comparison rather than a comparer: sorting with a comparer makes a new delegate every call.</summary>
        public static readonly Comparison<WorldKey> BackToFront = static (a, b) =>
            a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank)
            : a.Order != b.Order ? a.Order.CompareTo(b.Order)
            : a.Sequence.CompareTo(b.Sequence);
    }
}
