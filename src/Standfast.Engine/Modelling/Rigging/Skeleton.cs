namespace Standfast.Engine.Modelling;

/// <summary>One copy of a bone. <paramref name="Parent"/> is the index of the joint that carries it.</summary>
internal sealed record Joint(string? Name, Bone Bone, Copy Copy, int Parent);

/// <summary>A model's bones with every repeat and mirror image laid out, parents first, under a root that never moves.</summary>
internal sealed class Skeleton
{
    private readonly Model _model;

    public Skeleton(Model model)
    {
        _model = model;
        Grow(new Joint(null, new Bone { Shapes = model.Shapes }, Copy.Original, -1));

        foreach (var (name, bone) in model.Bones)
        {
            if (!Has(name))
            {
                throw model.Unknown("rooted bone", bone.Parent!);
            }
        }

        foreach (var clip in model.Clips.Values)
        {
            foreach (var name in clip.Bones.Keys)
            {
                if (!Has(name))
                {
                    throw model.Unknown("bone", name);
                }
            }
        }
    }

    public List<Joint> Joints { get; } = [];

    /// <summary>The index of the joint that carries a socket.</summary>
    public int CarrierOf(Socket socket)
    {
        var (nearest, least) = (-1, float.MaxValue);
        for (var i = 0; i < Joints.Count; i++)
        {
            var distance = Vector3.Distance(Vector3.Transform(Joints[i].Bone.Pivot, Joints[i].Copy.Placement), socket.At);
            if (Joints[i].Name == socket.Bone && distance < least)
            {
                (nearest, least) = (i, distance);
            }
        }

        return nearest >= 0 ? nearest : throw _model.Unknown("bone", socket.Bone!);
    }

    /// <summary>For each joint, what takes its resting shapes to where they are at a time (0 to 1) of a clip.</summary>
    public Matrix4x4[] Pose(Clip clip, float time)
    {
        var poses = new Matrix4x4[Joints.Count];
        poses[0] = Matrix4x4.Identity;
        for (var i = 1; i < poses.Length; i++)
        {
            var joint = Joints[i];
            poses[i] = clip.Bones.TryGetValue(joint.Name!, out var motions)
                ? Departure(joint, motions, time, clip.Loop) * poses[joint.Parent]
                : poses[joint.Parent];
        }

        return poses;
    }

    private static Matrix4x4 Departure(Joint joint, List<Motion> motions, float time, bool loop)
    {
        var (move, turn, scale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
        foreach (var motion in motions)
        {
            var strength = motion.Strength(time, loop, joint.Copy);
            move += motion.Move * strength;
            turn += motion.Turn * strength;
            scale += motion.Swell * strength;
        }

        // Motions are written for the original bone: a copy is taken there, moved, and brought back.
        Matrix4x4.Invert(joint.Copy.Placement, out var toOriginal);
        return toOriginal * Placements.About(joint.Bone.Pivot, scale, turn, move) * joint.Copy.Placement;
    }

    private bool Has(string name) => Joints.Exists(joint => joint.Name == name);

    private void Grow(Joint joint)
    {
        var index = Joints.Count;
        Joints.Add(joint);
        foreach (var (name, bone) in _model.Bones)
        {
            if (bone.Parent != joint.Name)
            {
                continue;
            }

            foreach (var copy in Copy.All(bone.Repeat, bone.Mirror))
            {
                Grow(new Joint(name, bone, copy.Within(joint.Copy), index));
            }
        }
    }
}
