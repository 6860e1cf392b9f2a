namespace Standfast.Engine.Modelling;

/// <summary>A solid that is a profile spun about an axis.</summary>
public abstract class Revolved : Solid
{
    public Axis Axis { get; set; } = Axis.Y;

    public int Sides { get; set; } = 8;

    /// <summary>Pulls every second edge in by this share of the radius: the grooves of a drill, the folds of a sac.</summary>
    public float Flute { get; set; }

    /// <summary>Degrees by which each ring is turned against the one before.</summary>
    public float Twist { get; set; }

    /// <summary>Makes the radius uneven by up to this share, for earth and rock.</summary>
    public float Rough { get; set; }

    private protected virtual Vector3 Stretch => Vector3.One;

    /// <summary>Pairs of radius and height.</summary>
    private protected abstract IReadOnlyList<Vector2> Section();

    private protected sealed override List<Vector3[]> Rings()
    {
        var placement = Placements.Along(Axis) * Matrix4x4.CreateScale(Stretch);

        // A fixed seed keeps a rock the same rock in every run.
        var bumps = Rough > 0 ? new Random(Sides) : null;
        var rings = new List<Vector3[]>();
        foreach (var point in Section())
        {
            var ring = new Vector3[Sides];
            for (var side = 0; side < Sides; side++)
            {
                var (sin, cos) = MathF.SinCos((MathF.Tau * (side + 0.5f) / Sides) + float.DegreesToRadians(Twist * rings.Count));
                var radius = point.X * (1 - (Flute * (side % 2))) * (1 - (Rough * (bumps?.NextSingle() ?? 0)));
                ring[side] = Vector3.Transform(new Vector3(sin * radius, point.Y, cos * radius), placement);
            }

            rings.Add(ring);
        }

        return rings;
    }
}
