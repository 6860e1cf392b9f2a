/*
 * Holds one weapon modifier as designer-set fields and exposes them read-only through
 * IWeaponModifier. WeaponSettings picks the modifier that belongs to a stat and passes the stat's
 * value through it, so this class does no arithmetic itself.
 */
using Standfast.Modifiers;

namespace Standfast.Weapons;

/// <summary>A weapon modifier as the designer writes it. A stat that it does not name stays as it is.</summary>
public sealed class WeaponModifierSettings : IWeaponModifier
{
    [Designer] private int _order;
    /// <summary>
    /// False by default. WeaponSettings then skips the modifier when it rebuilds a weapon from
    /// recorded keys, though a direct AddModifier still applies it.
    /// </summary>
    [Designer] private bool _isPersistent;
    /// <summary>
    /// Each stat starts with a modifier object rather than null, because WeaponSettings calls
    /// GetModifiedValue on it without a null check.
    /// </summary>
    [Designer] private ProjectileSettingsModifier _projectileSettings = new();
    [Designer] private TimeSpanModifier _cooldown = new();
    [Designer] private FloatModifier _projectileSpeed = new();
    [Designer] private FloatModifier _damage = new();
    [Designer] private IntFloatModifier _clipSize = new();
    [Designer] private TimeSpanModifier _reloadDuration = new();
    [Designer] private BoolModifier _isPiercing = new();
    [Designer] private FloatModifier _accuracyAngle = new();
    [Designer] private IntFloatModifier _shotsCount = new();
    [Designer] private FloatModifier _repulsion = new();

    public bool IsPersistent => _isPersistent;

    public int Order => _order;

    public ProjectileSettingsModifier ProjectileSettings => _projectileSettings;

    public TimeSpanModifier Cooldown => _cooldown;

    public FloatModifier ProjectileSpeed => _projectileSpeed;

    public FloatModifier Damage => _damage;

    public IntFloatModifier ClipSize => _clipSize;

    public TimeSpanModifier ReloadDuration => _reloadDuration;

    public BoolModifier IsPiercing => _isPiercing;

    public FloatModifier AccuracyAngle => _accuracyAngle;

    public IntFloatModifier ShotsCount => _shotsCount;

    public FloatModifier Repulsion => _repulsion;
}
