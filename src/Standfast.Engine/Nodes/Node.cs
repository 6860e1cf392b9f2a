using System.Diagnostics.CodeAnalysis;

namespace Standfast.Engine;

/// <summary>A thing in the scene: a place in the tree, a place in space, and the components that give it behaviour.</summary>
public partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private readonly NodeTree _tree = Host.Current.Tree;
    private bool _active;

    public Node(string name, Node? parent = null, bool active = true)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        _active = active;
        IsActiveInTree = ShouldBeActive;
        Siblings.Add(this);
        _tree.Count++;
    }

    public string Name { get; set; }

    /// <summary>What kind of thing this is to whatever touches it.</summary>
    public string Tag { get; set; } = "";

    /// <summary>Which cameras see this node.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch. Its components run only while all its ancestors are switched on too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            }
        }
    }

    internal bool IsKept { get; private set; }

    /// <summary>Set while a template's copy is being put together, so that no component runs before all are filled.</summary>
    internal bool IsHeld { get; private set; }

    private List<Node> Siblings => Parent?._children ?? _tree.RootList;

    private bool ShouldBeActive => _active && !IsHeld && !IsDestroyed && (Parent?.IsActiveInTree ?? true);

    /// <summary>Lets a root outlive scene switches, until it is put under a node of a scene.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>Moves the node to the end of another's children, keeping its local layout unless told otherwise.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        var (position, rotation) = (Position, Rotation);
        Siblings.RemoveAt(Siblings.LastIndexOf(this));
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorld)
        {
            (Position, Rotation) = (position, rotation);
        }

        if (parent is { IsDestroyed: true })
        {
            Destroy();
        }

        RefreshActivity();
    }

    public T Add<T>()
        where T : Component, new() => (T)Add(new T());

    public Component Add(Component component)
    {
        component.Node = this;
        _components.Add(component);
        component.CreateIfDue();
        component.Refresh();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyedAlone)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"Node '{Name}' has no {typeof(T).Name}");

    /// <summary>The first match on this node or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first match on this node or below it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
        {
            if (_children[i].IsSearchable(includeInactive))
            {
                match = _children[i].FindInChildren<T>(includeInactive);
            }
        }

        return match;
    }

    /// <summary>Every match on this node and below it, depth first.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        FindAllInChildren(matches, includeInactive);
        return matches;
    }

    public void FindAllInChildren<T>(List<T> matches, bool includeInactive)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyedAlone)
            {
                matches.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (child.IsSearchable(includeInactive))
            {
                child.FindAllInChildren(matches, includeInactive);
            }
        }
    }

    /// <summary>Switches the node and everything under it off for good. It leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        MarkDestroyed();
        _tree.QueueRemoval(this);
        RefreshActivity();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Hold() => (IsHeld, IsActiveInTree) = (true, false);

    internal void Release()
    {
        IsHeld = false;
        RefreshActivity();
    }

    internal void Remove(Component component) => _components.Remove(component);

    internal void Remove()
    {
        if (Siblings.Remove(this))
        {
            Dismantle();
        }
    }

    private bool IsSearchable(bool includeInactive) => !IsDestroyed && (includeInactive || _active);

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
        {
            child.MarkDestroyed();
        }
    }

    private void Dismantle()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Dismantle();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].Dismantle();
        }

        _children.Clear();
        _tree.Count--;
    }

    // The whole branch gets its new state before any hook runs, and children run theirs before their parents,
    // so a component finds its parts ready. Hooks may change the tree: they are called from a copy.
    private void RefreshActivity()
    {
        var changed = _tree.ChangedComponents;
        var start = changed.Count;
        CollectChanges(changed);
        var end = changed.Count;

        for (var i = start; i < end; i++)
        {
            changed[i].CreateIfDue();
        }

        for (var i = start; i < end; i++)
        {
            changed[i].Refresh();
        }

        changed.RemoveRange(start, end - start);
    }

    private void CollectChanges(List<Component> changed)
    {
        if (IsActiveInTree == ShouldBeActive)
        {
            return;
        }

        IsActiveInTree = !IsActiveInTree;
        foreach (var child in _children)
        {
            child.CollectChanges(changed);
        }

        changed.AddRange(_components);
    }
}
