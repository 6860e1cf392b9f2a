/*
 * Keeps a grid of cells over the viewport, in which overlapping areas simply mark the same cells.
 * Reset sizes and empties the grid, Mark fills it, and TryTake is then called until it returns
 * false. Areas go in and come out as fractions of the viewport.
 */
namespace Standfast.Desktop.Rendering.World;

/// <summary>Turns areas of the viewport that may overlap into a few rectangles that cover them and do not.</summary>
internal sealed class Coverage
{
    private const int CellPixels = 8;

    private bool[] _cells = [];
    private Vector2 _cellsAcross;
    private int _columns;
    private int _rows;
    private int _next;

    public void Reset(Vector2 pixels)
    {
        // 100 pixels make 12.5 cells, so 13 columns, the last reaching past the edge.
        _cellsAcross = pixels / CellPixels;
        (_columns, _rows, _next) = ((int)MathF.Ceiling(_cellsAcross.X), (int)MathF.Ceiling(_cellsAcross.Y), 0);
        Array.Resize(ref _cells, Math.Max(_cells.Length, _columns * _rows));
        // The array may be longer than this grid, and TryTake searches all of it, so all is
        // cleared.
        Array.Clear(_cells);
    }

    public void Mark(Rect area, Vector2 margin)
    {
        var lastCell = new Vector2(_columns - 1, _rows - 1);
        // Clamping keeps indices in the grid; an area wholly outside still marks cells at the
        // edge.
        var min = Vector2.Clamp((new Vector2(area.XMin, area.YMin) - margin) * _cellsAcross, Vector2.Zero, lastCell);
        var max = Vector2.Clamp((new Vector2(area.XMax, area.YMax) + margin) * _cellsAcross, Vector2.Zero, lastCell);
        for (var row = (int)min.Y; row <= (int)max.Y; row++)
        {
            Run(row, (int)min.X, (int)max.X - (int)min.X + 1).Fill(true);
        }
    }

    /// <summary>Takes the next run of marked cells, together with as many rows above it as are marked all along it.</summary>
    public bool TryTake(out Rect area)
    {
        // Cells before _next are already clear, so the search never goes back.
        var skipped = _cells.AsSpan(_next).IndexOf(true);
        if (skipped < 0)
        {
            area = default;
            return false;
        }

        _next += skipped;
        var (row, column) = Math.DivRem(_next, _columns);
        var gap = Run(row, column, _columns - column).IndexOf(false);
        var length = gap < 0 ? _columns - column : gap;
        var top = row;
        while (top < _rows && !Run(top, column, length).Contains(false))
        {
            Run(top++, column, length).Clear();
        }

        var min = new Vector2(column, row) / _cellsAcross;
        // Cuts off the overhang: 13 / 12.5 would be 1.04.
        var size = Vector2.Min(new Vector2(column + length, top) / _cellsAcross, Vector2.One) - min;
        area = new Rect(min.X, min.Y, size.X, size.Y);
        return true;
    }

    private Span<bool> Run(int row, int column, int length) => _cells.AsSpan((row * _columns) + column, length);
}
