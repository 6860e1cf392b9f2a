using System.Runtime.InteropServices;
using Standfast.Engine.Physics;

namespace Standfast.Engine.Navigation;

/// <summary>Moves all agents, once a frame, so that they flow round each other and spread out instead of stacking.</summary>
public sealed class Crowd
{
    private const float CellSize = 1.25f;

    // A cell holds fewer than this once a crowd has spread; the limit keeps a fresh heap from costing its square.
    private const int NeighboursPerCell = 12;

    // How fast an overlap closes: all but a third of it is gone after 1 / this many seconds.
    private const float Firmness = 25;

    // The share of their common width by which an agent presses into one ahead before it stops walking altogether.
    private const float MaxSqueeze = 0.3f;

    // How much of the speed that is spent against a neighbour carries the agent along its side instead.
    private const float SideStep = 0.4f;

    private const float GoldenAngle = 2.399963f;

    private readonly SlotList<NavAgent> _agents = new();
    private readonly List<Body> _bodies = [];
    private readonly SpatialGrid _grid = new(CellSize);

    internal void Add(NavAgent agent) => _agents.Add(agent);

    internal void Remove(NavAgent agent) => _agents.Remove(agent);

    internal void Step(float delta)
    {
        if (delta <= 0)
        {
            return;
        }

        _grid.Clear();
        CollectionsMarshal.SetCount(_bodies, _agents.Count);
        var bodies = CollectionsMarshal.AsSpan(_bodies);
        for (var i = 0; i < bodies.Length; i++)
        {
            var agent = _agents[i];
            var world = agent.Node.Position;
            var position = new Vector2(world.X, world.Z);
            agent.Steer(position, delta);
            bodies[i] = new Body(position, world.Y, agent.Velocity, agent.Radius, agent.AvoidancePriority, agent.IsHeld);
            _grid.Insert(i, position - new Vector2(agent.Radius), position + new Vector2(agent.Radius));
        }

        var firmness = 1 - MathF.Exp(-Firmness * delta);
        for (var i = 0; i < bodies.Length; i++)
        {
            if (!bodies[i].IsHeld)
            {
                var (velocity, push) = GiveWay(bodies, i);
                _agents[i].Move(bodies[i].Position + (velocity * delta) + (push * firmness), bodies[i].Height, delta);
            }
        }
    }

    /// <summary>The velocity left to one body once it has turned aside for those it touches, and how far they push it.</summary>
    private (Vector2 Velocity, Vector2 Push) GiveWay(ReadOnlySpan<Body> bodies, int index)
    {
        ref readonly var body = ref bodies[index];
        var velocity = body.Velocity;
        var push = Vector2.Zero;
        var squeeze = 0f;
        var reach = new Vector2(body.Radius);
        foreach (var otherIndex in _grid.Query(body.Position - reach, body.Position + reach, NeighboursPerCell))
        {
            ref readonly var other = ref bodies[otherIndex];
            var away = body.Position - other.Position;
            var room = body.Radius + other.Radius;
            if (away.LengthSquared() >= room * room || otherIndex == index || other.Priority > body.Priority)
            {
                continue;
            }

            var distance = away.Length();
            away = distance > 0.0001f ? away / distance : new Vector2(MathF.Cos(index * GoldenAngle), MathF.Sin(index * GoldenAngle));
            var share = other.IsHeld || other.Priority < body.Priority ? 1 : 0.5f;
            push += away * ((room - distance) * share);

            if (Vector2.Dot(body.Velocity, away) < 0)
            {
                squeeze = MathF.Max(squeeze, 1 - (distance / room));
                velocity = SlideAlong(velocity, other.Velocity, away);
            }
        }

        var pushLength = push.Length();
        velocity *= Maths.Clamp01(1 - (squeeze / MaxSqueeze));
        return (velocity, pushLength > body.Radius ? push * (body.Radius / pushLength) : push);
    }

    // Always to one side or the other, which also breaks a head-on tie.
    private static Vector2 SlideAlong(Vector2 velocity, Vector2 otherVelocity, Vector2 away)
    {
        var closing = MathF.Min(Vector2.Dot(otherVelocity - velocity, away), -Vector2.Dot(velocity, away));
        var side = new Vector2(-away.Y, away.X);
        return velocity + ((away + (side * MathF.CopySign(SideStep, Vector2.Dot(velocity, side)))) * MathF.Max(closing, 0));
    }

    private readonly record struct Body(Vector2 Position, float Height, Vector2 Velocity, float Radius, int Priority, bool IsHeld);
}
