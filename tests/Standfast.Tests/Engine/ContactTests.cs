/*
 * Checks which colliders a sensor meets and in what order it hears of them, by plain overlap and
 * by a sweep along the path of a step. xUnit builds a new instance per test case, so a case has a
 * game of its own and disposes it. A test places nodes through Sensor and Target, runs frames and
 * compares the log kept by the Listener. The distances rest on two default spheres touching when
 * their centres are 1 apart.
 */
using Standfast.Engine.Physics;

namespace Standfast.Tests.Engine;

public sealed class ContactTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEngine();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_contact_enters_stays_and_exits_for_the_tags_that_are_met()
    {
        var sensor = Sensor(swept: false);
        // At 0.9 the spheres overlap and at 1.1 they don't. The ignored node sits right on the
        // sensor, so only its tag can keep it out.
        var target = Target("a", z: 0.9f);
        Target("ignored", z: 0, tag: "Other");

        // One frame gives the enter and the next the stay; after the move, one gives the exit and
        // the next must add nothing.
        _game.Frames(2);
        target.Position = new Vector3(0, 0, 1.1f);
        _game.Frames(2);

        Assert.Equal(["enter a", "stay a", "exit a"], sensor.Heard);
    }

    [Fact]
    public void A_swept_body_meets_all_on_its_path_in_order_and_stands_at_each_impact()
    {
        // Far is created before near, so the expected order can only come from the path. The one
        // aside is 1.1 off the line, just out of reach.
        Target("far", z: 30);
        Target("near", z: 10);
        Target("aside", z: 20).Position += Vector3.UnitX * 1.1f;
        var sensor = Sensor(swept: true);
        List<float> impacts = [];
        // Read inside the callback, the position is the point of impact, 1 short of the target: 9
        // for 10 and 29 for 30. After the step the node is back at 200.
        sensor.Entered = _ => impacts.Add(MathF.Round(sensor.Node.Position.Z, 2));

        sensor.Node.Position = new Vector3(0, 0, 200);
        _game.Frame();

        Assert.Equal(["enter near", "enter far"], sensor.Heard);
        Assert.Equal([9, 29], impacts);
        Assert.Equal(200, sensor.Node.Position.Z);
    }

    [Theory]
    [InlineData("reuse the sensor")]
    [InlineData("switch the next target off")]
    [InlineData("end the sweep")]
    public void The_rest_of_a_step_is_dropped_when_the_first_contact_says_so(string reaction)
    {
        Target("near", z: 3);
        var far = Target("far", z: 6);
        var sensor = Sensor(swept: true);
        sensor.Entered = _ =>
        {
            if (reaction == "end the sweep")
            {
                sensor.Node.Require<Collider>().EndSweep();
                return;
            }

            // The sensor is switched off and straight on again, while the far target stays off. A
            // sensor reused this way must not receive contacts left over from its former sweep.
            var node = reaction == "reuse the sensor" ? sensor.Node : far;
            node.Active = false;
            node.Active = node == sensor.Node;
        };

        sensor.Node.Position = new Vector3(0, 0, 10);
        _game.Frame();

        Assert.Equal(["enter near"], sensor.Heard);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(90, true)]
    public void A_box_turns_with_its_node(float yaw, bool touches)
    {
        var sensor = Sensor(swept: false);
        // Inactive until turn and box are set, so it can't touch half-built. Unturned it covers z
        // 2.5 to 3.5, out of reach; at 90 degrees its length covers 0 to 6.
        var wall = new Node("wall", active: false) { Tag = "Target", Position = new Vector3(0, 0, 3) };
        wall.Rotation = Quaternion.FromEuler(0, yaw, 0);
        wall.Add(new BoxCollider { Size = new Vector3(6, 1, 1) });
        wall.Active = true;

        _game.Frame();

        Assert.Equal(touches, sensor.Heard.Count > 0);
    }

    private static Listener Sensor(bool swept)
    {
        var node = new Node("sensor");
        node.Add(new SphereCollider { Meets = ["Target"], Swept = swept });
        node.Require<Collider>().BeginSweep();
        return node.Add<Listener>();
    }

    private static Node Target(string name, float z, string tag = "Target")
    {
        var node = new Node(name) { Tag = tag, Position = new Vector3(0, 0, z) };
        node.Add<SphereCollider>();
        return node;
    }

    private sealed class Listener : Component, IContactEnter, IContactStay, IContactExit
    {
        public List<string> Heard { get; } = [];

        public Action<Collider>? Entered { get; set; }

        public void OnContactEnter(Collider other)
        {
            Heard.Add($"enter {other.Node.Name}");
            Entered?.Invoke(other);
        }

        public void OnContactStay(Collider other) => Heard.Add($"stay {other.Node.Name}");

        public void OnContactExit(Collider other) => Heard.Add($"exit {other.Node.Name}");
    }
}
