namespace Standfast.Engine.Particles;

/// <summary>A number of particles released together, some seconds into each run of a system.</summary>
public sealed class Burst
{
    public float Time { get; set; }

    public int Count { get; set; }
}
