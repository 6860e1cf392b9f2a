namespace Standfast.Tests;

/// <summary>Work that the game does not do on its own thread, as the runtime's own threads and a host's libraries do.</summary>
public static class OtherThread
{
    /// <summary>A full collection, made and finished on another thread before this returns.</summary>
    public static void Collect()
    {
        var thread = new Thread(() => GC.Collect());
        thread.Start();
        thread.Join();
    }
}
