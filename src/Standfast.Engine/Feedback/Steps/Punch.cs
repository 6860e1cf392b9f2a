using Standfast.Engine.Tweening;

namespace Standfast.Engine.Feedback;

/// <summary>Knocks the target's scale, which wobbles back to rest.</summary>
public sealed class Punch : TimedStep
{
    private Vector3 _rest;

    public Punch() => Ease = Ease.Linear;

    public float Amount { get; set; } = 0.25f;

    /// <summary>How many times the scale swings out before it rests.</summary>
    public int Swings { get; set; } = 2;

    protected internal override void Restore() => Target.LocalScale = _rest;

    protected override void Prepare() => _rest = Target.LocalScale;

    protected override void Show(float progress) =>
        Target.LocalScale = _rest * (1 + (Amount * MathF.Sin(progress * Swings * MathF.PI) * (1 - progress)));
}
