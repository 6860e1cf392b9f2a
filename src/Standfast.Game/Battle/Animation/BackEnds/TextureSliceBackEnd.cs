using Standfast.Engine.Graphics;
using static Standfast.Animations.CharacterAnimation;

namespace Standfast.Animations;

/// <summary>
/// Leaves the animation to the vertex shader: starting one writes a few properties, and after that a whole crowd costs
/// only the global time. Each property holds the previous slice beside the new one, for the shader to blend from.
/// </summary>
internal sealed class TextureSliceBackEnd(MeshRenderer renderer, float blendTime) : IAnimationBackEnd
{
    // A loop so long that it never comes round.
    private const float OneShot = 2147483648f;

    private static readonly int FramesProperty = ShaderProperty.Id("_AnimationFrames");
    private static readonly int BlendTimeProperty = ShaderProperty.Id("_BlendTime");
    private static readonly int TimesProperty = ShaderProperty.Id("_DT");
    private static readonly int LengthProperty = ShaderProperty.Id("_Length");
    private static readonly int VertexOffsetProperty = ShaderProperty.Id("_VertexOffset");

    private readonly Dictionary<CharacterAnimation, AnimationTextureSlice> _clipSlices = [];
    private readonly PropertyBlock _block = new();
    private bool _shaderAnimationStarted;

    public float GetDuration(CharacterAnimation animation) => SliceOf(animation).Duration;

    public void Play(AnimatorAbility.AnimationData data, AnimatorAbility.AnimationData? previous)
    {
        var slice = SliceOf(data.Animation);
        var (start, count) = slice.PlayFromAtlas
            ? (slice.AtlasStartFrameIndex, slice.AtlasFrames)
            : (slice.StartFrameIndex, slice.Frames);
        var now = ShaderGTimeUpdater.Instance?.GTime ?? GameTime.Now;
        var loopLength = slice.Loop ? count + 1 : OneShot;
        var frameTime = data.Duration / MathF.Max(count, 1);

        renderer.GetPropertyBlock(_block);
        var frames = _shaderAnimationStarted ? _block.GetVector(FramesProperty) : new Vector4(0, 0, start, count);
        var times = _shaderAnimationStarted ? _block.GetVector(TimesProperty) : new Vector4(0, now, 0, loopLength);
        var length = _shaderAnimationStarted ? _block.GetVector(LengthProperty) : new Vector4(0, frameTime, 0, 0);

        _block.SetFloat(VertexOffsetProperty, slice.AtlasVertexOffset);
        _block.SetFloat(BlendTimeProperty, slice.BlendTime);
        _block.SetVector(FramesProperty, new Vector4(frames.Z, frames.W, start, count));
        _block.SetVector(TimesProperty, new Vector4(times.Y, now, times.W, loopLength));
        _block.SetVector(LengthProperty, new Vector4(length.Y, frameTime, length.Z, length.W));
        renderer.SetPropertyBlock(_block);
        _shaderAnimationStarted = true;
    }

    private AnimationTextureSlice SliceOf(CharacterAnimation animation) =>
        animation.Slice
        ?? _clipSlices.GetValueOrDefault(animation)
        ?? (_clipSlices[animation] = AnimationTextureSlice.Of(renderer.ClipOf(animation), blendTime));
}
