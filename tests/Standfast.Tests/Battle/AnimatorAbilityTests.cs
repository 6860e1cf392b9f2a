/*
 * Runs one script of animation requests against four animator back ends and expects the same clips
 * from all of them. Each row names a back end and the player component it drives, both of which
 * are pasted into a template. What is on show is judged from the renderer's frame, not from the
 * ability's own records.
 */
using Standfast.Animations;
using Standfast.Engine.Graphics;

namespace Standfast.Tests.Battle;

public sealed class AnimatorAbilityTests
{
    /// <summary>
    /// Ends without a line break, so a row can append "\n  transitions: ..." and have it land
    /// beside "states" under Animator.
    /// </summary>
    private const string StateMachine = """
        Animator:
          states: { Idle: { clip: idle }, Run: { clip: run } }
        """;

    [Theory]
    [InlineData("TextureSlice", "")]
    [InlineData("EngineAnimation", "ClipPlayer: {}")]
    [InlineData("EngineAnimator", StateMachine + "\n  transitions: [{ to: Idle, integer: State, value: 0 }, { to: Run, integer: State, value: 1 }]")]
    [InlineData("EngineAnimatorTriggers", StateMachine + "\n  transitions: [{ to: Idle, trigger: Idle }, { to: Run, trigger: Run }]")]
    public void The_latest_request_plays_and_removing_it_returns_to_the_one_below(string backEnd, string player)
    {
        using var game = TestGame.StartEngine();
        var ability = game.Read<Template<AnimatorAbility>>($$"""
            ShaderGTimeUpdater: {}
            MeshRenderer: { model: models/skitter }
            AnimatorAbility: { animatorType: {{backEnd}}, animations: [animations/idle, animations/run] }
            {{player}}
            """).Instantiate();
        var types = CharacterAnimationTypeEnum.Instance;

        ability.Initialize();
        ability.SetAnimation(types.Run, 1);
        ability.SetAnimation(types.Run, 2);
        // Death has no clip among the two animations given, and the expected clip stays "run".
        ability.SetAnimation(types.Death, 1);
        Assert.Equal("run", ClipShown());

        // Run was requested twice, yet one removal is enough to bring back idle.
        ability.RemoveAnimation(types.Run);
        Assert.Equal("idle", ClipShown());

        string ClipShown()
        {
            game.Run(0.5f);
            var properties = new PropertyBlock();
            ability.MeshRenderer.GetPropertyBlock(properties);
            var slice = ShaderProperty.Id("_AnimationFrames");
            // The frame is taken from the property block if the back end wrote it there, and
            // otherwise from the renderer's pose.
            var frame = properties.Has(slice) ? properties.GetVector(slice).Z : ability.MeshRenderer.Pose.To;
            // The clip is the last one that starts at or before the frame: with starts at 0 and
            // 30, frame 35 belongs to the second.
            return ability.MeshRenderer.Mesh!.Clips.Last(clip => clip.FirstFrame <= frame).Name;
        }
    }
}
