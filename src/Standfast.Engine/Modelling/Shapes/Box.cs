namespace Standfast.Engine.Modelling;

/// <summary>A block about its centre, with bevelled edges, that may narrow along its axis.</summary>
public sealed class Box : Solid
{
    public Vector3 Size { get; set; } = Vector3.One;

    public float Bevel { get; set; }

    public Axis Axis { get; set; } = Axis.Y;

    /// <summary>The size of the last end as a share of the first: x and z for an upright box, x and y along z, y and z along x.</summary>
    public Vector2 Taper { get; set; } = Vector2.One;

    /// <summary>How far the last end is pushed aside.</summary>
    public Vector3 Lean { get; set; }

    private protected override List<Vector3[]> Rings()
    {
        var along = Placements.Along(Axis);
        var half = Vector3.Abs(Vector3.Transform(Size, along)) / 2;
        if (Bevel <= 0)
        {
            return [Ring(-half.Y, 0, 0), Ring(half.Y, 0, 0)];
        }

        var shoulder = half.Y - Bevel;
        return [Ring(-half.Y, Bevel, 0), Ring(-shoulder, Bevel, Bevel), Ring(shoulder, Bevel, Bevel), Ring(half.Y, Bevel, 0)];

        Vector3[] Ring(float y, float inset, float bulge)
        {
            var progress = (y / half.Y + 1) / 2;
            var reach = new Vector2(half.X, half.Z) * Vector2.Lerp(Vector2.One, Taper, progress);
            var (x, z) = (Math.Max(reach.X - inset, 0), Math.Max(reach.Y - inset, 0));
            Vector3[] corners =
            [
                new(x + bulge, y, z), new(x, y, z + bulge), new(-x, y, z + bulge), new(-x - bulge, y, z),
                new(-x - bulge, y, -z), new(-x, y, -z - bulge), new(x, y, -z - bulge), new(x + bulge, y, -z),
            ];
            return Array.ConvertAll(corners, corner => Vector3.Transform(corner, along) + (Lean * progress));
        }
    }
}
