namespace Standfast.Engine.Graphics;

/// <summary>The box of the world that a camera sees at one moment.</summary>
public readonly struct CameraView(Vector3 position, Quaternion rotation, Vector2 halfSize)
{
    /// <summary>How far the view reaches, both ahead of the camera and behind it.</summary>
    public const float Reach = 64;

    public Vector3 Position { get; } = position;

    public Vector3 Right { get; } = Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 Up { get; } = Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, rotation);

    public Vector2 HalfSize { get; } = halfSize;

    /// <summary>Takes the box to the cube from -1 to 1.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var (x, y, z) = (Right / HalfSize.X, Up / HalfSize.Y, Forward / Reach);
            var axes = new Matrix4x4(x.X, y.X, z.X, 0, x.Y, y.Y, z.Y, 0, x.Z, y.Z, z.Z, 0, 0, 0, 0, 1);
            return Matrix4x4.CreateTranslation(-Position) * axes;
        }
    }

    /// <summary>Whether any of an area, in viewport units, is in sight.</summary>
    public static bool Shows(Rect area) => area is { XMax: >= 0, XMin: <= 1, YMax: >= 0, YMin: <= 1 };

    public bool Shows(Vector3 center, float radius)
    {
        var offset = center - Position;
        return MathF.Abs(Vector3.Dot(offset, Right)) <= HalfSize.X + radius && MathF.Abs(Vector3.Dot(offset, Up)) <= HalfSize.Y + radius;
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    public Vector2 ToViewport(Vector3 point) => Flatten(point - Position) + new Vector2(0.5f);

    /// <summary>The part of the viewport that a placed box can cover.</summary>
    public Rect Project(Bounds bounds, in Matrix4x4 world)
    {
        var center = ToViewport(Vector3.Transform(bounds.Center, world));
        var (x, y, z) = (Flatten(world.X.AsVector3()), Flatten(world.Y.AsVector3()), Flatten(world.Z.AsVector3()));
        var box = (Vector2.Abs(x) * bounds.Extents.X) + (Vector2.Abs(y) * bounds.Extents.Y) + (Vector2.Abs(z) * bounds.Extents.Z);
        var ball = Vector2.SquareRoot((x * x) + (y * y) + (z * z)) * bounds.Radius;
        var reach = Vector2.Min(box, ball);
        return new Rect(center.X - reach.X, center.Y - reach.Y, reach.X * 2, reach.Y * 2);
    }

    private Vector2 Flatten(Vector3 offset) => new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up)) / (HalfSize * 2);
}
