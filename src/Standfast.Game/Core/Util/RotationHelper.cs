namespace Standfast.Utils;

/// <summary>Scatters directions, as a weapon's spread does.</summary>
public static class RotationHelper
{
    /// <summary>
    /// Turns a direction about the vertical, at random, within a fan that is <paramref name="angle"/> degrees wide.
    /// </summary>
    public static Vector3 GetRandomDirection(Vector3 direction, float angle)
    {
        var half = MathF.Abs(angle * 0.5f);
        return half > 0 ? Quaternion.FromEuler(0, RandomHelper.Get(-half, half), 0) * direction : direction;
    }
}
