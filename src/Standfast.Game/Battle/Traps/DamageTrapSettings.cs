using Standfast.Timing;

namespace Standfast.Traps;

/// <summary>How hard and how often a damage trap strikes.</summary>
public interface IDamageTrapLevelObjectConfig : ITrapLevelObjectConfig
{
    TimeSpan DamageDelay { get; }

    float Damage { get; }
}

/// <summary>The designer data of a damage trap.</summary>
public sealed class DamageTrapSettings : TrapSettings, IDamageTrapLevelObjectConfig
{
    [Designer] private UTimespan _damageDelay;
    [Designer] private float _damage;

    public TimeSpan DamageDelay => _damageDelay;

    public float Damage => _damage;
}
