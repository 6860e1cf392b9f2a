/*
 * Stores one weapon's base stats as designer-set fields and exposes them read-only through
 * IWeaponSettings. WeaponSettings reads them as the starting values for its modifiers, and the
 * weapon views read the slot and the held model.
 */
using Standfast.Audio;
using Standfast.Engine.Modelling;
using Standfast.Projectiles;
using Standfast.Timing;

namespace Standfast.Weapons;

/// <summary>A weapon's file.</summary>
public sealed class WeaponSettingsSerializable : Asset, IWeaponSettings
{
    [Designer] private ProjectileSettings _projectileSettings = null!;
    [Designer] private UTimespan _cooldown = TimeSpan.Zero;
    [Designer] private UTimespan _reloadDuration = TimeSpan.Zero;
    [Designer] private float _projectileSpeed;
    [Designer] private float _damage;
    /// <summary>
    /// Zero unless set, and Weapon.Shoot throws on an empty clip.
    /// </summary>
    [Designer] private int _clipSize;
    [Designer] private float _accuracyAngle;
    /// <summary>
    /// One by default, since a volley of zero would use up a round and launch no projectile.
    /// </summary>
    [Designer] private int _shotsCount = 1;
    [Designer] private bool _isPiercing;
    [Designer] private string? _spriteResource;
    [Designer] private float _repulsion;
    [Designer] private Sound? _fireSound;
    [Designer] private Sound? _reloadSound;
    [Designer] private Sound? _reloadEndSound;
    /// <summary>
    /// Must equal the Slot of a WeaponView on the owner's view, or GetMuzzle throws; empty matches
    /// the WeaponView default.
    /// </summary>
    [Designer] private string _slot = "";
    /// <summary>
    /// When null, PlayerWeaponView leaves the previous mesh and muzzle position in place.
    /// </summary>
    [Designer] private Model? _heldModel;

    public IProjectileSettings ProjectileSettings => _projectileSettings;

    public TimeSpan Cooldown => _cooldown;

    public float ProjectileSpeed => _projectileSpeed;

    public float Damage => _damage;

    public int ClipSize => _clipSize;

    public TimeSpan ReloadDuration => _reloadDuration;

    public float AccuracyAngle => _accuracyAngle;

    public int ShotsCount => _shotsCount;

    public bool IsPiercing => _isPiercing;

    public string? SpriteResource => _spriteResource;

    public float Repulsion => _repulsion;

    public IReadOnlyList<string> ModifierKeys => [];

    public Sound? FireSound => _fireSound;

    public Sound? ReloadSound => _reloadSound;

    public Sound? ReloadEndSound => _reloadEndSound;

    public string Slot => _slot;

    public Model? HeldModel => _heldModel;
}
