namespace Standfast.Engine.Modelling;

/// <summary>A ring: a coil, a collar, a lip.</summary>
public sealed class Torus : Revolved
{
    public Torus() => Open = true;

    /// <summary>From the centre to the middle of the ring's body.</summary>
    public float Radius { get; set; } = 1;

    public float Thickness { get; set; } = 0.2f;

    /// <summary>The number of bands round the ring's body.</summary>
    public int Rows { get; set; } = 4;

    private protected override IReadOnlyList<Vector2> Section()
    {
        var section = new Vector2[Rows + 1];
        for (var row = 0; row <= Rows; row++)
        {
            // The seam lies on the inside, where it shows least.
            var (sin, cos) = float.SinCosPi(2f * row / Rows);
            section[row] = new Vector2(Radius, 0) - (new Vector2(cos, sin) * Thickness / 2);
        }

        return section;
    }
}
