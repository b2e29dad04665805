/*
 * Lays out active children in cells of one size. Measuring takes the widest and the tallest child
 * as the cell, while arranging divides the area actually given, so the cells follow the room.
 */
using SkiaSharp;

namespace Brindlewark.Engine.Scene;

/// <summary>Children in equal cells, filled row by row.</summary>
public class Grid(string name = "") : Node(name)
{
    public int Columns { get; init; } = 1;

    /// <summary>Keeps room for this many rows however few cells are shown. At 0 there are as many rows as the cells need.</summary>
    public int Rows { get; init; }

    protected override SKSize MeasureContent(float availableWidth)
    {
        var width = CellLength(availableWidth, Columns);
        // With Rows set, hidden children still count towards the cell size, so the cells do not
        // change as children come and go.
        var cells = Children.Where(child => child.Active || Rows > 0).ToList().ConvertAll(child => Layouts.MeasureWithMargin(child, width));
        var rows = RowCount(Children.Count(child => child.Active));
        return cells.Count == 0
            ? SKSize.Empty
            : new SKSize(((cells.Max(cell => cell.Width) + Gap) * Columns) - Gap, ((cells.Max(cell => cell.Height) + Gap) * rows) - Gap);
    }

    protected override void ArrangeContent(SKRect area)
    {
        var cells = Children.Where(child => child.Active).ToList();
        var (width, height) = (CellLength(area.Width, Columns), CellLength(area.Height, RowCount(cells.Count)));
        for (var i = 0; i < cells.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            Layouts.Place(cells[i], SKRect.Create(area.Left + (column * (width + Gap)), area.Top + (row * (height + Gap)), width, height));
        }
    }

    /// <summary>
    /// Rounds up: 7 cells in 3 columns need (7 + 2) / 3 = 3 rows.
    /// </summary>
    private int RowCount(int cells) => Math.Max(Rows, (cells + Columns - 1) / Columns);

    /// <summary>
    /// Gaps lie between cells but not after the last: 320 units with a gap of 10 and 3 columns give
    /// 330 / 3 - 10 = 100.
    /// </summary>
    private float CellLength(float total, int count) => ((total + Gap) / count) - Gap;
}
