namespace Standfast.Engine.Modelling;

/// <summary>
/// Shapes that move as one. A repeated or mirrored bone takes its children and its motions along,
/// so one leg and one gait make six.
/// </summary>
public sealed class Bone
{
    public string? Parent { get; set; }

    /// <summary>The point that it turns and swells about.</summary>
    public Vector3 Pivot { get; set; }

    public Repeat? Repeat { get; set; }

    public bool Mirror { get; set; }

    public List<Shape> Shapes { get; set; } = [];
}

/// <summary>A named point that other things are hung on: a muzzle, a hand, a foot.</summary>
public sealed class Socket
{
    public Vector3 At { get; set; }

    /// <summary>The bone that carries it; of several copies, the nearest.</summary>
    public string? Bone { get; set; }
}
