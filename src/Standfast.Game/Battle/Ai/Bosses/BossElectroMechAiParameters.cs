/*
 * Supplies BossElectroMechAi with its weapon, trap and squad settings from designer fields, plus
 * the strafing values that its base behaviour reads.
 */
using Standfast.Levels.Ai.Components.Strafe;
using Standfast.Timing;
using Standfast.Traps;

namespace Standfast.Levels.Ai;

/// <summary>The weapon, the traps and the squad of an electro mech.</summary>
public interface IBossElectroMechParameters : IStrafingBossParameters
{
    /// <summary>
    /// Looked up in the armoury once, while the boss is being prepared, so a later change does not
    /// swap the weapon.
    /// </summary>
    string WeaponSettingsKey { get; }

    string SpawnEnemyType { get; }

    ISquadBuild SpawnSquadBuild { get; }

    /// <summary>
    /// Zero or less lays nothing, and the phase ends as soon as the boss has aimed.
    /// </summary>
    int TrapCount { get; }

    /// <summary>
    /// Also waited out after the last trap, so 4 traps hold the phase for four delays.
    /// </summary>
    TimeSpan SpawnTrapDelay { get; }

    ITrapLevelObjectConfig TrapConfig { get; }
}

/// <summary>The designer data of <see cref="BossElectroMechAi"/>.</summary>
public sealed class BossElectroMechAiParameters : AiParametersAsset, IBossElectroMechParameters
{
    [Designer] private string _weaponSettingsKey = "";
    [Designer] private UTimespan _strafeDuration;
    [Designer] private string _spawnEnemyType = "";
    [Designer] private SquadBuild _spawnSquadBuild = null!;
    [Designer] private int _trapCount;
    [Designer] private UTimespan _spawnTrapDelay;
    [Designer] private TrapSettings _trapSettings = null!;
    [Designer] private StrafeParameters _strafeParameters = new();

    public TimeSpan StrafeDuration => _strafeDuration;

    public string WeaponSettingsKey => _weaponSettingsKey;

    public string SpawnEnemyType => _spawnEnemyType;

    public ISquadBuild SpawnSquadBuild => _spawnSquadBuild;

    public int TrapCount => _trapCount;

    public TimeSpan SpawnTrapDelay => _spawnTrapDelay;

    public ITrapLevelObjectConfig TrapConfig => _trapSettings;

    public IStrafeParameters StrafeParameters => _strafeParameters;
}
