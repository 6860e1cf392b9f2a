using Standfast.Timing;

namespace Standfast.Levels.Ai;

/// <summary>When and how a berserker dashes.</summary>
public interface IBerserkerMechParameters : IPlayerPursuerParameters
{
    float DashRange { get; }

    float DashSpeed { get; }

    /// <summary>Counted from the start of the hold.</summary>
    TimeSpan DashCooldownDuration { get; }

    TimeSpan DashIndicateDuration { get; }
}

/// <summary>The designer data of <see cref="BerserkerMechAi"/>.</summary>
public sealed class BerserkerMechParameters : PlayerPursuerAiParameters, IBerserkerMechParameters
{
    [Designer] private float _dashRange;
    [Designer] private float _dashSpeed;
    [Designer] private UTimespan _dashCooldownDuration;
    [Designer] private UTimespan _dashIndicateDuration;

    public float DashRange => _dashRange;

    public float DashSpeed => _dashSpeed;

    public TimeSpan DashCooldownDuration => _dashCooldownDuration;

    public TimeSpan DashIndicateDuration => _dashIndicateDuration;
}
