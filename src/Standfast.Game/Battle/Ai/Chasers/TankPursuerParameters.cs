using Standfast.Timing;

namespace Standfast.Levels.Ai;

/// <summary>The rhythm of a tank's shield.</summary>
public interface ITankPursuerParameters : IPlayerPursuerParameters
{
    TimeSpan ShieldActiveDuration { get; }

    /// <summary>Counted from the moment the shield goes up.</summary>
    TimeSpan ShieldCooldownDuration { get; }
}

/// <summary>The designer data of <see cref="TankPursuerAi"/>.</summary>
public sealed class TankPursuerParameters : PlayerPursuerAiParameters, ITankPursuerParameters
{
    [Designer] private UTimespan _shieldActiveDuration;
    [Designer] private UTimespan _shieldCooldownDuration;

    public TimeSpan ShieldActiveDuration => _shieldActiveDuration;

    public TimeSpan ShieldCooldownDuration => _shieldCooldownDuration;
}
