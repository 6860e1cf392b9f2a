namespace Standfast.Engine;

/// <summary>The process's memory counters, in bytes.</summary>
public static class MemoryUse
{
    private static int _collectionsSeen = -1;
    private static (long Resident, long Committed) _reading;

    public static long Managed => GC.GetTotalMemory(forceFullCollection: false);

    public static long Allocated => Read().Resident;

    /// <summary>What is in use, and what the collector holds in reserve besides.</summary>
    public static long Reserved => Allocated + Math.Max(0, Read().Committed - Managed);

    // Asking the system makes garbage, so it is asked again only once a collection shows that memory has been moving.
    private static (long Resident, long Committed) Read()
    {
        if (_collectionsSeen != GC.CollectionCount(0))
        {
            _collectionsSeen = GC.CollectionCount(0);
            _reading = (Environment.WorkingSet, GC.GetGCMemoryInfo().TotalCommittedBytes);
        }

        return _reading;
    }
}
