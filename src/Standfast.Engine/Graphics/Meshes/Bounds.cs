namespace Standfast.Engine.Graphics;

/// <summary>A box along the axes, given by its middle and half its size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public static Bounds Around(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<Vector3> morePoints)
    {
        var min = vertices.IsEmpty ? Vector3.Zero : vertices[0].Position;
        var max = min;
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        foreach (var point in morePoints)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return new Bounds((min + max) / 2, (max - min) / 2);
    }
}
