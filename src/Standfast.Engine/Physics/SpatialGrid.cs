namespace Standfast.Engine.Physics;

/// <summary>
/// Finds the numbered items that lie near an area of the ground. It is refilled every step and allocates only to grow.
/// The cells repeat across the world, so it needs no bounds; a far item that shares a cell is merely one more candidate.
/// </summary>
internal sealed class SpatialGrid(float cellSize)
{
    private const int Side = 64;

    // Entries are numbered from 1, so that a cleared cell is an empty one.
    private readonly int[] _firstEntries = new int[Side * Side];
    private Entry[] _entries = new Entry[256];
    private int _entryCount;
    private int[] _lastQueries = new int[256];
    private int[] _found = new int[256];
    private int _query;

    public void Clear()
    {
        if (_entryCount > 0)
        {
            Array.Clear(_firstEntries);
            Array.Clear(_lastQueries);
            _entryCount = 0;
            _query = 0;
        }
    }

    public void Insert(int item, Vector2 min, Vector2 max)
    {
        if (item >= _found.Length)
        {
            Array.Resize(ref _found, item * 2);
            Array.Resize(ref _lastQueries, item * 2);
        }

        var (left, right) = Cells(min.X, max.X);
        var (bottom, top) = Cells(min.Y, max.Y);
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                if (++_entryCount == _entries.Length)
                {
                    Array.Resize(ref _entries, _entryCount * 2);
                }

                ref var first = ref FirstEntry(column, row);
                _entries[_entryCount] = new Entry(item, first);
                first = _entryCount;
            }
        }
    }

    /// <summary>The items in the cells that the area covers, each once. The result holds until the next query.</summary>
    public ReadOnlySpan<int> Query(Vector2 min, Vector2 max, int limitPerCell = int.MaxValue)
    {
        _query++;
        var count = 0;
        var (left, right) = Cells(min.X, max.X);
        var (bottom, top) = Cells(min.Y, max.Y);
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                var index = FirstEntry(column, row);
                for (var seen = 0; index != 0 && seen < limitPerCell; seen++)
                {
                    (var item, index) = _entries[index];
                    if (_lastQueries[item] != _query)
                    {
                        _lastQueries[item] = _query;
                        _found[count++] = item;
                    }
                }
            }
        }

        return _found.AsSpan(0, count);
    }

    private (int First, int Last) Cells(float from, float to)
    {
        var first = (int)MathF.Floor(from / cellSize);
        var span = Math.Min((int)MathF.Floor(to / cellSize) - first, Side - 1);
        first &= Side - 1;
        return (first, first + span);
    }

    private ref int FirstEntry(int column, int row) => ref _firstEntries[((row & (Side - 1)) * Side) + (column & (Side - 1))];

    private readonly record struct Entry(int Item, int Next);
}
