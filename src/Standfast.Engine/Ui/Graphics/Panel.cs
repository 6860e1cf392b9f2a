namespace Standfast.Engine.Ui;

/// <summary>
/// A rounded plate drawn from a few numbers. Its shading, edge and lip all follow <see cref="Graphic.Color"/>,
/// so one description serves a button of any colour. With no keys set it is a plain rectangle.
/// </summary>
public sealed class Panel : Graphic
{
    public Panel() => Blocks = true;

    /// <summary>Corner radius; anything over half the shorter side makes a pill.</summary>
    public float Radius { get; set; }

    /// <summary>How much darker the face is at its bottom than at its top, 0 to 1.</summary>
    public float Shade { get; set; }

    /// <summary>Strength of the light line along the top, 0 to 1.</summary>
    public float Edge { get; set; }

    /// <summary>Strength of the sheen over the upper half, 0 to 1.</summary>
    public float Gloss { get; set; }

    /// <summary>Height of the darker side that shows under the face.</summary>
    public float Lip { get; set; }

    /// <summary>Width of the line around the plate, inside the rectangle.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Reach of the soft shadow under the plate, outside the rectangle.</summary>
    public float Shadow { get; set; }

    /// <summary>Depth of the shadow inside the top edge, which makes the plate a well.</summary>
    public float Inset { get; set; }

    /// <summary>Draws only a ring, <see cref="Outline"/> wide, in the panel's own colour.</summary>
    public bool Hollow { get; set; }

    /// <summary>How far the face is pushed down into its lip.</summary>
    public float Sunk { get; set; }
}
