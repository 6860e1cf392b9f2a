using Standfast.Engine.Graphics;

namespace Standfast.Animations;

/// <summary>
/// How a character plays one type of animation. What is left out is read from the model's clip, so one asset can serve
/// every model that has a clip of that name.
/// </summary>
public sealed class CharacterAnimation : Asset
{
    public CharacterAnimationType Type { get; set; } = null!;

    public AnimationTextureSlice? Slice { get; set; }

    /// <summary>The name of the model's clip.</summary>
    public string Clip { get; set; } = "";

    /// <summary>Above 0, what the state-machine back-ends take for the clip's length.</summary>
    public float OriginalAnimationDuration { get; set; }

    /// <summary>The ground speed at which the feet do not slide when the animation plays at its own pace.</summary>
    public float DistancePerAnimationLoop { get; set; }

    /// <summary>For authoring: whether to bake the clip at <see cref="OverriddenLength"/>.</summary>
    public bool OverrideLength { get; set; }

    public float OverriddenLength { get; set; }

    /// <summary>A run of baked frames, in the model's own pose texture or in the shared atlas.</summary>
    public sealed class AnimationTextureSlice
    {
        public float StartFrameIndex { get; set; }

        /// <summary>The frames that follow the first.</summary>
        public float Frames { get; set; }

        public float Duration { get; set; }

        public bool Loop { get; set; }

        public float BlendTime { get; set; }

        public float AtlasStartFrameIndex { get; set; }

        public float AtlasFrames { get; set; }

        public float AtlasVertexOffset { get; set; }

        public bool PlayFromAtlas { get; set; }

        public (float Start, float Count) Range => PlayFromAtlas ? (AtlasStartFrameIndex, AtlasFrames) : (StartFrameIndex, Frames);

        public static AnimationTextureSlice Of(MeshClip clip, float blendTime) => new()
        {
            StartFrameIndex = clip.FirstFrame,
            Frames = clip.FrameCount - 1,
            Duration = clip.Duration,
            Loop = clip.Loop,
            BlendTime = blendTime,
        };
    }
}
