namespace Standfast.Engine.Ui;

/// <summary>Where content rests in a rectangle that is larger than it needs.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an alignment into numbers.</summary>
public static class AlignmentExtensions
{
    /// <summary>The share of the spare room that goes to the left of the content (x) and above it (y).</summary>
    public static Vector2 Lead(this Alignment alignment) => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
}
