using Standfast.Timing;

namespace Standfast.Levels.Ai.Components.Strafe;

/// <summary>How a boss side-steps.</summary>
public interface IStrafeParameters
{
    /// <summary>The directions of a step, relative to the line to the hero.</summary>
    Quaternion[]? StrafeAngles { get; }

    float MaxStrafeLength { get; }

    /// <summary>The wait after no step was found that stays on the map.</summary>
    TimeSpan DefaultStrafeDuration { get; }
}

/// <summary>Side-stepping as the designer wrote it.</summary>
public sealed class StrafeParameters : IStrafeParameters
{
    [Designer] private Quaternion[]? _strafeAngles;
    [Designer] private float _maxStrafeLength;
    [Designer] private UTimespan _defaultStrafeDuration;

    public Quaternion[]? StrafeAngles => _strafeAngles;

    public float MaxStrafeLength => _maxStrafeLength;

    public TimeSpan DefaultStrafeDuration => _defaultStrafeDuration;
}
