namespace Standfast.Engine.Graphics;

/// <summary>Which way a flat picture is turned.</summary>
public enum Facing
{
    Camera,

    /// <summary>Level, with its top towards the node's forward direction.</summary>
    Ground,

    /// <summary>Upright in the node's own x and y.</summary>
    Node,
}

/// <summary>The directions of a flat picture's width and height in the world, scaled as its node is.</summary>
internal readonly record struct PictureAxes(Vector3 Across, Vector3 Up)
{
    public static PictureAxes Of(Facing facing, in Matrix4x4 world, in CameraView view) => facing switch
    {
        Facing.Camera => new(view.Right * world.X.Length(), view.Up * world.Y.Length()),
        Facing.Ground => OnGround(world),
        _ => new(world.X.AsVector3(), world.Y.AsVector3()),
    };

    public static PictureAxes OnGround(in Matrix4x4 world)
    {
        var heading = new Vector3(world.M31, 0, world.M33);
        heading = heading.LengthSquared() > 1e-12f ? Vector3.Normalize(heading) : Vector3.UnitZ;
        return new(new Vector3(heading.Z, 0, -heading.X) * world.X.Length(), heading * world.Z.Length());
    }

    public PictureAxes Turned(float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new((Across * cos) + (Up * sin), (Up * cos) - (Across * sin));
    }
}
