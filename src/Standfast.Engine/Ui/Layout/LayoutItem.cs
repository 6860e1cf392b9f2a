namespace Standfast.Engine.Ui;

/// <summary>What a child asks of the row, column or grid above it.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The child keeps its own anchors and takes no place: a background or a corner button.</summary>
    public bool Ignore { get; set; }

    /// <summary>The child's share of the length that its siblings leave over; 0 keeps its own length.</summary>
    public float Grow { get; set; }
}
