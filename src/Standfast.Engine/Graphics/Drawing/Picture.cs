namespace Standfast.Engine.Graphics;

/// <summary>White pictures that are always there, to be tinted.</summary>
public enum Shape
{
    /// <summary>A soft glow.</summary>
    Dot,

    /// <summary>A sharp diamond that stretches into a streak.</summary>
    Spark,
    Ring,
    Smoke,
    Disc,
    Star,

    /// <summary>An arrowhead that points right, which on a line is onwards.</summary>
    Chevron,

    /// <summary>A band from left to right with soft sides.</summary>
    Beam,

    /// <summary>A solid patch with a wide, soft edge.</summary>
    Blob,

    /// <summary>Three arms winding out from the middle.</summary>
    Swirl,
}

/// <summary>What a quad shows: a text, else a sprite, else a built-in shape.</summary>
public readonly record struct Picture(Shape Shape, Sprite? Sprite = null, string? Text = null)
{
    /// <summary>The width of the box that a text is centred in, for a height of 1.</summary>
    public static float AspectOf(string text) => 0.3f + (text.Length * 0.6f);
}
