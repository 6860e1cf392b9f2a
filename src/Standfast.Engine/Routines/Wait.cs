namespace Standfast.Engine;

/// <summary>What a routine yields to pause itself. It pauses for one frame at least.</summary>
public readonly struct Wait
{
    private readonly float _gameTime;
    private readonly Func<bool>? _condition;

    private Wait(float gameTime, Func<bool>? condition) => (_gameTime, _condition) = (gameTime, condition);

    public static Wait NextFrame => default;

    internal bool IsOver => GameTime.Now >= _gameTime && (_condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(GameTime.Now + seconds, null);

    public static Wait Until(Func<bool> condition) => new(0f, condition);

    /// <summary>A task that completes on the main thread when the wait is over.</summary>
    public Task AsTask()
    {
        var completion = new TaskCompletionSource();
        Host.Current.Routines.Start(Complete(this, completion), owner: null);
        return completion.Task;

        static IEnumerable<Wait> Complete(Wait wait, TaskCompletionSource completion)
        {
            yield return wait;
            completion.SetResult();
        }
    }
}
