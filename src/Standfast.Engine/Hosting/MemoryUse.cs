namespace Standfast.Engine;

/// <summary>The process's memory counters, in bytes.</summary>
public static class MemoryUse
{
    public static long Managed => GC.GetTotalMemory(forceFullCollection: false);

    public static long Allocated => Environment.WorkingSet;

    public static long Reserved => Math.Max(Allocated, GC.GetTotalMemory(forceFullCollection: false));
}
