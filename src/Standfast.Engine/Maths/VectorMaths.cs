namespace Standfast.Engine;

/// <summary>Vector operations in the game's space: x right, y up, z up the screen.</summary>
public static class VectorMaths
{
    private const float Tolerance = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The unit vector, or zero when there is no direction to keep.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tolerance ? vector / length : Vector3.Zero;

        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < Tolerance * Tolerance;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance)
        {
            var distance = Vector3.Distance(from, to);
            return distance <= maxDistance || distance == 0f ? to : from + ((to - from) * (maxDistance / distance));
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero when there is no direction to keep.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Tolerance ? vector / length : Vector2.Zero;
    }
}
