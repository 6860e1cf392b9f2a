namespace Standfast.Engine.Ui;

/// <summary>One flying picture, in the units of its emitter's node.</summary>
public struct UiParticle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Scale;
    public float Angle;
    public float Spin;
    public Color Color;
}

/// <summary>Particles let go together, once or several times.</summary>
public sealed class UiBurst
{
    public int Count { get; set; }

    public int Cycles { get; set; } = 1;

    /// <summary>Seconds from one cycle to the next.</summary>
    public float Interval { get; set; } = 0.1f;
}
