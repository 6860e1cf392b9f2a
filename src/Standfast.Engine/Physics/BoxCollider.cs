/*
 * Flattens a box and its node's turn and scale into the ground rectangle that contacts are tested
 * with.
 */
namespace Standfast.Engine.Physics;

/// <summary>A rectangular collider that turns and grows with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Footprint Measure(in Matrix4x4 world)
    {
        // Rows 1 and 3 of the matrix are the node's X and Z axes; their lengths on the ground are
        // its scale.
        var right = new Vector2(world.M11, world.M13);
        var width = right.Length();
        var depth = new Vector2(world.M31, world.M33).Length();
        return new Footprint
        {
            HalfSize = new Vector2(Size.X * width, Size.Z * depth) / 2,
            Right = width > 0 ? right / width : Vector2.UnitX,
        };
    }
}
