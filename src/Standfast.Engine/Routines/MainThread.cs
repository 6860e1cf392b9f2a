using System.Collections.Concurrent;

namespace Standfast.Engine;

/// <summary>Brings awaited work back to the frame loop, whichever thread finished it.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private SynchronizationContext? _previous;

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Enter()
    {
        if (Current != this)
        {
            _previous = Current;
            SetSynchronizationContext(this);
        }
    }

    public void Leave() => SetSynchronizationContext(_previous);

    public void RunPosted()
    {
        // Work posted from here waits for the next frame, so a loop that yields cannot hold this one up.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            Guard.Run(work, static work => work.Callback(work.State));
        }
    }
}
