namespace Standfast.Engine;

/// <summary>
/// An ordered list that may change while it is walked: what is removed is skipped, and what is added waits for the next walk.
/// </summary>
public sealed class RunningList<T>
    where T : class
{
    private readonly List<T?> _items = [];
    private bool _hasGaps;

    public void Add(T item) => _items.Add(item);

    public void Remove(T item)
    {
        // From the end: the shortest-lived things are the latest added.
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_items[i], item))
            {
                _items[i] = null;
                _hasGaps = true;
                return;
            }
        }
    }

    /// <summary>Calls the action for each item; a failure is logged and the walk goes on.</summary>
    public void ForEach(Action<T> action)
    {
        if (_hasGaps)
        {
            _items.RemoveAll(static item => item is null);
            _hasGaps = false;
        }

        for (int i = 0, count = _items.Count; i < count; i++)
        {
            if (_items[i] is { } item)
            {
                Guard.Run(item, action);
            }
        }
    }
}
