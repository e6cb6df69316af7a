using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// Lays its active children out in a grid of equal cells, left to right then top to bottom, in
/// sibling order, from the top-left of its rectangle. Inactive children take no cell. When there
/// are more children than cells the grid shows one page at a time (<see cref="Page"/>); children
/// of other pages are closed (scale (0, 1, 0)) so they neither draw nor take the pointer.
/// </summary>
public sealed class GridLayout : Behaviour
{
    public Vector2 CellSize = new(100, 100);
    public Vector2 Spacing = new(10, 10);
    public Vector2 Padding = new(10, 10);
    public int Columns = 4;

    /// <summary>Rows per page; 0 lets the grid grow downwards without pages.</summary>
    public int Rows;

    private int _page;
    private int _activeCount;

    public int Capacity => Rows <= 0 ? int.MaxValue : Math.Max(1, Columns) * Rows;
    public int PageCount => Rows <= 0 ? 1 : Math.Max(1, (_activeCount + Capacity - 1) / Capacity);

    public int Page
    {
        get => _page;
        set => _page = Math.Clamp(value, 0, PageCount - 1);
    }

    public void NextPage() => Page = _page + 1 >= PageCount ? 0 : _page + 1;
    public void PreviousPage() => Page = _page - 1 < 0 ? PageCount - 1 : _page - 1;

    protected internal override void LateUpdate() => Arrange();

    public void Arrange()
    {
        var children = Transform.Children;
        _activeCount = 0;
        for (int i = 0; i < children.Count; i++)
            if (children[i].GameObject.ActiveSelf) _activeCount++;
        _page = Math.Clamp(_page, 0, PageCount - 1);

        int columns = Math.Max(1, Columns);
        int first = Rows <= 0 ? 0 : _page * Capacity;
        int slot = 0;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.GameObject.ActiveSelf) continue;
            var rect = child.GameObject.GetComponent<RectTransform>();
            int index = slot++ - first;
            if (rect == null) continue;
            if (index < 0 || index >= Capacity)
            {
                child.LocalScale = new Vector3(0, 1, 0);
                continue;
            }
            child.LocalScale = Vector3.One;
            int row = index / columns, column = index % columns;
            rect.AnchorMin = rect.AnchorMax = new Vector2(0, 1);
            rect.Pivot = new Vector2(0.5f, 0.5f);
            rect.SizeDelta = CellSize;
            rect.AnchoredPosition = new Vector2(
                Padding.X + column * (CellSize.X + Spacing.X) + CellSize.X / 2,
                -(Padding.Y + row * (CellSize.Y + Spacing.Y) + CellSize.Y / 2));
        }
    }
}
