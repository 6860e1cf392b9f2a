namespace Standfast.Utils;

/// <summary>Picks and replaces coordinates.</summary>
public static class VectorExtensions
{
    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);
}
