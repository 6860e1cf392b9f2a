/*
 * Returns changed copies of vectors and turns a Vector3 into text and back. ToCustomFormat and
 * FromCustomFormat are a pair: both use the invariant culture and the same separator, so text
 * written under one system language reads the same under another. Change them together.
 */
using System.Globalization;

namespace Standfast.Utils;

/// <summary>Picks and replaces coordinates, and writes a vector as text.</summary>
public static class VectorExtensions
{
    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };

    /// <summary>
    /// The third coordinate lands in Y of the result: (1, 2, 3) gives (1, 3).
    /// </summary>
    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector2 YZ(this Vector3 vector) => new(vector.Y, vector.Z);

    public static Vector3 OnlyY(this Vector3 vector) => new(0, vector.Y, 0);

    /// <summary>
    /// Keeps four decimals, so (1.5, 0, -2) becomes 1.5000|0.0000|-2.0000 and finer detail is lost
    /// on the way back.
    /// </summary>
    public static string ToCustomFormat(this Vector3 vector) =>
        FormattableString.Invariant($"{vector.X:f4}|{vector.Y:f4}|{vector.Z:f4}");

    /// <summary>Gives the zero vector for a text that does not start with three numbers.</summary>
    public static Vector3 FromCustomFormat(this string text) =>
        text.Split('|') is [var first, var second, var third, ..]
        && TryParse(first, out var x) && TryParse(second, out var y) && TryParse(third, out var z)
            ? new Vector3(x, y, z)
            : Vector3.Zero;

    private static bool TryParse(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
