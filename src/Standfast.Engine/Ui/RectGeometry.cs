namespace Standfast.Engine.Ui;

/// <summary>Conversions between a node's own plane and the screen.</summary>
public static class RectGeometry
{
    public static Matrix3x2 ToScreenMatrix(this Node node)
    {
        ref readonly var world = ref node.WorldMatrix;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }

    /// <summary>The point in the node's own units, measured from its pivot.</summary>
    public static Vector2 FromScreen(this Node node, Vector2 screenPoint) =>
        Matrix3x2.Invert(node.ToScreenMatrix(), out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>The point at the given fractions of the width and height, from the bottom left.</summary>
    public static Vector2 PointAt(this Rect rect, Vector2 fraction) =>
        new(rect.X + (rect.Width * fraction.X), rect.Y + (rect.Height * fraction.Y));

    public static Rect Transformed(this Rect rect, in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(rect.Center, matrix);
        var width = MathF.Abs(rect.Width * matrix.M11) + MathF.Abs(rect.Height * matrix.M21);
        var height = MathF.Abs(rect.Width * matrix.M12) + MathF.Abs(rect.Height * matrix.M22);
        return new Rect(center.X - (width / 2), center.Y - (height / 2), width, height);
    }

    /// <summary>What two rectangles share; its width or height is zero when they do not meet.</summary>
    public static Rect Within(this Rect rect, Rect other)
    {
        var x = MathF.Max(rect.XMin, other.XMin);
        var y = MathF.Max(rect.YMin, other.YMin);
        var width = MathF.Min(rect.XMax, other.XMax) - x;
        var height = MathF.Min(rect.YMax, other.YMax) - y;
        return new Rect(x, y, MathF.Max(width, 0), MathF.Max(height, 0));
    }

    public static Rect Grown(this Rect rect, float margin) =>
        new(rect.X - margin, rect.Y - margin, rect.Width + (2 * margin), rect.Height + (2 * margin));
}
