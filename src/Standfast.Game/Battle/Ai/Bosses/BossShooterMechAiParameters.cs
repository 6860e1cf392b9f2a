/*
 * Supplies the two weapon keys, the squad and the strafing values to BossShooterMechAi; the class
 * is left open because the grenade mech's parameters derive from it.
 */
using Standfast.Levels.Ai.Components.Strafe;
using Standfast.Timing;

namespace Standfast.Levels.Ai;

/// <summary>The two weapons of a shooter mech and the squad that it calls.</summary>
public interface IBossShooterMechParameters : IStrafingBossParameters
{
    /// <summary>
    /// Fired in the first shooting phase of each cycle, state 1.
    /// </summary>
    string ShotgunSettingsKey { get; }

    /// <summary>
    /// Fired in the second shooting phase, state 3, after another strafe.
    /// </summary>
    string AssaultRifleSettingsKey { get; }

    string SpawnEnemyType { get; }

    ISquadBuild SpawnSquadBuild { get; }
}

/// <summary>The designer data of <see cref="BossShooterMechAi"/>.</summary>
public class BossShooterMechAiParameters : AiParametersAsset, IBossShooterMechParameters
{
    [Designer] private string _shotgunSettingsKey = "";
    [Designer] private string _assaultRifleSettingsKey = "";
    [Designer] private UTimespan _strafeDuration;
    [Designer] private string _spawnEnemyType = "";
    [Designer] private SquadBuild _spawnSquadBuild = null!;
    [Designer] private StrafeParameters _strafeParameters = new();

    /// <summary>
    /// Applies to each of the three strafes in a cycle, so 2 seconds here means 6 seconds of
    /// strafing per round.
    /// </summary>
    public TimeSpan StrafeDuration => _strafeDuration;

    public string ShotgunSettingsKey => _shotgunSettingsKey;

    public string AssaultRifleSettingsKey => _assaultRifleSettingsKey;

    public string SpawnEnemyType => _spawnEnemyType;

    public ISquadBuild SpawnSquadBuild => _spawnSquadBuild;

    public IStrafeParameters StrafeParameters => _strafeParameters;
}
