/*
 * Turns the linear progress of a tween into eased progress, one formula per curve. Progress at or
 * beyond either end is pinned to 0 or 1.
 */
namespace Standfast.Engine.Tweening;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    OutQuint,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
}

/// <summary>The shapes of the easing curves.</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the back curves leave the range: InBack dips to about -0.1 near t = 0.42, and
    /// OutBack mirrors that to about 1.1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// Pinning the ends matters for OutElastic, whose formula only comes close to 1. OutBack at
    /// 0.25 takes InBack at 0.75, about 0.183, and returns 0.817.
    /// </summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (2f * (1f - t) * (1f - t)),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
        Ease.OutQuint => 1f - MathF.Pow(1f - t, 5f),
        Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
        Ease.InBack => t * t * (((Overshoot + 1f) * t) - Overshoot),
        Ease.OutBack => 1f - Ease.InBack.Evaluate(1f - t),
        Ease.OutElastic => 1f - (MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / 0.3f)),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
    };
}
