namespace Standfast.Engine.Feedback;

/// <summary>Grows or shrinks the target between two multiples of its resting scale.</summary>
public sealed class Scale : TimedStep
{
    private Vector3 _rest;

    public float From { get; set; } = 1;

    public float To { get; set; } = 1;

    protected internal override void Restore() => Target.LocalScale = _rest;

    protected override void Prepare() => _rest = Target.LocalScale;

    protected override void Show(float progress) => Target.LocalScale = _rest * float.Lerp(From, To, progress);
}
