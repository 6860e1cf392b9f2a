namespace Standfast.Utils;

/// <summary>Makes the result of the engine's pending work, such as a load, awaitable and cancellable.</summary>
public sealed class AsyncTaskWrapper<TOperation, TResult>
    where TOperation : PendingWork
{
    private readonly TaskCompletionSource<TResult> _completion = new();

    public AsyncTaskWrapper(TOperation operation, Func<TOperation, TResult> getResult, CancellationToken cancellation = default)
    {
        var registration = cancellation.Register(() => _completion.TrySetCanceled(cancellation));
        operation.Completed += _ =>
        {
            registration.Dispose();
            try
            {
                _completion.TrySetResult(getResult(operation));
            }
            catch (Exception error)
            {
                _completion.TrySetException(error);
            }
        };
    }

    public Task<TResult> Task => _completion.Task;
}

/// <summary>Makes the engine's pending work awaitable when it has no result.</summary>
public static class AsyncTaskWrapper
{
    public static Task<bool> Run(PendingWork operation) =>
        new AsyncTaskWrapper<PendingWork, bool>(operation, static _ => true).Task;
}
