namespace Standfast.Engine.Physics;

/// <summary>A round collider. It grows with its node's width.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Footprint Measure(in Matrix4x4 world) =>
        new() { Radius = Radius * new Vector3(world.M11, world.M12, world.M13).Length(), Right = Vector2.UnitX };
}
