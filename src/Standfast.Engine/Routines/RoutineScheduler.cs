/*
 * Holds the routines and moves them on each frame; stopping one only marks it, and it leaves the
 * list at the end of Advance.
 */
namespace Standfast.Engine;

/// <summary>Advances every running routine once a frame.</summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    /// <summary>Runs the routine up to its first wait at once.</summary>
    public Routine Start(IEnumerable<Wait> steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    internal void StopAllOf(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    internal void Advance()
    {
        // Indexed, because a routine may start another, and adding to the list would break a
        // foreach. The newcomer has already advanced this frame, so reaching it here does nothing.
        for (var i = 0; i < _routines.Count; i++)
        {
            _routines[i].Advance();
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
