/*
 * Checks where a grid places its children and how it splits them into pages. Build makes a canvas,
 * a grid with fixed cell size, spacing and padding, and the asked number of cells, then steps a
 * frame so the layout is in place before anything is read. Later changes to the page or to a
 * cell's active state are likewise followed by a Step before cells are inspected.
 */
using System.Numerics;

namespace Mascota.Engine.Tests;

public sealed class GridLayoutTests : IDisposable
{
    private readonly EngineWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The inactive list holds indexes of cells switched off before the first layout. Zero rows, as
    /// the first test passes, sets no limit that would hide a cell.
    /// </summary>
    private (GridLayout Grid, Transform[] Cells) Build(int children, int columns, int rows, params int[] inactive)
    {
        (GridLayout, Transform[]) made = default;
        _world.Load(r =>
        {
            var canvas = r.Create("Canvas").AddComponent<Canvas>();
            var go = r.Create("Grid", canvas.Transform);
            go.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(500, 500));
            var grid = go.AddComponent<GridLayout>();
            (grid.CellSize, grid.Spacing, grid.Padding, grid.Columns, grid.Rows) = (new Vector2(100, 50), new Vector2(10, 20), new Vector2(5, 7), columns, rows);
            var cells = new Transform[children];
            for (int i = 0; i < children; i++)
            {
                var cell = r.Create("Cell" + i, go.Transform);
                cell.AddComponent<RectTransform>();
                cells[i] = cell.Transform;
                if (inactive.Contains(i)) cell.SetActive(false);
            }
            made = (grid, cells);
        });
        _world.Step();
        return made;
    }

    private static Vector2 At(Transform cell) => cell.GameObject.GetComponent<RectTransform>()!.AnchoredPosition;
    /// <summary>
    /// A cell on another page stays active and is hidden through its scale, so ActiveSelf would not
    /// tell the pages apart.
    /// </summary>
    private static bool Shown(Transform cell) => cell.LocalScale == Vector3.One;

    [Fact]
    public void Active_children_fill_cells_left_to_right_then_down_from_the_top_left_and_inactive_ones_take_none()
    {
        var (_, cells) = Build(5, columns: 2, rows: 0, inactive: 1);

        // Cell centres: padding + column * (width + spacing) + half a width, and downwards by rows.
        Assert.Equal(new Vector2(55, -32), At(cells[0]));
        // Cell 1 is inactive, so cell 2 moves up into the second column: 5 + 110 + 50 = 165 across
        // and 7 + 25 = 32 down.
        Assert.Equal(new Vector2(165, -32), At(cells[2]));
        // The second row starts one height and spacing lower: 7 + 70 + 25 = 102 down.
        Assert.Equal(new Vector2(55, -102), At(cells[3]));
        Assert.Equal(new Vector2(165, -102), At(cells[4]));
        Assert.Equal(new Vector2(100, 50), cells[4].GameObject.GetComponent<RectTransform>()!.SizeDelta);
        Assert.All(cells.Where(c => c.GameObject.ActiveSelf), c => Assert.True(Shown(c)));
    }

    [Theory]
    // children, columns, rows, page asked for, page kept, shown cells, page count
    [InlineData(5, 2, 1, 1, 1, new[] { 2, 3 }, 3)]
    [InlineData(5, 2, 1, 2, 2, new[] { 4 }, 3)]
    [InlineData(5, 2, 1, 9, 2, new[] { 4 }, 3)]      // past the last page: the last
    [InlineData(5, 2, 1, -3, 0, new[] { 0, 1 }, 3)]  // before the first: the first
    [InlineData(4, 2, 2, 0, 0, new[] { 0, 1, 2, 3 }, 1)]
    [InlineData(0, 2, 2, 0, 0, new int[0], 1)]
    [InlineData(3, 0, 1, 1, 1, new[] { 1 }, 3)]      // no columns counts as one
    public void Pages_show_one_capacity_of_children_and_close_the_rest(int children, int columns, int rows, int asked, int kept, int[] shown, int pages)
    {
        var (grid, cells) = Build(children, columns, rows);

        grid.Page = asked;
        _world.Step();

        // The page count rounds up: five children at two a page make three pages, and an empty
        // grid still has one.
        Assert.Equal((kept, pages), (grid.Page, grid.PageCount));
        Assert.Equal(shown, Enumerable.Range(0, children).Where(i => Shown(cells[i])));
        // Each page is laid out from the top again. With one row the limit is -77, so cell 2 on
        // page 1 must sit at -32, not at -102 as in one long grid.
        Assert.All(cells.Where(Shown), c => Assert.True(At(c).Y > -(7 + rows * 70)));
    }

    [Fact]
    public void Next_and_previous_wrap_around_and_a_page_that_empties_falls_back()
    {
        var (grid, cells) = Build(5, columns: 2, rows: 1);

        grid.PreviousPage();
        Assert.Equal(2, grid.Page);
        grid.NextPage();
        Assert.Equal(0, grid.Page);

        grid.Page = 2;
        // Four active cells at two a page leave two pages, so page 2 no longer exists and the grid
        // drops to page 1, which holds cells 2 and 3.
        cells[4].GameObject.SetActive(false);
        _world.Step();

        Assert.Equal((1, 2), (grid.Page, grid.PageCount));
        Assert.True(Shown(cells[2]) && Shown(cells[3]));
    }
}
