/*
 * Plays clips by name on a ClipPlayer, blending over a fixed time and scaling each clip's speed to
 * the requested duration.
 */
using Standfast.Engine.Animation;
using Standfast.Engine.Graphics;

namespace Standfast.Animations;

/// <summary>Cross-fades a clip player from one clip to the next.</summary>
internal sealed class ClipPlayerBackEnd(ClipPlayer player, MeshRenderer renderer) : IAnimationBackEnd
{
    private const float CrossFadeSeconds = 0.2f;

    public float GetDuration(CharacterAnimation animation) => renderer.ClipOf(animation).Duration;

    public void Play(AnimatorAbility.AnimationData data, AnimatorAbility.AnimationData? previous)
    {
        player.CrossFade(data.Animation.Clip, CrossFadeSeconds);
        // A 1 s clip asked to last 0.5 s runs at speed 2.
        player.SetSpeed(data.Animation.Clip, GetDuration(data.Animation) / data.Duration);
    }
}
