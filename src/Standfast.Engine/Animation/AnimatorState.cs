namespace Standfast.Engine.Animation;

/// <summary>One state of an <see cref="Animator"/>: the clip it plays, and how fast.</summary>
public sealed class AnimatorState
{
    public string Clip { get; set; } = "";

    public float Speed { get; set; } = 1;
}
