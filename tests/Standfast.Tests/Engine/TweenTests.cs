/*
 * Checks the order, clock, ownership and resting values of tweens. Each test starts a game,
 * creates tweens on a node or a plain value, and advances time before looking at the results.
 */
using Standfast.Engine.Tweening;

namespace Standfast.Tests.Engine;

public sealed class TweenTests
{
    [Fact]
    public void A_sequence_keeps_its_order_even_when_one_frame_spans_all_of_it()
    {
        using var game = TestGame.StartEngine();
        var node = new Node("Mover");
        List<float> seen = [];
        Tween.Sequence()
            .Then(node.TweenPosition(Vector3.UnitX, 0.01f)).Call(() => seen.Add(node.Position.X)).Wait(0.01f)
            .Then(node.TweenPosition(Vector3.UnitX * 3, 0.01f)).Call(() => seen.Add(node.Position.X))
            .Looped(2);

        // Two rounds of 0.03 seconds fit into this one frame of 0.1. Each callback must still see
        // the end of the move before it, not just the final position.
        game.Host.Frame(0.1f);

        Assert.Equal([1f, 3f, 1f, 3f], seen);
        Assert.Equal(0, game.Host.Tweens.Count);
    }

    [Fact]
    public void Only_unscaled_tweens_run_during_a_pause()
    {
        using var game = TestGame.StartEngine();
        float scaled = 0, unscaled = 0;
        Tween.Value(0, 1, 1f, value => scaled = value);
        Tween.Value(0, 1, 1f, value => unscaled = value).Unscaled();

        GameTime.Scale = 0f;
        game.Run(0.5f);

        Assert.Equal(0f, scaled);
        // Halfway through, the value is 0.75 rather than 0.5, so the default easing isn't linear;
        // it matches 1 - (1 - 0.5)² = 0.75.
        Assert.Equal(0.75f, unscaled, 0.001f);
    }

    [Fact]
    public void A_tween_ends_with_its_node_without_completing()
    {
        using var game = TestGame.StartEngine();
        var node = new Node("Doomed");
        var task = node.TweenScale(2f, 1f).OnComplete(() => Assert.Fail("completed")).AsTask();

        node.Destroy();
        game.Run(2f);

        // Destroying the node cancels the task, so code awaiting it isn't left hanging, and the
        // completion callback must stay silent.
        Assert.True(task.IsCanceled);
    }

    [Fact]
    public void Overlapping_shakes_and_punches_come_to_rest_where_they_began()
    {
        using var game = TestGame.StartEngine();
        var node = new Node("Card");
        node.ShakeScale(1f, 0.5f);
        game.Run(0.25f);
        Assert.NotEqual(Vector3.One, node.LocalScale);

        // Starts while the shake has the scale off its rest. The punch must not take that passing
        // value for the one to return to.
        node.PunchScale(Vector3.One, 1f);
        game.Run(2f);

        Assert.True(node.LocalScale.IsNear(Vector3.One));
    }
}
