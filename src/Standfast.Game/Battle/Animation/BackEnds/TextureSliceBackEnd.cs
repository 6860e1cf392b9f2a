using Standfast.Engine.Graphics;
using static Standfast.Animations.CharacterAnimation;

namespace Standfast.Animations;

/// <summary>
/// Leaves the animation to the vertex shader: starting one writes a few properties, and after that a whole crowd costs
/// only the global time.
/// </summary>
internal sealed class TextureSliceBackEnd(MeshRenderer renderer, Func<CharacterAnimation, AnimationTextureSlice> sliceOf) : IAnimationBackEnd
{
    private readonly SliceWriter _writer = new(renderer);

    public float GetDuration(CharacterAnimation animation) => sliceOf(animation).Duration;

    public void Play(AnimatorAbility.AnimationData data, AnimatorAbility.AnimationData? previous)
    {
        var slice = sliceOf(data.Animation);
        _writer.Write(slice, data.Duration, ShaderGTimeUpdater.Instance?.GTime ?? GameTime.Now, loopLength: slice.Range.Count + 1);
    }
}
