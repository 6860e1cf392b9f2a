namespace Standfast.Engine.Injection;

/// <summary>A pooled component that wants to know when it is handed out and taken back.</summary>
public interface IPoolable
{
    void OnSpawned();

    void OnDespawned();
}

/// <summary>What a pool of any kind of copy holds, for whoever watches what a game keeps.</summary>
public interface IComponentPool
{
    /// <summary>The copies made ahead, with the pool.</summary>
    int InitialSize { get; }

    int IdleCount { get; }

    int InUseCount { get; }

    /// <summary>The nodes of the idle copies: what the pool holds on to between uses.</summary>
    int CountIdleNodes();

    /// <summary>The most copies in use at once since this was last asked, and a new count from those in use now.</summary>
    int TakeMostInUse();
}

/// <summary>Copies of one template, made ahead and reused. Idle copies lie switched off under the pool's root.</summary>
public class ComponentPool<T> : IComponentPool
    where T : Component
{
    private readonly Container _container;
    private readonly Template<T> _template;
    private readonly Node _root;
    private readonly Stack<T> _idle = [];
    private readonly HashSet<T> _inUse = [];
    private int _mostInUse;

    public ComponentPool(Container container, Template<T> template, Node root, int initialSize)
    {
        (_container, _template, _root, InitialSize) = (container, template, root, initialSize);
        for (var i = 0; i < initialSize; i++)
        {
            _idle.Push(Make());
        }
    }

    public int InitialSize { get; }

    public int IdleCount => _idle.Count;

    public int InUseCount => _inUse.Count;

    public int CountIdleNodes() => _idle.Sum(static item => CountNodes(item.Node));

    public int TakeMostInUse()
    {
        var most = _mostInUse;
        _mostInUse = _inUse.Count;
        return most;
    }

    public T Spawn()
    {
        var item = _idle.Count > 0 ? _idle.Pop() : Make();
        _inUse.Add(item);
        _mostInUse = Math.Max(_mostInUse, _inUse.Count);
        item.Node.Active = true;
        (item as IPoolable)?.OnSpawned();
        return item;
    }

    /// <summary>Takes a copy back. One that is not in use is ignored, and one that was destroyed is forgotten.</summary>
    public void Despawn(T item)
    {
        if (!_inUse.Remove(item) || item.IsDestroyed)
        {
            return;
        }

        (item as IPoolable)?.OnDespawned();
        item.Node.Active = false;
        item.Node.SetParent(_root);
        _idle.Push(item);
    }

    private static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);

    private T Make()
    {
        var item = _container.Instantiate(_template, _root);
        item.Node.Active = false;
        return item;
    }
}
