using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// A page of inventory buttons: a grid that lays the buttons out in id order and, when they do
/// not fit, two small arrows that turn its pages.
/// </summary>
public static class InventoryPage
{
    public const float Gap = 10;

    /// <summary>Builds the page; returns the page (what the tabs open and close) and the grid the buttons go under.</summary>
    public static (GameObject Page, GameObject Grid) Build(Transform parent, string name, Vector2 topLeft, int columns, int rows, Vector2 arrowsAt, float cell = 90)
    {
        var size = new Vector2(columns * cell + (columns - 1) * Gap + 8, rows * cell + (rows - 1) * Gap + 8);
        var page = UiKit.Group(parent, name, UiKit.TopLeft, topLeft, size, pivot: new Vector2(0, 1));
        var gridObject = UiKit.Group(page.Transform, "Rejilla", UiKit.Centre, Vector2.Zero, size);
        var grid = gridObject.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(cell, cell);
        grid.Spacing = new Vector2(Gap, Gap);
        grid.Padding = new Vector2(4, 4);
        grid.Columns = columns;
        grid.Rows = rows;

        var left = UiKit.IconButton(page.Transform, "PaginaAnterior", "arrow_left_active", UiKit.TopLeft, arrowsAt, 40, Palette.White);
        left.Click(grid, static x => x.PreviousPage());
        var right = UiKit.IconButton(page.Transform, "PaginaSiguiente", "arrow_right_active", UiKit.TopLeft, arrowsAt + new Vector2(44, 0), 40, Palette.White);
        right.Click(grid, static x => x.NextPage());
        var pager = page.AddComponent<PaginasDeRejilla>();
        pager.rejilla = grid;
        pager.flechas = new[] { left.GameObject, right.GameObject };
        return (page, gridObject);
    }
}
