namespace Standfast.Engine.Ui;

/// <summary>Multiplies the graphic on its node by a gradient that runs across the node's rectangle.</summary>
public sealed class GradientEffect : Component
{
    public Gradient? Gradient { get; set; }

    /// <summary>The way the gradient runs, in degrees: 0 is left to right, 90 bottom to top.</summary>
    public float Angle { get; set; } = 90;
}
