/*
 * Declares the hero's base configuration and reads it from one settings asset. The hero is
 * constructed with it as his level object config, while his stats in play come from
 * PlayerSettings, which starts from the base values in the run's record and applies modifiers.
 */
using Standfast.Audio;
using Standfast.Levels;
using Standfast.Settings;

namespace Standfast.Heroes;

/// <summary>The hero as every run starts him, before talents and armour.</summary>
public interface IPlayerSettings : ILevelObjectConfig
{
    float RotationSpeedDegrees { get; }

    float Speed { get; }

    /// <summary>
    /// A starting value; the cap on healing is PlayerSettings.Health, which modifiers can move.
    /// </summary>
    int Health { get; }

    float AttackMultiplier { get; }

    float BattleExperienceMultiplier { get; }

    Sound? DamageSound { get; }

    Sound? FootstepsSound { get; }
}

/// <summary>The hero's file.</summary>
public sealed class PlayerSettingsSerializable : FixedPathSettingsAssetSingleton<PlayerSettingsSerializable>, IPlayerSettings
{
    [Designer] private string _resourceTemplate = "";
    [Designer] private float _rotationSpeedDegrees;
    [Designer] private float _speed;
    [Designer] private int _health;
    [Designer] private float _attackMultiplier;
    [Designer] private Sound? _damageSound;
    [Designer] private Sound? _deathSound;
    [Designer] private Sound? _footstepsSound;

    public string ResourceTemplate => _resourceTemplate;

    public float RotationSpeedDegrees => _rotationSpeedDegrees;

    public float Speed => _speed;

    public int Health => _health;

    public float AttackMultiplier => _attackMultiplier;

    /// <summary>
    /// Fixed in code at 1, which leaves a multiplied amount unchanged, and so has no designer
    /// field.
    /// </summary>
    public float BattleExperienceMultiplier => 1f;

    public Sound? DamageSound => _damageSound;

    public Sound? DeathSound => _deathSound;

    public Sound? FootstepsSound => _footstepsSound;
}
