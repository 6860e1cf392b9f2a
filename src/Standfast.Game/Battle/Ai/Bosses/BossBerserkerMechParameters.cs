/*
 * Hands the boss's designer values to BossBerserkerMechAi through a read-only interface, with the
 * pursuit settings coming from the inherited types.
 */
using Standfast.Timing;

namespace Standfast.Levels.Ai;

/// <summary>The dash, the shield charge and the squad of a berserker boss.</summary>
public interface IBossBerserkerMechParameters : IPlayerPursuerParameters
{
    /// <summary>
    /// Tested when the dash phase begins. A hero at exactly this distance is still dashed at; one
    /// farther off brings on the shield charge instead.
    /// </summary>
    float DashRange { get; }

    float DashSpeed { get; }

    TimeSpan DashIndicateDuration { get; }

    /// <summary>
    /// Used for each walk separately, so a full cycle walks three times this long, or twice when
    /// the dash is skipped.
    /// </summary>
    TimeSpan MovingDuration { get; }

    /// <summary>How far beyond the hero a dash ends.</summary>
    float DashOverrunDistance { get; }

    TimeSpan ShieldActiveDuration { get; }

    /// <summary>
    /// Replaces the enemy's own speed while the shield is up; it is an absolute speed and not a
    /// factor.
    /// </summary>
    float ShieldSpeed { get; }

    string SpawnEnemyType { get; }

    ISquadBuild SpawnSquadBuild { get; }
}

/// <summary>The designer data of <see cref="BossBerserkerMechAi"/>.</summary>
public sealed class BossBerserkerMechParameters : PlayerPursuerAiParameters, IBossBerserkerMechParameters
{
    [Designer] private float _dashRange;
    [Designer] private float _dashSpeed;
    [Designer] private UTimespan _dashIndicateDuration;
    [Designer] private UTimespan _movingDuration;
    [Designer] private float _dashOverrunDistance;
    [Designer] private UTimespan _shieldActiveDuration;
    [Designer] private float _shieldSpeed;
    [Designer] private string _spawnEnemyType = "";
    [Designer] private SquadBuild _spawnSquadBuild = null!;

    public float DashRange => _dashRange;

    public float DashSpeed => _dashSpeed;

    public TimeSpan DashIndicateDuration => _dashIndicateDuration;

    public TimeSpan MovingDuration => _movingDuration;

    public float DashOverrunDistance => _dashOverrunDistance;

    public TimeSpan ShieldActiveDuration => _shieldActiveDuration;

    public float ShieldSpeed => _shieldSpeed;

    public string SpawnEnemyType => _spawnEnemyType;

    public ISquadBuild SpawnSquadBuild => _spawnSquadBuild;
}
