using Standfast.Engine.Tweening;

namespace Standfast.Engine.Feedback;

/// <summary>Turns the target in the plane of the screen, in degrees anticlockwise from its resting rotation.</summary>
public sealed class Spin : TimedStep
{
    private Quaternion _rest;

    public Spin() => Ease = Ease.Linear;

    public float From { get; set; }

    public float To { get; set; } = 360;

    protected internal override void Restore() => Target.LocalRotation = _rest;

    protected override void Prepare() => _rest = Target.LocalRotation;

    protected override void Show(float progress) =>
        Target.LocalRotation = _rest * Quaternion.FromEuler(0, 0, float.Lerp(From, To, progress));
}
