using Standfast.Engine.Graphics;

namespace Standfast.Engine.Particles;

// What a template can say about a particle system.
public sealed partial class ParticleSystem
{
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>The seconds that one run emits for.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    public float Delay { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles released at the start of each run.</summary>
    public int Burst { get; set; }

    public Burst[] Bursts { get; set; } = [];

    public int MaxParticles { get; set; } = 256;

    public EmitterShape Emitter { get; set; }

    public float Radius { get; set; }

    /// <summary>In degrees; what it means depends on the emitter.</summary>
    public float Angle { get; set; }

    /// <summary>Whether particles move with the node instead of staying behind in the world.</summary>
    public bool Local { get; set; }

    public Spread Lifetime { get; set; } = new(0.5f, 0.5f);

    public Spread Speed { get; set; }

    public Spread Size { get; set; } = new(0.3f, 0.3f);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; set; }

    public float Drag { get; set; }

    /// <summary>Draws each particle as a streak that covers this many seconds of its flight.</summary>
    public float Stretch { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour over a particle's life. Without one it fades out towards the end.</summary>
    public Gradient? Colors { get; set; }

    /// <summary>Multiplies the size over a particle's life.</summary>
    public Curve? Sizes { get; set; }

    /// <summary>Shown when there is no sprite.</summary>
    public Shape Shape { get; set; }

    public Sprite? Sprite { get; set; }

    public BlendMode Blend { get; set; } = BlendMode.Additive;

    public Facing Facing { get; set; }
}
