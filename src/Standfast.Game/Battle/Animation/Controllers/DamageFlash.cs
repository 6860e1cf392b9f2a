using Standfast.Engine.Graphics;
using Standfast.Engine.Tweening;

namespace Standfast.Animations;

/// <summary>
/// The blink of a body that has just been hit, fading back to its own colours. Its controller times it every frame,
/// where a tween would be made anew for every hit, and a hero in a swarm is hit many times a second.
/// </summary>
internal sealed class DamageFlash(IDamageFlashLook look, Action<Color, float> show)
{
    private const float FlashBrightness = 4;

    private float _elapsed;
    private bool _isPlaying;

    public void Play() => (_isPlaying, _elapsed) = (true, 0);

    public void Update()
    {
        if (!_isPlaying)
        {
            return;
        }

        var seconds = (float)look.DamageBlendDuration.TotalSeconds;
        _elapsed += GameTime.Delta;
        _isPlaying = _elapsed < seconds;
        Show(_isPlaying ? 1 - Ease.OutQuad.Evaluate(_elapsed / seconds) : 0);
    }

    /// <summary>Ends a blink at once, so that a pooled body comes back in its own colours.</summary>
    public void Stop()
    {
        _isPlaying = false;
        Show(0);
    }

    private void Show(float strength) =>
        show(Color.Lerp(look.DamageBlendFrom, look.DamageBlendTo, strength), 1 + (FlashBrightness * strength));
}
