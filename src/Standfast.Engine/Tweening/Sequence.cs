namespace Standfast.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one timeline. Its parts run on the sequence's clock.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _duration;
    private float _lastStart;

    public override float Duration => _duration;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(_lastStart = _duration, tween);

    /// <summary>Plays a tween together with the one before it.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence At(float start, Tween tween)
    {
        tween.IsNested = true;
        _parts.Add((start, tween));
        _duration = MathF.Max(_duration, start + tween.Span);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        _lastStart = _duration;
        _duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(new ProgressTween(0f, null, _ => action()));

    private protected override void Apply(float time)
    {
        for (var i = 0; i < _parts.Count && IsAlive; i++)
        {
            var (start, tween) = _parts[i];

            // Rounding must not leave a part a hair short of its end while the next one begins.
            if (time >= start + tween.Span)
            {
                tween.Complete();
            }
            else
            {
                tween.Seek(time - start);
            }
        }
    }

    private protected override void OnLoop()
    {
        foreach (var (_, tween) in _parts)
        {
            tween.Rewind();
        }
    }
}
