/*
 * Measures points or merges two measured volumes into a box plus a ball that share one centre, the
 * middle of the box.
 */
namespace Standfast.Engine.Graphics;

/// <summary>A box along the axes, with the radius of the ball around its middle that holds the same points.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents, float Radius)
{
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // No points give a zero box at the origin. Starting from zero otherwise would stretch the
        // box to the origin.
        var min = points.IsEmpty ? Vector3.Zero : points[0];
        var max = min;
        foreach (var point in points)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        var (center, radius) = ((min + max) / 2, 0f);
        foreach (var point in points)
        {
            radius = Math.Max(radius, Vector3.Distance(point, center));
        }

        return new Bounds(center, max - center, radius);
    }

    public Bounds Union(Bounds other)
    {
        var min = Vector3.Min(Center - Extents, other.Center - other.Extents);
        var max = Vector3.Max(Center + Extents, other.Center + other.Extents);
        var center = (min + max) / 2;
        // Each ball is widened by how far its centre moves, so the result holds both: radius 1 at
        // x = 0 and at x = 4 gives centre 2 and radius 1 + 2 = 3.
        var radius = Math.Max(Radius + Vector3.Distance(Center, center), other.Radius + Vector3.Distance(other.Center, center));
        return new Bounds(center, max - center, radius);
    }
}
