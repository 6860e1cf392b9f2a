/*
 * Checks the life of nodes and components: callbacks, failing updates, injection, scene changes,
 * transforms, routines and queued input. Each test starts its own game and advances it by frames
 * or simulated seconds. Most attach a Probe, whose list of calls shows what the engine did and in
 * which order.
 */
using Standfast.Engine.Inputs;

namespace Standfast.Tests.Engine;

public sealed class NodeTests
{
    [Fact]
    public void A_component_is_created_once_and_follows_its_ancestors_switches()
    {
        using var game = TestGame.StartEngine();
        var parent = new Node("Parent", active: false);
        var probe = new Node("Child", parent).Add<Probe>();
        // Under an inactive parent even creation is put off, so nothing has been called yet.
        Assert.Empty(probe.Calls);

        parent.Active = true;
        game.Frame();
        parent.Active = false;
        game.Frame();
        parent.Active = true;
        parent.Destroy();
        game.Frame();

        // Start and update come with the first frame, not with the switch. The second activation
        // brings enable without another create, and as no frame runs before Destroy, no update
        // follows it.
        Assert.Equal(["create", "enable", "start", "update", "disable", "enable", "disable", "destroy"], probe.Calls);
        Assert.True(probe.IsDestroyed);
    }

    [Fact]
    public void A_failing_update_is_logged_and_the_others_still_run()
    {
        using var game = TestGame.StartEngine();
        // Faulty is added before Next, so an exception that escaped its update could keep Next
        // from running.
        new Node("Faulty").Add<Probe>().Updated = () => throw new InvalidOperationException("boom");
        var next = new Node("Next").Add<Probe>();

        game.Frame();

        Assert.Contains("update", next.Calls);
        game.TakeError("boom");
    }

    [Fact]
    public void The_container_injects_before_creation_and_what_it_makes_outlives_scenes_until_adopted()
    {
        using var game = TestGame.StartEngine(("Thing.yaml", "Probe:"), ("scenes/A.yaml", "Probe:"), ("scenes/B.yaml", "tag: b"));
        Scenes.Load("A");
        game.Frame();
        var template = Assets.Load<Template<Probe>>("Thing");
        var inScene = game.Find<Probe>()!;
        // Three ways to make the same thing: by the container without a parent, by the container
        // under a scene node, and by the template alone, which skips injection.
        var kept = game.Host.Container.Instantiate(template);
        var adopted = game.Host.Container.Instantiate(template, inScene.Node);
        var plain = template.Instantiate();
        Assert.Equal(["inject", "create", "enable"], kept.Calls);
        Assert.Equal(["create", "enable"], plain.Calls);

        Scenes.Load("B");
        // Load only asks for the change; scene A stays active until the next frame.
        Assert.Equal("A", Scenes.ActiveName);
        game.Frame();

        // Only the parentless one made by the container survives. The adopted one goes with its
        // parent, and the plain one belongs to the scene that was active.
        Assert.Equal([false, true, true, true], [kept.IsDestroyed, adopted.IsDestroyed, plain.IsDestroyed, inScene.IsDestroyed]);
    }

    [Fact]
    public void A_child_turns_and_scales_with_its_parent()
    {
        using var game = TestGame.StartEngine();
        var parent = new Node("Parent") { Position = new Vector3(1, 0, 0), LocalScale = new Vector3(2) };
        var child = new Node("Child", parent) { LocalPosition = Vector3.Forward };
        // The offset of 1 forward is doubled by the parent's scale and added to its position,
        // giving z = 2. After the turn the same 2 lie along x, hence 1 + 2 = 3.
        Assert.Equal(new Vector3(1, 0, 2), child.Position);

        parent.Rotation = Quaternion.LookAlong(Vector3.UnitX);

        Assert.True(child.Position.IsNear(new Vector3(3, 0, 0)));
        Assert.Equal(90f, child.Rotation.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_routine_waits_on_game_time_and_ends_with_its_owner()
    {
        using var game = TestGame.StartEngine();
        var probe = new Node("Owner").Add<Probe>();
        var beats = 0;
        probe.StartRoutine(Beat());

        // Beats fall at 1 and 2 seconds, leaving the third half a second away. Neither five paused
        // seconds nor five with the owner switched off may bring it.
        game.Run(2.5f);
        GameTime.Scale = 0f;
        game.Run(5f);
        GameTime.Scale = 1f;
        probe.Node.Active = false;
        game.Run(5f);

        Assert.Equal(2, beats);

        IEnumerable<Wait> Beat()
        {
            while (true)
            {
                yield return Wait.Seconds(1f);
                beats++;
            }
        }
    }

    [Fact]
    public void Instant_clicks_are_spread_over_frames_and_none_is_lost()
    {
        using var game = TestGame.StartEngine();
        List<float> presses = [];
        for (var x = 0; x < 20; x++)
        {
            Input.Post(InputEvent.Press(new Vector2(x, 0)));
            Input.Post(InputEvent.Release(new Vector2(x, 0)));
        }

        for (var frame = 0; frame < 40; frame++)
        {
            game.Frame();
            // Exactly one of the two must hold in a frame, so 20 presses and 20 releases posted at
            // once take all 40 frames.
            Assert.NotEqual(Input.PointerDown, Input.PointerUp);
            if (Input.PointerDown)
            {
                presses.Add(Input.PointerPosition.X);
            }
        }

        Assert.Equal(Enumerable.Range(0, 20).Select(x => (float)x), presses);
    }
}
