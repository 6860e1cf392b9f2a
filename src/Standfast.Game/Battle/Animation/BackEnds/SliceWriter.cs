using Standfast.Engine.Graphics;
using static Standfast.Animations.CharacterAnimation;

namespace Standfast.Animations;

/// <summary>
/// Tells the vertex shader which slice a body plays. Each property holds the previous slice beside the new one, for the shader to
/// blend from.
/// </summary>
internal sealed class SliceWriter(MeshRenderer renderer)
{
    // A loop so long that it never comes round.
    private const float OneShot = 2147483648f;

    private static readonly int FramesProperty = ShaderProperty.Id("_AnimationFrames");
    private static readonly int BlendTimeProperty = ShaderProperty.Id("_BlendTime");
    private static readonly int TimesProperty = ShaderProperty.Id("_DT");
    private static readonly int LengthProperty = ShaderProperty.Id("_Length");
    private static readonly int VertexOffsetProperty = ShaderProperty.Id("_VertexOffset");

    private readonly PropertyBlock _block = new();
    private bool _shaderAnimationStarted;

    /// <summary>The previous slice's start and count, then the playing one's.</summary>
    public Vector4 Frames { get; private set; }

    /// <summary>The previous and the playing slice's start time, then their loop lengths.</summary>
    public Vector4 Times { get; private set; }

    /// <summary>The seconds of one frame, in the previous and in the playing slice.</summary>
    public Vector4 Length { get; private set; }

    /// <param name="loopLength">The frames after which the slice starts over, if it loops.</param>
    public void Write(AnimationTextureSlice slice, float duration, float startTime, float loopLength)
    {
        var (start, count) = slice.Range;
        var period = slice.Loop ? loopLength : OneShot;
        var frameTime = duration / MathF.Max(count, 1);

        // The first slice has nothing to blend from but itself.
        var isFirst = !_shaderAnimationStarted;
        Frames = isFirst ? new(start, count, start, count) : new(Frames.Z, Frames.W, start, count);
        Times = isFirst ? new(startTime, startTime, period, period) : new(Times.Y, startTime, Times.W, period);
        Length = new Vector4(isFirst ? frameTime : Length.Y, frameTime, 0, 0);
        _shaderAnimationStarted = true;

        renderer.GetPropertyBlock(_block);
        _block.SetFloat(VertexOffsetProperty, slice.AtlasVertexOffset);
        _block.SetFloat(BlendTimeProperty, slice.BlendTime);
        _block.SetVector(FramesProperty, Frames);
        _block.SetVector(TimesProperty, Times);
        _block.SetVector(LengthProperty, Length);
        renderer.SetPropertyBlock(_block);
    }
}
