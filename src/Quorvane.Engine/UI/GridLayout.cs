/*
 * Places the in-flow children of its object in equal cells, and tells how much room they need.
 * Measuring and Arrange share RowWidth and Height, so the block is placed by the size that was
 * reported, less the padding.
 */
namespace Quorvane.Engine.UI;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; }

    /// <summary>
    /// Must not be zero, since cell counts are divided by it.
    /// </summary>
    public int Columns { get; set; } = 1;

    /// <summary>Lines a short last row up by <see cref="Layout.Alignment"/>, not under the first columns.</summary>
    public bool AlignsLastRow { get; set; }

    public override float PreferredWidth() => RowWidth(Columns) + Padding.Horizontal;

    public override float PreferredHeight(float width) => Height(CountCells()) + Padding.Vertical;

    internal override void Arrange(Rect area)
    {
        var inner = Padding.Shrink(area);
        var count = CountCells();
        // Alignment.Y of 1 leaves the block at the top, 0 drops it by all the spare height.
        var top = inner.Top - (inner.Height - Height(count)) * (1 - Alignment.Y);
        var index = 0;
        foreach (var child in Transform.Children)
        {
            if (UIRect.InFlow(child) is { } rect)
            {
                var (row, column) = Math.DivRem(index++, Columns);
                // With 7 cells in 3 columns, row 2 holds min(7 - 6, 3) = 1 cell.
                var cellsInRow = AlignsLastRow ? Math.Min(count - row * Columns, Columns) : Columns;
                var left = inner.X + (inner.Width - RowWidth(cellsInRow)) * Alignment.X;
                var corner = new Vector2(left, top - CellSize.Y) + new Vector2(column, -row) * Pitch;
                rect.Occupy(new Rect(corner, CellSize));
            }
        }
    }

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    private float RowWidth(int cells) => cells * CellSize.X + Gaps(cells);

    private float Height(int cells)
    {
        // Rounds up, so 7 cells in 3 columns take (7 + 2) / 3 = 3 rows.
        var rows = (cells + Columns - 1) / Columns;
        return rows * CellSize.Y + Gaps(rows);
    }

    private int CountCells()
    {
        var count = 0;
        foreach (var child in Transform.Children)
        {
            count += UIRect.InFlow(child) is null ? 0 : 1;
        }

        return count;
    }
}
