namespace Standfast.Engine.Graphics;

/// <summary>The mood of a place: one sun, the light in its shadows, the sheen on edges and the colour of the void around it.</summary>
public sealed class Lighting : Asset
{
    public static Lighting Default { get; } = new();

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = new(0.55f, -0.78f, 0.3f);

    public Color Sun { get; set; } = new(0.6f, 0.52f, 0.36f, 1);

    public Color Ambient { get; set; } = new(0.5f, 0.53f, 0.68f, 1);

    public Color Rim { get; set; } = new(0.2f, 0.33f, 0.48f, 1);

    public Color Clear { get; set; } = new(0.055f, 0.078f, 0.141f, 1);

    /// <summary>The line around every solid body; its alpha is its strength.</summary>
    public Color Outline { get; set; } = new(0.04f, 0.04f, 0.09f, 0.92f);
}
