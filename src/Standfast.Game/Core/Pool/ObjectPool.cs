/*
 * Keeps each item in one of two collections, a queue of idle ones and a set of those handed out.
 * Get moves an item from the queue to the set, or constructs one when the queue is empty, and
 * Release moves it back. The four delegates act on the item itself, while the two events let
 * others react.
 */
namespace Standfast.Core.Pool;

/// <summary>Reusable objects; the one that has been idle longest is handed out first.</summary>
public class ObjectPool<T>(Func<T?> constructor, Action<T> activationMethod, Action<T> deactivationMethod, Action<T> destroyMethod)
    where T : class
{
    private readonly Queue<T> _free = [];
    private readonly HashSet<T> _used = [];
    private readonly Func<T?> _constructor = constructor;
    private readonly Action<T> _activationMethod = activationMethod;
    private readonly Action<T> _deactivationMethod = deactivationMethod;
    private readonly Action<T> _destroyMethod = destroyMethod;

    public ObjectPool(IObjectPoolFactory<T> factory)
        : this(factory.Create, factory.Activate, factory.Deactivate, factory.DestroyElement)
    {
    }

    public event Action<T>? BeforeItemDeactivated;

    public event Action<T>? AfterItemActivated;

    public int FreeCount => _free.Count;
    public int UsedCount => _used.Count;

    public T Get()
    {
        // A null from the constructor throws here, before anything is recorded, so the counts stay
        // as they were.
        var item = (_free.TryDequeue(out var idle) ? idle : _constructor())
            ?? throw new InvalidOperationException("ObjectPool creation exception: constructor can't create valid instance");
        _used.Add(item);
        _activationMethod(item);
        AfterItemActivated?.Invoke(item);
        return item;
    }

    /// <summary>Ignores an item that is not in use: queued twice, it would be handed to two owners.</summary>
    public void Release(T item) => Release(item, deactivate: true);

    public void ReleaseAll(bool deactivate)
    {
        // Release changes the set and its handlers may call back into the pool, so the loop runs
        // over a copy.
        foreach (var item in GetAllActive())
        {
            Release(item, deactivate);
        }
    }

    public void DestroyAll()
    {
        // Concat reads the live collections, so the destroy method must not take or release items
        // of this pool.
        foreach (var item in _free.Concat(_used))
        {
            _destroyMethod(item);
        }

        _free.Clear();
        _used.Clear();
    }

    public T[] GetAllActive() => [.. _used];

    public T[] GetAllFree() => [.. _free];

    /// <summary>
    /// A live view: taking an item during the enumeration makes its next step throw, whereas
    /// GetAllActive gives a copy.
    /// </summary>
    public IEnumerable<T> EnumerateActive() => _used;

    public T? FindFirstActive(Func<T, bool> condition) => _used.FirstOrDefault(condition);

    public bool ContainsActive(Func<T, bool> condition) => _used.Any(condition);

    private void Release(T item, bool deactivate)
    {
        if (!_used.Remove(item))
        {
            return;
        }

        _free.Enqueue(item);
        BeforeItemDeactivated?.Invoke(item);
        if (deactivate)
        {
            _deactivationMethod(item);
        }
    }
}
