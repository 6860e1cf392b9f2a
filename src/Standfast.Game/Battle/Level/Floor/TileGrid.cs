/*
 * Turns rows of letters into tile keys and positions, worked out afresh at each enumeration, so a
 * letter without a legend entry throws only when the walk reaches it.
 */
namespace Standfast.Levels;

/// <summary>Tiles written as rows of letters, the far row first, centred on the middle of the arena.</summary>
public sealed class TileGrid
{
    private const char Gap = '.';

    [Designer] private float _cell;
    [Designer] private Dictionary<char, TileKey> _legend = [];
    [Designer] private DataNode? _rows;

    public IEnumerable<(TileKey Tile, Vector2 Position)> Cells()
    {
        var rows = _rows?.AsText().Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries) ?? [];
        foreach (var (row, letters) in rows.Index())
        {
            foreach (var (column, letter) in letters.Index().Where(cell => cell.Item != Gap))
            {
                var tile = _legend.GetValueOrDefault(letter) ?? throw _rows!.Error($"'{letter}' is not in the grid's legend");
                // With 3 rows, 5 letters in the first and a cell of 2, that row's first letter
                // lands at ((0 - 2) * 2, (1 - 0) * 2) = (-4, 2). Each row is centred by its own
                // length.
                yield return (tile, new Vector2(column - ((letters.Length - 1) / 2f), ((rows.Length - 1) / 2f) - row) * _cell);
            }
        }
    }
}
