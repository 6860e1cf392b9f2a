namespace Standfast.Engine.Modelling;

/// <summary>A flat outline given thickness: a blade, a fin, the side view of a gun.</summary>
public sealed class Plate : Solid
{
    public Plate() => Smooth = 30;

    /// <summary>The corners as seen along the axis: z and y along x, x and z along y, x and y along z.</summary>
    public List<Vector2> Outline { get; set; } = [];

    public Axis Axis { get; set; } = Axis.Y;

    public float Thickness { get; set; } = 0.1f;

    public float Bevel { get; set; }

    private protected override List<Vector3[]> Rings()
    {
        var half = Thickness / 2;
        return Bevel > 0
            ? [Ring(-half, Bevel), Ring(Bevel - half, 0), Ring(half - Bevel, 0), Ring(half, Bevel)]
            : [Ring(-half, 0), Ring(half, 0)];
    }

    private Vector3[] Ring(float depth, float inset)
    {
        var area = 0f;
        for (var i = 0; i < Outline.Count; i++)
        {
            area += (Corner(i).X * Corner(i + 1).Y) - (Corner(i).Y * Corner(i + 1).X);
        }

        var ring = new Vector3[Outline.Count];
        for (var i = 0; i < ring.Length; i++)
        {
            var (before, after) = (LeftOfEdge(i - 1), LeftOfEdge(i));

            // The floor keeps the bevel of a needle-sharp corner from crossing the outline.
            var mitre = (before + after) / Math.Max(1 + Vector2.Dot(before, after), 0.3f);
            var point = Corner(i) + (mitre * inset * Math.Sign(area));
            ring[i] = Axis switch
            {
                Axis.X => new Vector3(depth, point.Y, point.X),
                Axis.Y => new Vector3(point.X, depth, point.Y),
                _ => new Vector3(point, depth),
            };
        }

        return ring;
    }

    private Vector2 Corner(int index) => Outline[(index + Outline.Count) % Outline.Count];

    private Vector2 LeftOfEdge(int index)
    {
        var heading = Vector2.Normalize(Corner(index + 1) - Corner(index));
        return new Vector2(-heading.Y, heading.X);
    }
}
