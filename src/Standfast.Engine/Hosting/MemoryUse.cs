namespace Standfast.Engine;

/// <summary>The process's memory counters, in bytes.</summary>
public static class MemoryUse
{
    // Asking the system and the collector makes garbage, and a collection on any thread would have the game's thread ask again.
    // So a pool thread asks, once a second, and the game's thread only reads its last answer: no frame allocates for it.
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);
    private static readonly Lock Starting = new();
    private static Reading? _last;
    private static Timer? _asking; // held, for a timer that nothing holds is collected and stops

    public static long Managed => GC.GetTotalMemory(forceFullCollection: false);

    public static long Allocated => Last.Resident;

    /// <summary>What is in use, and what the collector holds in reserve besides.</summary>
    public static long Reserved
    {
        get
        {
            var last = Last;
            return last.Resident + last.Spare;
        }
    }

    private static Reading Last => Volatile.Read(ref _last) ?? Start();

    // The first reader waits for one answer; from then on the answers come by themselves.
    private static Reading Start()
    {
        lock (Starting)
        {
            if (_last is null)
            {
                Ask();
                _asking = new Timer(static _ => Ask(), null, Interval, Interval);
            }

            return _last!;
        }
    }

    private static void Ask()
    {
        var committed = GC.GetGCMemoryInfo().TotalCommittedBytes;
        Volatile.Write(ref _last, new Reading(Environment.WorkingSet, Math.Max(0, committed - Managed)));
    }

    private sealed record Reading(long Resident, long Spare);
}
