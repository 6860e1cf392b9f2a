namespace Standfast.Engine.Tweening;

/// <summary>
/// A change over time. It starts by itself, runs on game time and eases out unless told otherwise, and ends with its
/// owner if it has one.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? _completed;
    private TaskCompletionSource? _task;
    private float _elapsed;
    private int _loopsDone;
    private bool _isKilled;
    private bool _isFinished;

    private protected Tween() => Host.Current.Tweens.Add(this);

    public bool IsAlive => !_isKilled && !_isFinished && Owner is not { IsDestroyed: true };

    /// <summary>The seconds of one loop.</summary>
    public abstract float Duration { get; }

    internal Node? Owner { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool IsUnscaled { get; set; }

    /// <summary>Set once a sequence has taken over the running of this tween.</summary>
    internal bool IsNested { get; set; }

    internal float Span => Delay + (Duration * Math.Max(Loops, 1));

    public static Sequence Sequence() => new();

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        new ProgressTween(seconds, null, progress => set(float.Lerp(from, to, progress)));

    /// <summary>Tweens from whatever the value is when the tween begins.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) => To(get, set, to, seconds, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) => To(get, set, to, seconds, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) => To(get, set, to, seconds, Vector3.Lerp);

    public static Tween To<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix)
    {
        var from = to;
        return new ProgressTween(seconds, () => from = get(), progress => set(mix(from, to, progress)));
    }

    /// <summary>Stops where it stands, without its callbacks.</summary>
    public void Kill()
    {
        _isKilled = true;
        _task?.TrySetCanceled();
    }

    /// <summary>Jumps to the end, with every callback on the way. An endless tween ends with its current loop.</summary>
    public void Complete()
    {
        Loops = Loops == Forever ? _loopsDone + 1 : Loops;
        Seek(float.PositiveInfinity);
    }

    /// <summary>A task that completes with the tween, and is cancelled if the tween ends any other way.</summary>
    public Task AsTask() =>
        _isFinished ? Task.CompletedTask : IsAlive ? (_task ??= new TaskCompletionSource()).Task : Task.FromCanceled(new(canceled: true));

    internal void AddCompletion(Action action) => _completed += action;

    internal void Advance() => Seek(_elapsed += IsUnscaled ? GameTime.UnscaledDelta : GameTime.Delta);

    internal void Seek(float time)
    {
        if (time < Delay)
        {
            return;
        }

        var loopsDue = Duration > 0f ? (time - Delay) / Duration : Loops == Forever ? 0f : Loops;
        while (IsAlive && loopsDue >= _loopsDone + 1)
        {
            Apply(float.PositiveInfinity);
            if (!IsAlive)
            {
                return;
            }

            if (++_loopsDone == Loops)
            {
                Finish();
                return;
            }

            OnLoop();
        }

        if (IsAlive)
        {
            Apply(time - Delay - (_loopsDone * Duration));
        }
    }

    internal void Rewind()
    {
        (_isFinished, _loopsDone) = (false, 0);
        OnLoop();
    }

    /// <summary>Shows the state at a time within one loop; infinity stands for its very end.</summary>
    private protected abstract void Apply(float time);

    private protected virtual void OnLoop()
    {
    }

    private void Finish()
    {
        _isFinished = true;
        _completed?.Invoke();
        _task?.TrySetResult();
    }
}
