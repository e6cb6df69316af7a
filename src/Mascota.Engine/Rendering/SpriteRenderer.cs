using System.Numerics;

namespace Mascota.Engine;

/// <summary>Draws a sprite at its object's transform, tinted, optionally mirrored, on a sorting layer.</summary>
public sealed class SpriteRenderer : Component
{
    private string _sortingLayerName = SortingLayers.DefaultLayer;
    private int _sortingLayerId;

    public Sprite? Sprite;
    public Color Color = Color.White;
    public bool FlipX;
    public bool FlipY;
    public int SortingOrder;

    /// <summary>Overrides the sprite's size (world units) when set, for art stretched to fit.</summary>
    public Vector2? Size;

    /// <summary>
    /// A part of the HUD drawn in the world (a counter on the scene's own sky): the canvases'
    /// controls, as they grow with the UI scale, keep clear of it as they are at 100 %.
    /// </summary>
    public bool PartOfHud;

    public string SortingLayerName
    {
        get => _sortingLayerName;
        set
        {
            _sortingLayerName = value;
            _sortingLayerId = GameObjectOrNull?.Runtime.SortingLayers.IdOf(value) ?? 0;
            _idResolved = GameObjectOrNull != null;
        }
    }

    public int SortingLayerId
    {
        get
        {
            // The id is looked up once and kept; a name unknown at that moment stays at id 0 until
            // a layer is set again.
            if (!_idResolved && GameObjectOrNull != null) { _sortingLayerId = Runtime.SortingLayers.IdOf(_sortingLayerName); _idResolved = true; }
            return _sortingLayerId;
        }
        set
        {
            _sortingLayerId = value;
            _idResolved = true;
            if (GameObjectOrNull != null) _sortingLayerName = Runtime.SortingLayers.NameOf(value);
        }
    }

    private bool _idResolved;

    public Vector2 DrawSize => Size ?? Sprite?.Size ?? Vector2.Zero;

    /// <summary>Corners of the drawn rectangle in world space: bottom-left, bottom-right, top-right, top-left.</summary>
    public void WorldCorners(Span<Vector2> corners)
    {
        // The span needs at least four slots.
        var size = DrawSize;
        var pivot = Sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
        var m = Transform.WorldMatrix;
        // Puts the pivot at the local origin: size (2, 1) with pivot (0.5, 0) spans x -1 to 1 and
        // y 0 to 1.
        float x0 = -pivot.X * size.X, y0 = -pivot.Y * size.Y, x1 = x0 + size.X, y1 = y0 + size.Y;
        corners[0] = m.Apply(new Vector2(x0, y0));
        corners[1] = m.Apply(new Vector2(x1, y0));
        corners[2] = m.Apply(new Vector2(x1, y1));
        corners[3] = m.Apply(new Vector2(x0, y1));
    }

    internal GameObject? GameObjectOrNull => IsBound ? GameObject : null;

    internal override void OnAddedToScene() => Runtime.RendererList.Add(this);
    internal override void OnRemovedFromScene() => Runtime.RendererList.Remove(this);
}
