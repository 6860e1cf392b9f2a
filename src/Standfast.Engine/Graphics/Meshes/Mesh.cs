namespace Standfast.Engine.Graphics;

/// <summary>One corner of a mesh. Glow runs from 0 (lit by the scene) to 1 (shines in its own colour).</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, float Glow);

/// <summary>Where a named point of a model is, and how it is turned, in the model's own space.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Lerp(Pose from, Pose to, float amount) =>
        new(Vector3.Lerp(from.Position, to.Position, amount), Quaternion.Slerp(from.Rotation, to.Rotation, amount));
}

/// <summary>
/// Coloured triangles and, for a model that moves, every frame of its animations.
/// A triangle faces the way that <c>Cross(b - a, c - a)</c> points.
/// </summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    private Bounds[]? _bounds;

    public MeshVertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    /// <summary>The position of every vertex in frame 0, then in frame 1, and so on. Empty for a rigid mesh.</summary>
    public Vector3[] FramePositions { get; init; } = [];

    public Vector3[] FrameNormals { get; init; } = [];

    public IReadOnlyList<MeshClip> Clips { get; init; } = [];

    /// <summary>Named points that follow the animation, such as a gun hand: one pose a frame, or a single one.</summary>
    public IReadOnlyDictionary<string, Pose[]> Sockets { get; init; } = new Dictionary<string, Pose[]>();

    public int FrameCount => Vertices.Length == 0 ? 0 : FramePositions.Length / Vertices.Length;

    /// <summary>The box around the mesh in a pose.</summary>
    public Bounds BoundsIn(FrameBlend pose)
    {
        _bounds ??= MeasureFrames();
        return _bounds[pose.From + 1].Union(_bounds[pose.To + 1]);
    }

    public MeshClip? FindClip(string name)
    {
        for (var i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Name == name)
            {
                return Clips[i];
            }
        }

        return null;
    }

    private Bounds[] MeasureFrames() =>
    [
        Bounds.Around(Array.ConvertAll(Vertices, vertex => vertex.Position)),
        .. Enumerable.Range(0, FrameCount).Select(frame => Bounds.Around(FramePositions.AsSpan(frame * Vertices.Length, Vertices.Length))),
    ];
}
