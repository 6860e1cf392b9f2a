namespace Standfast.Utils;

/// <summary>Geometry that the engine does not offer.</summary>
public static class MathHelper
{
    public static Vector2 RandomOnUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(RandomHelper.Get(0f, MathF.Tau));
        return new Vector2(cos, sin);
    }

    /// <summary>How far along the way from a to b the value lies; below 0 or above 1 when it is beyond an end.</summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value) => Vector3.Dot(value - a, b - a) / (b - a).LengthSquared();
}
