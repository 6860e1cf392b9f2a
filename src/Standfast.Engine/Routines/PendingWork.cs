namespace Standfast.Engine;

/// <summary>Something the engine finishes in a later frame, such as a load.</summary>
public abstract class PendingWork
{
    private Action<PendingWork>? _completed;

    /// <summary>Raised once on the main thread; a handler added after the end is called at once.</summary>
    public event Action<PendingWork> Completed
    {
        add
        {
            if (IsDone)
            {
                value(this);
            }
            else
            {
                _completed += value;
            }
        }

        remove => _completed -= value;
    }

    public bool IsDone { get; private set; }

    public float Progress { get; protected set; }

    protected internal void Finish()
    {
        (IsDone, Progress) = (true, 1f);
        _completed?.Invoke(this);
        _completed = null;
    }
}
