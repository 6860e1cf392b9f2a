/*
 * Checks how navigation agents move, keep apart and give way. The Agent helper places a node and
 * sets its goal, Run lets simulated time pass, and the assertions look at where the agents ended
 * up. Exact paths are left open; only distances and end points count.
 */
using Standfast.Engine.Navigation;

namespace Standfast.Tests.Engine;

public sealed class CrowdTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEngine();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_agent_faces_its_way_and_stops_at_the_edge_of_its_area()
    {
        var agent = Agent(Vector3.Zero, to: new Vector3(50, 0, 0));
        // The area spans -4 to 4 on both axes, so an agent bound for x = 50 must halt at 4.
        agent.Area = new Rect(-4, -4, 8, 8);

        _game.Run(3);

        Assert.Equal(4, agent.Node.Position.X, 0.01f);
        Assert.Equal(1, agent.Node.Forward.X, 0.01f);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(240)]
    public void A_heap_of_agents_with_one_goal_spreads_out(int framesPerSecond)
    {
        _game.Step = 1f / framesPerSecond;
        // All forty start on the very same point, where their positions give no direction in which
        // to part.
        var agents = Enumerable.Range(0, 40).Select(_ => Agent(new Vector3(0, 0, 8), to: Vector3.Zero)).ToList();

        _game.Run(6);

        var places = agents.ConvertAll(agent => agent.Node.Position);
        // Skip(i + 1) compares each pair once and keeps an agent from being measured against
        // itself, which would give 0.
        var closest = places.SelectMany((a, i) => places.Skip(i + 1).Select(b => Vector3.Distance(a, b))).Min();
        Assert.InRange(closest, 0.5f, 1.1f);
        Assert.All(places, place => Assert.True(place.Length() < 6));
    }

    [Fact]
    public void An_agent_walks_round_one_that_stands_its_ground_and_shoves_one_that_matters_less()
    {
        var walker = Agent(Vector3.Zero, to: new Vector3(0, 0, 10));
        var rock = Agent(new Vector3(0, 0, 3), to: null);
        // With no speed the rock can't yield, though it stands right on the straight line to the
        // goal.
        rock.Speed = 0;
        var idler = Agent(new Vector3(0.2f, 0, 10), to: null);
        // A higher number matters less, so the idler, 0.2 from the goal, has to make room for the
        // walker.
        idler.AvoidancePriority++;

        _game.Run(5);

        Assert.True(Vector3.Distance(walker.Node.Position, new Vector3(0, 0, 10)) < 0.01f);
        Assert.Equal(new Vector3(0, 0, 3), rock.Node.Position);
        Assert.True(Vector3.Distance(walker.Node.Position, idler.Node.Position) > 0.95f);
    }

    private static NavAgent Agent(Vector3 from, Vector3? to)
    {
        var agent = new Node("agent") { Position = from }.Add<NavAgent>();
        agent.Destination = to;
        return agent;
    }
}
