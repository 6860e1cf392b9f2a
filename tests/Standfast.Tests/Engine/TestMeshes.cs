using Standfast.Engine.Graphics;

namespace Standfast.Tests.Engine;

/// <summary>The smallest mesh that can be animated.</summary>
internal static class TestMeshes
{
    /// <summary>Its socket "hand" stands as high as the number of the frame.</summary>
    public static Mesh Triangle(int frames, params MeshClip[] clips)
    {
        Vector3[] corners = [Vector3.Zero, Vector3.Forward, Vector3.UnitX];
        return new Mesh([.. corners.Select(corner => new MeshVertex(corner, Vector3.UnitY, Color.White, 0))], [0, 1, 2])
        {
            FramePositions = [.. Enumerable.Repeat(corners, frames).SelectMany(frame => frame)],
            FrameNormals = [.. Enumerable.Repeat(Vector3.UnitY, frames * corners.Length)],
            Clips = clips,
            Sockets = new Dictionary<string, Pose[]>
            {
                ["hand"] = [.. Enumerable.Range(0, frames).Select(frame => new Pose(Vector3.UnitY * frame, Quaternion.Identity))],
            },
        };
    }
}
