/*
 * Holds the designer's numbers for an enemy type and exposes them read-only through
 * IEnemySettings. Nothing here checks or changes them; EnemySettings copies most of them for each
 * enemy, and that copy is the one whose speed may vary.
 */
using Standfast.Audio;
using Standfast.Levels.Ai;
using Standfast.Settings;
using Standfast.Timing;

namespace Standfast.Enemies;

/// <summary>One enemy type as the designer wrote it.</summary>
public sealed class EnemySettingsSerializable : Asset, IEnemySettings
{
    [Designer] private string _resourceTemplate = "";
    [Designer] private string? _deathSpriteCategory;
    [Designer] private float _speed;
    /// <summary>
    /// Null, or a range with a 0 at either end, makes EnemySettings use the fixed speed instead.
    /// </summary>
    [Designer] private FloatRange? _speedRange;
    [Designer] private int _health;
    [Designer] private AiParametersAsset _aiParameters = null!;
    [Designer] private float _attackDistance;
    [Designer] private UTimespan _attackCooldown;
    [Designer] private int _damage;
    /// <summary>
    /// Divides the throw of a dying body, so doubling it halves the distance; at 0 the body stays
    /// where it fell.
    /// </summary>
    [Designer] private float _mass;
    [Designer] private Sound? _deathSound;
    [Designer] private Sound? _cruelDeathSound;
    [Designer] private Sound? _growlSound;

    public string ResourceTemplate => _resourceTemplate;

    public string? DeathSpriteCategory => _deathSpriteCategory;

    public float Speed => _speed;

    public FloatRange? SpeedRange => _speedRange;

    public int Health => _health;

    public IAiParameters AiParameters => _aiParameters;

    public float AttackDistance => _attackDistance;

    public TimeSpan AttackCooldown => _attackCooldown;

    public int Damage => _damage;

    public float Mass => _mass;

    public Sound? DeathSound => _deathSound;

    public Sound? CruelDeathSound => _cruelDeathSound;

    public Sound? GrowlSound => _growlSound;
}
