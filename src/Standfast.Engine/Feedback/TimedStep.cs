using Standfast.Engine.Tweening;

namespace Standfast.Engine.Feedback;

/// <summary>A step that takes time. Until its moment comes, its target waits in the step's first look.</summary>
public abstract class TimedStep : FeedbackStep
{
    private bool _isDone;

    public float Duration { get; set; } = 0.3f;

    public Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>Goes there in the first half of the duration and comes back in the second.</summary>
    public bool AndBack { get; set; }

    internal override float End => At + Duration;

    internal override void Rewind()
    {
        base.Rewind();
        _isDone = false;
        Show(0);
    }

    internal override void Advance(float time)
    {
        base.Advance(time);
        if (_isDone || time < At)
        {
            return;
        }

        _isDone = time >= End;
        var progress = _isDone ? 1 : (time - At) / Duration;
        Show(Ease.Evaluate(AndBack ? 1 - MathF.Abs((2 * progress) - 1) : progress));
    }

    /// <summary>Shows the step at an eased progress: 0 at its start, 1 at its goal.</summary>
    protected abstract void Show(float progress);
}
