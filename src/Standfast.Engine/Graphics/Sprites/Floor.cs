using System.Runtime.InteropServices;

namespace Standfast.Engine.Graphics;

/// <summary>
/// Sorts the floor's sprites into those at rest, which can be painted once into a single picture, and those still changing.
/// </summary>
public sealed class Floor
{
    private const int FramesToSettle = 3;

    private readonly List<Entry> _entries = [];
    private readonly List<Quad> _settled = [];
    private readonly List<Quad> _changing = [];
    private long _arrivals;
    private int _topOrder;
    private bool _isStale = true;

    /// <summary>Goes up whenever <see cref="Settled"/> has changed in any other way than by growing at its end.</summary>
    public int Revision { get; private set; }

    /// <summary>The sprites at rest, bottom first.</summary>
    public ReadOnlySpan<Quad> Settled => CollectionsMarshal.AsSpan(_settled);

    /// <summary>The sprites to draw afresh this frame, over the settled ones.</summary>
    public ReadOnlySpan<Quad> Changing => CollectionsMarshal.AsSpan(_changing);

    /// <summary>Looks at what has changed. Call it once before each drawing.</summary>
    public void Refresh()
    {
        _changing.Clear();
        foreach (ref var entry in CollectionsMarshal.AsSpan(_entries))
        {
            Follow(ref entry);
        }

        if (_isStale)
        {
            Restack();
        }
    }

    internal void Add(FloorSprite sprite) => _entries.Add(new Entry(sprite, _arrivals++));

    internal void Remove(FloorSprite sprite)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i].Sprite == sprite)
            {
                _isStale |= _entries[i].IsSettled;
                _entries.RemoveAt(i);
                return;
            }
        }
    }

    private void Follow(ref Entry entry)
    {
        var quad = entry.Sprite.ToQuad();
        if (quad != entry.Quad || entry.Sprite.Order != entry.Order)
        {
            _isStale |= entry.IsSettled;

            // A new floor is painted at once; a stain that lands on it later is first given time to spread.
            var isGroundwork = entry.Quad == default && (_isStale || _settled.Count == 0);
            (entry.Quad, entry.Order, entry.FramesAtRest) = (quad, entry.Sprite.Order, isGroundwork ? FramesToSettle : 0);
            _isStale |= isGroundwork;
        }
        else if (!entry.IsSettled && ++entry.FramesAtRest == FramesToSettle)
        {
            _isStale |= entry.Order < _topOrder;
            _topOrder = entry.Order;
            _settled.Add(quad);
        }

        if (!entry.IsSettled)
        {
            _changing.Add(quad);
        }
    }

    private void Restack()
    {
        _entries.Sort(static (a, b) => (a.Order, a.Arrival).CompareTo((b.Order, b.Arrival)));
        _settled.Clear();
        foreach (ref var entry in CollectionsMarshal.AsSpan(_entries))
        {
            if (entry.IsSettled)
            {
                _settled.Add(entry.Quad);
                _topOrder = entry.Order;
            }
        }

        _isStale = false;
        Revision++;
    }

    private record struct Entry(FloorSprite Sprite, long Arrival)
    {
        public Quad Quad { get; set; }

        public int Order { get; set; }

        public int FramesAtRest { get; set; }

        public readonly bool IsSettled => FramesAtRest >= FramesToSettle;
    }
}
