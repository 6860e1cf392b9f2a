/*
 * Plays animations through an engine state machine. Play first has the subclass request the new
 * type, as an integer or as a trigger, and then sets the machine's speed so that one pass fills
 * the requested duration.
 */
using Standfast.Engine.Animation;
using Standfast.Engine.Graphics;

namespace Standfast.Animations;

/// <summary>Asks a state machine for an animation, and paces it to the duration.</summary>
internal abstract class AnimatorBackEnd(Animator animator, MeshRenderer renderer) : IAnimationBackEnd
{
    protected Animator Animator { get; } = animator;

    /// <summary>
    /// A positive OriginalAnimationDuration wins and the mesh is not searched. Otherwise ClipOf
    /// looks the clip up, and throws if the model lacks it.
    /// </summary>
    public float GetDuration(CharacterAnimation animation) =>
        animation.OriginalAnimationDuration > 0 ? animation.OriginalAnimationDuration : renderer.ClipOf(animation).Duration;

    public void Play(AnimatorAbility.AnimationData data, AnimatorAbility.AnimationData? previous)
    {
        Request(data.Animation.Type, previous?.Animation.Type);
        // A 1.2 s animation asked to last 0.6 s runs at speed 2. A duration of 0 or less gives
        // speed 1.
        Animator.Speed = data.Duration > 0 ? GetDuration(data.Animation) / data.Duration : 1;
    }

    protected abstract void Request(CharacterAnimationType type, CharacterAnimationType? previous);
}

/// <summary>Asks by the number of the animation's type.</summary>
internal sealed class AnimatorStateBackEnd(Animator animator, MeshRenderer renderer) : AnimatorBackEnd(animator, renderer)
{
    private const string StateParam = "State";

    protected override void Request(CharacterAnimationType type, CharacterAnimationType? previous) =>
        Animator.SetInteger(StateParam, AnimationTypeStates.Instance.States[type]);
}

/// <summary>Asks by a trigger that is named after the animation's type.</summary>
internal sealed class AnimatorTriggerBackEnd(Animator animator, MeshRenderer renderer) : AnimatorBackEnd(animator, renderer)
{
    protected override void Request(CharacterAnimationType type, CharacterAnimationType? previous)
    {
        // Cleared before the new trigger is set, so that repeating a type still leaves its trigger
        // set.
        if (previous is not null)
        {
            Animator.ResetTrigger(previous.Name);
        }

        Animator.SetTrigger(type.Name);
    }
}
