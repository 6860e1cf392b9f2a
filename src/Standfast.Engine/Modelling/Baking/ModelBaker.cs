/*
 * Gathers the shapes of all joints into one resting mesh, then moves each vertex by its joint's
 * matrix for every frame of every clip. Index ties the data together: carriers runs parallel to
 * the builder's vertices, each entry of frames is indexed by joint, and each clip records where
 * its run of frames starts. Posing happens in the model's own units, and Scale is applied
 * afterwards to positions, sockets and strides alike.
 */
using System.Runtime.CompilerServices;
using Standfast.Engine.Graphics;

namespace Standfast.Engine.Modelling;

/// <summary>Turns the description of a model into a mesh with every frame of its clips.</summary>
internal static class ModelBaker
{
    public static Mesh Bake(Model model)
    {
        var skeleton = new Skeleton(model);
        var builder = new MeshBuilder(model);
        var carriers = new List<int>();
        for (var i = 0; i < skeleton.Joints.Count; i++)
        {
            foreach (var shape in skeleton.Joints[i].Bone.Shapes)
            {
                shape.AddTo(builder, skeleton.Joints[i].Copy.Placement);
            }

            // Whatever the shapes of this joint have just added is the difference between the two
            // counts, so each new vertex gets this joint's index. If 24 vertices had carriers and
            // there are now 60, the joint is repeated 36 times.
            carriers.AddRange(Enumerable.Repeat(i, builder.Vertices.Count - carriers.Count));
        }

        var clips = new List<MeshClip>();
        var frames = new List<Matrix4x4[]>();
        foreach (var (name, clip) in model.Clips)
        {
            // The clip must be recorded before its frames are added, while the count is still the
            // index of its first frame.
            clips.Add(new MeshClip(name, frames.Count, clip.Frames, clip.Seconds, clip.Loop, clip.Stride * model.Scale));
            for (var frame = 0; frame < clip.Frames; frame++)
            {
                frames.Add(skeleton.Pose(clip, clip.TimeOf(frame)));
            }
        }

        var (positions, normals) = Animate(builder.Vertices, carriers, frames, model.Scale);
        return new Mesh(Finish(builder.Vertices, model), [.. builder.Indices])
        {
            FramePositions = positions,
            FrameNormals = normals,
            Clips = clips,
            Sockets = model.Sockets.ToDictionary(
                socket => socket.Key, socket => Follow(socket.Value.At, skeleton.CarrierOf(socket.Value), frames, model.Scale)),
        };
    }

    // Baking is over before the runtime would get round to optimising it, so its hottest loop asks for that at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (Vector3[] Positions, Vector3[] Normals) Animate(
        List<MeshVertex> rest, List<int> carriers, List<Matrix4x4[]> frames, float scale)
    {
        var positions = new Vector3[frames.Count * rest.Count];
        var normals = new Vector3[positions.Length];
        for (var frame = 0; frame < frames.Count; frame++)
        {
            for (var i = 0; i < rest.Count; i++)
            {
                // A reference spares copying a 64-byte matrix for every vertex.
                ref var pose = ref frames[frame][carriers[i]];
                // Frames lie one after another, each holding all vertices in resting order: with
                // 100 vertices, vertex 5 of frame 2 is at 205.
                positions[(frame * rest.Count) + i] = Vector3.Transform(rest[i].Position, pose) * scale;
                normals[(frame * rest.Count) + i] = Vector3.Normalize(Vector3.TransformNormal(rest[i].Normal, pose));
            }
        }

        return (positions, normals);
    }

    /// <summary>Brings the vertices to the model's scale and darkens the lower ones.</summary>
    private static MeshVertex[] Finish(List<MeshVertex> vertices, Model model)
    {
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var vertex in vertices)
        {
            (bottom, top) = (Math.Min(bottom, vertex.Position.Y), Math.Max(top, vertex.Position.Y));
        }

        var finished = new MeshVertex[vertices.Count];
        for (var i = 0; i < finished.Length; i++)
        {
            var (position, normal, color, glow) = vertices[i];
            // Runs from 0 at the top to 1 at the bottom, and stays 0 for a flat model, which has
            // no height to divide by.
            var depth = top > bottom ? (top - position.Y) / (top - bottom) : 0;
            // Squaring gathers the shade near the ground: at a Shade of 0.3 without glow, the
            // light is 0.925 halfway down and 0.7 at the bottom. A glow of 1 cancels the shade.
            var light = 1 - (model.Shade * depth * depth * (1 - glow));
            var shaded = new Color(color.R * light, color.G * light, color.B * light, color.A);
            finished[i] = new MeshVertex(position * model.Scale, normal, shaded, glow);
        }

        return finished;
    }

    private static Pose[] Follow(Vector3 point, int carrier, List<Matrix4x4[]> frames, float scale)
    {
        // A model without clip frames still gives each socket one pose, at its resting place.
        if (frames.Count == 0)
        {
            return [new Pose(point * scale, Quaternion.Identity)];
        }

        var poses = new Pose[frames.Count];
        for (var frame = 0; frame < poses.Length; frame++)
        {
            var pose = frames[frame][carrier];
            Matrix4x4.Decompose(pose, out _, out var rotation, out _);
            poses[frame] = new Pose(Vector3.Transform(point, pose) * scale, rotation);
        }

        return poses;
    }
}
