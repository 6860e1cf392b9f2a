using Standfast.Utils;

namespace Standfast.Projectiles;

/// <summary>Points shots.</summary>
public static class Aiming
{
    /// <summary>The horizontal direction from one point to another. A shot at its own start still has to fly somewhere.</summary>
    public static Vector3 Level(Vector3 from, Vector3 to)
    {
        var direction = (to - from).WithY(0).Normalized;
        return direction == Vector3.Zero ? Vector3.Forward : direction;
    }
}
