namespace Standfast.Engine.Navigation;

/// <summary>Walks its node over the ground to a destination, facing the way it goes and giving way to other agents.</summary>
public sealed class NavAgent : Component, ISlotted
{
    /// <summary>Units a second. At 0 the agent stands its ground: it neither moves nor turns, and others walk round it.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Units a second gained or lost in a second.</summary>
    public float Acceleration { get; set; } = 40;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    public float Radius { get; set; } = 0.5f;

    /// <summary>How far short of its destination the agent comes to rest.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Lower numbers have the right of way; equals share it.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>The part of the ground (world x and z) that the agent's centre keeps inside; none for an endless floor.</summary>
    public Rect? Area { get; set; }

    public Vector3? Destination { get; set; }

    /// <summary>Holds the agent as a speed of 0 does, without forgetting its speed.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The velocity that the agent walks at, along world x and z, before others get in its way.</summary>
    internal Vector2 Velocity { get; set; }

    int ISlotted.Slot { get; set; } = -1;

    internal bool IsHeld => IsStopped || Speed <= 0;

    internal Vector2 KeepInside(Vector2 point) =>
        Area is { } area ? Vector2.Clamp(point, new Vector2(area.XMin, area.YMin), new Vector2(area.XMax, area.YMax)) : point;

    /// <summary>Bends the velocity towards the destination, never so fast that one step would pass it.</summary>
    internal void Steer(Vector2 position, float delta)
    {
        var way = Destination is { } destination ? KeepInside(new Vector2(destination.X, destination.Z)) - position : default;
        var distance = way.Length();
        if (IsHeld || distance <= StoppingDistance + 0.001f)
        {
            Velocity = Vector2.Zero;
            return;
        }

        var change = (way * (Speed / distance)) - Velocity;
        Velocity += Limit(change, Acceleration * delta);
        Velocity = Limit(Velocity, (distance - StoppingDistance) / delta);
    }

    internal void Move(Vector2 to, float height, float delta)
    {
        to = KeepInside(to);
        Node.Position = new Vector3(to.X, height, to.Y);
        if (Velocity != Vector2.Zero)
        {
            var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(Velocity.X, Velocity.Y));
            Node.Rotation = Quaternion.RotateTowards(Node.Rotation, heading, TurnSpeed * delta);
        }
    }

    protected override void OnEnable() => Host.Current.Crowd.Add(this);

    protected override void OnDisable()
    {
        Host.Current.Crowd.Remove(this);
        Destination = null;
        Velocity = Vector2.Zero;
    }

    private static Vector2 Limit(Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? vector * (length / vector.Length()) : vector;
}
