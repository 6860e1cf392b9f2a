namespace Standfast.Engine;

/// <summary>Something that knows its place in a <see cref="SlotList{T}"/>.</summary>
internal interface ISlotted
{
    /// <summary>Its index in the list; -1 while it is in none.</summary>
    int Slot { get; set; }
}

/// <summary>A list without gaps that removes in constant time, by moving its last item into the place that is left.</summary>
internal sealed class SlotList<T>
    where T : class, ISlotted
{
    private readonly List<T> _items = [];

    public int Count => _items.Count;

    public T this[int slot] => _items[slot];

    public void Add(T item)
    {
        item.Slot = _items.Count;
        _items.Add(item);
    }

    public void Remove(T item)
    {
        var last = _items[^1];
        _items[item.Slot] = last;
        last.Slot = item.Slot;
        _items.RemoveAt(_items.Count - 1);
        item.Slot = -1;
    }

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();
}
