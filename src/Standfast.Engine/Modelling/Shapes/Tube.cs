namespace Standfast.Engine.Modelling;

/// <summary>A limb, pipe or horn through a run of points. Two points and a last radius of 0 make a cone.</summary>
public sealed class Tube : Solid
{
    public Tube() => Smooth = 125;

    /// <summary>Each is x, y, z and the radius there.</summary>
    public List<Vector4> Points { get; set; } = [];

    public int Sides { get; set; } = 4;

    /// <summary>The height of the cross-section as a share of its width.</summary>
    public float Flatten { get; set; } = 1;

    private protected override List<Vector3[]> Rings()
    {
        var rings = new List<Vector3[]>();
        var up = MathF.Abs(Heading(0).Y) > 0.95f ? Vector3.UnitZ : Vector3.UnitY;
        for (var i = 0; i < Points.Count; i++)
        {
            // Each ring takes its bearings from the one before, so the tube does not twist at a bend.
            var forward = (Heading(i - 1) + Heading(i)).Normalized;
            var right = Vector3.Cross(up, forward).Normalized;
            up = Vector3.Cross(forward, right);

            var ring = new Vector3[Sides];
            for (var side = 0; side < Sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / Sides);
                ring[side] = Points[i].AsVector3() + (((right * sin) + (up * cos * Flatten)) * Points[i].W);
            }

            rings.Add(ring);
        }

        return rings;
    }

    private Vector3 Heading(int stretch)
    {
        var from = Math.Clamp(stretch, 0, Points.Count - 2);
        return (Points[from + 1] - Points[from]).AsVector3().Normalized;
    }
}
