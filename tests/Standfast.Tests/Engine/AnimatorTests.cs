/*
 * Checks the animator's state machine on a triangle mesh with three clips and a hand node that
 * follows them. The constructor sets up Idle, Move and Shoot with their transitions; the tests set
 * the State integer and the Shoot trigger, run the game and read CurrentState.
 */
using Standfast.Engine.Animation;
using Standfast.Engine.Graphics;

namespace Standfast.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEngine();
    private readonly Animator _animator;
    private readonly Node _hand;

    public AnimatorTests()
    {
        // The body stays inactive until its mesh, states and transitions are in place, so the
        // animator does not start half set up.
        var body = new Node("Body") { Active = false };
        _hand = new Node("hand", body);
        // The clips share seven frames: 0 to 1, 2 to 3 and 4 to 6. Only shoot does not loop, which
        // gives the AtEnd transition an end to wait for.
        body.Add<MeshRenderer>().Mesh = TestMeshes.Triangle(
            frames: 7, new("idle", 0, 2, 1, Loop: true), new("run", 2, 2, 1, Loop: true), new("shoot", 4, 3, 1, Loop: false));
        _animator = body.Add<Animator>();
        _animator.States = new() { ["Idle"] = new() { Clip = "idle" }, ["Move"] = new() { Clip = "run" }, ["Shoot"] = new() { Clip = "shoot" } };
        _animator.Transitions =
        [
            new() { To = "Move", Integer = "State", Value = 1 },
            new() { From = "Move", To = "Idle", Integer = "State", Value = 0 },
            new() { From = "Idle", To = "Shoot", Trigger = "Shoot" },
            new() { From = "Shoot", To = "Idle", AtEnd = true },
        ];
        body.Active = true;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_trigger_waits_for_its_transition_and_plays_its_clip_once_with_the_sockets_in_tow()
    {
        // The trigger leads out of Idle only, so it stays pending while State holds the body in
        // Move.
        _animator.SetInteger("State", 1);
        _animator.SetTrigger("Shoot");
        _game.Run(0.5f);
        Assert.Equal("Move", _animator.CurrentState);

        _animator.SetInteger("State", 0);
        _game.Run(0.5f);
        Assert.Equal("Shoot", _animator.CurrentState);
        Assert.Equal(5, _hand.LocalPosition.Y, 0.1f);

        // The clip has ended by now. The trigger was used up on entry, so Idle does not lead back
        // into Shoot.
        _game.Run(0.7f);
        Assert.Equal("Idle", _animator.CurrentState);
    }

    [Fact]
    public void A_body_that_comes_back_from_its_pool_has_forgotten_what_it_was_doing()
    {
        _animator.SetInteger("State", 1);
        _animator.SetTrigger("Shoot");
        _game.Frame();

        // Switching off and on must clear both inputs: a remembered State of 1 would lead to Move,
        // and a remembered trigger to Shoot.
        _animator.Node.Active = false;
        _animator.Node.Active = true;
        _game.Frames(3);

        Assert.Equal("Idle", _animator.CurrentState);
    }
}
