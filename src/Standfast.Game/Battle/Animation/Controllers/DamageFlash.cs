using Standfast.Engine.Graphics;
using Standfast.Engine.Tweening;

namespace Standfast.Animations;

/// <summary>The blink of a body that has just been hit, fading back to its own colours.</summary>
internal sealed class DamageFlash(IDamageFlashLook look, Action<Color, float> show)
{
    private const float FlashBrightness = 4;

    private Tween? _tween;
    private Action<float>? _step;

    public void Play()
    {
        _tween?.Kill();
        _tween = Tween.Value(1, 0, (float)look.DamageBlendDuration.TotalSeconds, _step ??= Show);
    }

    /// <summary>Ends a blink at once, so that a pooled body comes back in its own colours.</summary>
    public void Stop()
    {
        _tween?.Kill();
        Show(0);
    }

    private void Show(float strength) =>
        show(Color.Lerp(look.DamageBlendFrom, look.DamageBlendTo, strength), 1 + (FlashBrightness * strength));
}
