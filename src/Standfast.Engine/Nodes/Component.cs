namespace Standfast.Engine;

/// <summary>A component with work to do in every frame while it runs.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component with work to do after everything has moved.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

/// <summary>
/// A piece of behaviour on a node. It is created once, the first time its node is active, and from then on is enabled
/// and disabled with it. Services reach it through a public method named <c>Construct</c>.
/// </summary>
public abstract class Component
{
    private bool _isCreated;
    private bool _isStarted;
    private bool _hasRoutines;

    public Node Node { get; internal set; } = null!;

    /// <summary>The node of a component that lies in the interface.</summary>
    public RectNode RectNode => Node as RectNode ?? throw new InvalidOperationException($"Node '{Node}' has no rectangle");

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => IsDestroyedAlone || Node.IsDestroyed;

    internal bool IsDestroyedAlone { get; private set; }

    /// <summary>Starts work that spans frames and ends when this component stops running.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        _hasRoutines = true;
        return Host.Current.Routines.Start(steps, this);
    }

    /// <summary>Takes this component off its node at the end of the frame, and leaves the node standing.</summary>
    public void DestroyComponent()
    {
        if (!IsDestroyed)
        {
            IsDestroyedAlone = true;
            Refresh();
            Host.Current.Tree.QueueRemoval(this);
        }
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    internal void CreateIfDue()
    {
        if (!_isCreated && Node.IsActiveInTree)
        {
            _isCreated = true;
            Guard.Run(this, static component => component.OnCreate());
        }
    }

    internal void Refresh()
    {
        var shouldRun = _isCreated && Enabled && Node.IsActiveInTree && !IsDestroyedAlone;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Host.Current.Tree.Enlist(this, needsStart: !_isStarted);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Host.Current.Tree.Delist(this);
            StopRoutines();
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    internal void StartIfDue()
    {
        if (IsRunning && !_isStarted)
        {
            _isStarted = true;
            Guard.Run(this, static component => component.OnStart());
        }
    }

    internal void Dismantle()
    {
        StopRoutines();
        if (_isCreated)
        {
            _isCreated = false;
            Guard.Run(this, static component => component.OnDestroy());
        }
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the component's first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs at the end of the frame of destruction, and only if the component was ever created.</summary>
    protected virtual void OnDestroy()
    {
    }

    private void StopRoutines()
    {
        if (_hasRoutines)
        {
            _hasRoutines = false;
            Host.Current.Routines.StopAllOf(this);
        }
    }
}
