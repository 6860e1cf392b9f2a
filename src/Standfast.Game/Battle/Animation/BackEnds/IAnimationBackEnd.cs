using Standfast.Engine.Graphics;

namespace Standfast.Animations;

/// <summary>One of the ways in which an <see cref="AnimatorAbility"/> can get its body to move.</summary>
internal interface IAnimationBackEnd
{
    /// <summary>The seconds that one pass of an animation takes at its own pace.</summary>
    float GetDuration(CharacterAnimation animation);

    void Play(AnimatorAbility.AnimationData data, AnimatorAbility.AnimationData? previous);
}

internal static class ClipLookup
{
    public static MeshClip ClipOf(this MeshRenderer renderer, CharacterAnimation animation) =>
        renderer.Mesh?.FindClip(animation.Clip)
        ?? throw new InvalidOperationException($"The model of '{renderer.Node.Name}' has no clip '{animation.Clip}'");
}
