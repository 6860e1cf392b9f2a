namespace Standfast.Engine.Tweening;

/// <summary>Reports eased progress from 0 to 1, after reading its starting point once.</summary>
internal sealed class ProgressTween(float seconds, Action? begin, Action<float> show) : Tween
{
    private bool _hasBegun;

    public override float Duration { get; } = seconds > 0f ? seconds : 0f;

    private protected override void Apply(float time)
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            begin?.Invoke();
        }

        show(Ease.Evaluate(time >= Duration ? 1f : time / Duration));
    }
}
