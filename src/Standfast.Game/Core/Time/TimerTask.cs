namespace Standfast.Timing;

/// <summary>A timer's work and the game time at which it is due.</summary>
public sealed class TimerTask(Action callback, float stopAt)
{
    public Action Callback { get; private set; } = callback;

    public float StopAt { get; private set; } = stopAt;

    /// <summary>Gives a spent task to a new timer. Only the service does this, once no table holds the task.</summary>
    internal void Reuse(Action callback, float stopAt) => (Callback, StopAt) = (callback, stopAt);
}
