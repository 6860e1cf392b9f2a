/*
 * Steps through an iterator at most once a frame, and only when the wait it last yielded is over;
 * an exception or the end of the steps stops it.
 */
namespace Standfast.Engine;

/// <summary>Work that spans frames, written as a sequence of waits. It ends when its owner is switched off.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private int _lastFrame = -1;

    internal Routine(IEnumerable<Wait> steps, Component? owner) => (_steps, Owner) = (steps.GetEnumerator(), owner);

    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        if (!IsRunning || _lastFrame == GameTime.Frame)
        {
            return;
        }

        try
        {
            // Before the first MoveNext there is no yielded wait to ask, so the first step goes
            // ahead unasked.
            var isFirstStep = _lastFrame < 0;
            _lastFrame = GameTime.Frame;
            if ((isFirstStep || _steps.Current.IsOver) && !_steps.MoveNext())
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
