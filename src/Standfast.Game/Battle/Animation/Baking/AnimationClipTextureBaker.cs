namespace Standfast.Animations;

/// <summary>One clip to bake, with what its slice will need to know.</summary>
public sealed class AnimationClipInfo
{
    public string Clip { get; set; } = "";

    public float BlendTime { get; set; }

    public float DistancePerAnimationLoop { get; set; }
}

/// <summary>Marks a body whose clips are to be baked into a pose texture. It does nothing while the game runs.</summary>
public sealed class AnimationClipTextureBaker : Component
{
    public AnimationClipInfo[] Clips { get; set; } = [];
}
