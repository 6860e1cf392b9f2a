namespace Standfast.Engine;

/// <summary>Calls into game code so that a failure there is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run<T>(T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (OperationCanceledException)
        {
            // Work that ended with its node is not a failure.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Lets a task run on unattended; its failure goes to the log.</summary>
    public static void Forget(this Task task) => _ = LogFailureOf(task);

    private static async Task LogFailureOf(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            if (exception is not OperationCanceledException)
            {
                Log.Exception(exception);
            }
        }
    }
}
