namespace Standfast.Engine;

/// <summary>All the nodes of a host, and the per-frame calls to their components.</summary>
public sealed class NodeTree
{
    private readonly RunningList<IUpdatable> _updatables = new();
    private readonly RunningList<ILateUpdatable> _lateUpdatables = new();
    private readonly Queue<Component> _starting = [];
    private readonly Queue<Node> _destroyedNodes = [];
    private readonly Queue<Component> _destroyedComponents = [];

    public IReadOnlyList<Node> Roots => RootList;

    public int Count { get; internal set; }

    internal List<Node> RootList { get; } = [];

    /// <summary>Scratch space for nodes that are being switched on or off; nested switches stack up in it.</summary>
    internal List<Component> ChangedComponents { get; } = [];

    /// <summary>The first match on an active node. It walks the whole tree, so callers keep what they find.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var root in RootList)
        {
            if (root.IsActiveInTree && root.FindInChildren<T>() is { } match)
            {
                return match;
            }
        }

        return null;
    }

    internal void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
        {
            _starting.Enqueue(component);
        }

        if (component is IUpdatable updatable)
        {
            _updatables.Add(updatable);
        }

        if (component is ILateUpdatable lateUpdatable)
        {
            _lateUpdatables.Add(lateUpdatable);
        }
    }

    internal void Delist(Component component)
    {
        if (component is IUpdatable updatable)
        {
            _updatables.Remove(updatable);
        }

        if (component is ILateUpdatable lateUpdatable)
        {
            _lateUpdatables.Remove(lateUpdatable);
        }
    }

    internal void QueueRemoval(Node node) => _destroyedNodes.Enqueue(node);

    internal void QueueRemoval(Component component) => _destroyedComponents.Enqueue(component);

    internal void Update()
    {
        StartNewcomers();
        _updatables.ForEach(static component => component.Update());
    }

    internal void LateUpdate()
    {
        StartNewcomers();
        _lateUpdatables.ForEach(static component => component.LateUpdate());
    }

    internal void RemoveDestroyed()
    {
        while (_destroyedComponents.TryDequeue(out var component))
        {
            component.Dismantle();
            component.Node.Remove(component);
        }

        while (_destroyedNodes.TryDequeue(out var node))
        {
            node.Remove();
        }
    }

    internal void DestroyRoots(bool includeKept)
    {
        // Newest first, so that nothing outlives what it was built upon.
        foreach (var root in RootList.Where(root => includeKept || !root.IsKept).Reverse().ToArray())
        {
            root.Destroy();
        }

        RemoveDestroyed();
    }

    private void StartNewcomers()
    {
        while (_starting.TryDequeue(out var component))
        {
            component.StartIfDue();
        }
    }
}
