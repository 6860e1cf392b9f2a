namespace Standfast.Engine.Modelling;

/// <summary>An ellipsoid about its centre, or a dome cut from one.</summary>
public sealed class Ball : Revolved
{
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The number of bands from end to end.</summary>
    public int Rows { get; set; } = 4;

    /// <summary>The share of the way from pole to pole that is cut off the first end: 0.5 leaves a dome.</summary>
    public float Cut { get; set; }

    private protected override Vector3 Stretch => Size / 2;

    private protected override IReadOnlyList<Vector2> Section()
    {
        var section = new Vector2[Rows + 1];
        for (var row = 0; row <= Rows; row++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(Cut, 1, (float)row / Rows));
            section[row] = new Vector2(sin, -cos);
        }

        return section;
    }
}
