namespace Standfast.Timing;

/// <summary>One-shot timers on game time: they stand still while the game is paused.</summary>
public sealed class TimerService : ITickable
{
    private readonly Dictionary<TimerId, TimerTask> _tasks = [];

    // Changes wait for the next tick, so callbacks may set and cancel timers while the table is walked.
    private readonly Dictionary<TimerId, TimerTask> _addTasks = [];
    private readonly List<TimerId> _removeTasks = [];

    // Chasers re-aim on timers many times a second; their spent tasks are handed to new timers.
    private readonly Stack<TimerTask> _spentTasks = [];

    private static readonly Action Idle = static () => { };

    public float Now => GameTime.Now;

    /// <summary>How many timers the service holds, counting those that it drops at the next tick.</summary>
    public int Count => _tasks.Count + _addTasks.Count;

    /// <summary>The timer is first looked at in the next tick, so even a delay of zero never fires within this call.</summary>
    public TimerId SetTimer(TimeSpan delay, Action callback, string? timerName = null)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var timer = new TimerId(timerName, Rng.NewGuid());
        var stopAt = Now + (float)delay.TotalSeconds;
        if (_spentTasks.TryPop(out var task))
        {
            task.Reuse(callback, stopAt);
        }
        else
        {
            task = new TimerTask(callback, stopAt);
        }

        _addTasks.Add(timer, task);
        return timer;
    }

    public void Cancel(TimerId? timer)
    {
        if (timer is null)
        {
            return;
        }

        timer.Complete();
        timer.Cancel();
        _removeTasks.Add(timer);
    }

    public void Tick()
    {
        ApplyChanges();

        var now = Now;
        foreach (var (timer, task) in _tasks)
        {
            if (timer.IsCompleted || timer.IsCanceled)
            {
                _removeTasks.Add(timer);
            }
            else if (now >= task.StopAt)
            {
                Fire(timer, task);
            }
        }
    }

    private void ApplyChanges()
    {
        foreach (var (timer, task) in _addTasks)
        {
            _tasks.Add(timer, task);
        }

        _addTasks.Clear();

        foreach (var timer in _removeTasks)
        {
            if (_tasks.Remove(timer, out var task))
            {
                // Let go of the callback's target, which may be a whole enemy.
                task.Reuse(Idle, 0);
                _spentTasks.Push(task);
            }
        }

        _removeTasks.Clear();
    }

    private void Fire(TimerId timer, TimerTask task)
    {
        try
        {
            task.Callback();
        }
        finally
        {
            // A callback that throws has still fired; left due, it would throw again in every frame.
            timer.Complete();
            _removeTasks.Add(timer);
        }
    }
}
