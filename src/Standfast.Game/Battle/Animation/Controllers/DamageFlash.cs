using Standfast.Enemies;
using Standfast.Engine.Graphics;
using Standfast.Engine.Tweening;

namespace Standfast.Animations;

/// <summary>The blink of a body that has just been hit, fading back to its own colours.</summary>
internal sealed class DamageFlash(Action<Color, float> show)
{
    private const float FlashBrightness = 4;

    private Tween? _tween;
    private Action<float>? _step;

    public void Play()
    {
        _tween?.Kill();
        var seconds = (float)EnemyVisualizationSettings.Instance.DamageBlendDuration.TotalSeconds;
        _tween = Tween.Value(1, 0, seconds, _step ??= Show);
    }

    /// <summary>Ends a blink at once, so that a pooled body comes back in its own colours.</summary>
    public void Stop()
    {
        _tween?.Kill();
        Show(0);
    }

    private void Show(float strength)
    {
        var settings = EnemyVisualizationSettings.Instance;
        show(Color.Lerp(settings.DamageBlendFrom, settings.DamageBlendTo, strength), 1 + (FlashBrightness * strength));
    }
}
