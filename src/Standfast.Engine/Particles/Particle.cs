namespace Standfast.Engine.Particles;

/// <summary>One live particle. Its age runs from 0 at birth to 1 at death; angles are in radians.</summary>
internal record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Lifetime, float Angle, float Spin)
{
    public float Age { get; set; }
}
