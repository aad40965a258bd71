/*
 * Takes the largest width and height among the placed children as the cell, then fills rows from
 * the top left. Measuring and placing both go through SizeOfGrid, so they agree on the grid.
 */
namespace Skarnvel.Engine.UI;

/// <summary>Rows of equal cells, each as large as the largest child.</summary>
public sealed class GridLayout(int columns) : LayoutGroup
{
    private protected override Vector2 MeasureChildren(float width) => SizeOfGrid(out _);

    private protected override void PlaceChildren(Rect area)
    {
        var size = SizeOfGrid(out var cell);
        // Y points up, so this is the grid's top edge, and rows step down from it.
        var topLeft = area.Min + (area.Size - size) * Alignment + new Vector2(0, size.Y);
        int index = 0;
        foreach (var child in Node.Children)
        {
            if (Placed(child) is { } widget)
            {
                var (row, column) = Math.DivRem(index++, columns);
                var min = topLeft + new Vector2(column * (cell.X + Gap), -row * (cell.Y + Gap) - cell.Y);
                widget.Slot = new Rect(min, min + cell);
            }
        }
    }

    private Vector2 SizeOfGrid(out Vector2 cell)
    {
        cell = Vector2.Zero;
        int count = 0;
        foreach (var child in Node.Children)
        {
            if (Placed(child) is { } widget)
            {
                cell = Vector2.Max(cell, widget.Measure(float.PositiveInfinity));
                count++;
            }
        }

        // Rows round up: 5 children in 3 columns make 3 by 2 cells. With no children the size
        // comes to minus one gap, which the clamp turns into zero.
        var cells = new Vector2(Math.Min(count, columns), (count + columns - 1) / columns);
        return Vector2.Max(cells * (cell + new Vector2(Gap)) - new Vector2(Gap), Vector2.Zero);
    }
}
