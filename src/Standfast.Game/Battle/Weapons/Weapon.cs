using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.Utils;

namespace Standfast.Weapons;

/// <summary>Turns a pull of the trigger into projectiles and counts the clip. When to pull and to reload is its owner's business.</summary>
public sealed class Weapon
{
    private readonly BattleService _battleService;
    private readonly ProjectileFactory _projectileFactory;
    private readonly SignalBus _bus;

    public Weapon(WeaponSettings settings, BattleService battleService, ProjectileFactory projectileFactory, SignalBus bus)
    {
        Settings = settings;
        _battleService = battleService;
        _projectileFactory = projectileFactory;
        _bus = bus;
        Reload();
    }

    public WeaponSettings Settings { get; }

    /// <summary>Volleys left in the clip.</summary>
    public int Bullets { get; private set; }

    public bool IsReloading { get; private set; }

    /// <summary>Where an enemy means to send its next volley, once it has taken aim. Its gun shows this as a warning.</summary>
    public Vector3? AimPoint { get; private set; }

    public bool IsPlayerWeapon => _battleService.Hero?.Weapon == this;

    /// <summary>Fires one volley. The context travels with each projectile; a grenade finds its landing marker there.</summary>
    public void Shoot(Vector3 target, Vector3 start, float attackMultiplier, object? context = null)
    {
        if (Bullets <= 0)
        {
            throw new InvalidOperationException("No bullets left in weapon");
        }

        var aim = Aiming.Level(start, target);
        for (var shots = Settings.ShotsCount; shots > 0; shots--)
        {
            var direction = RotationHelper.GetRandomDirection(aim, Settings.AccuracyAngle);
            var parameters = new ProjectileParams(
                Settings.ProjectileSettings,
                direction * Settings.ProjectileSpeed,
                new SingleDamage(Settings.Damage * attackMultiplier, direction, Settings.Repulsion, Settings.ProjectileSpeed),
                start,
                Settings.IsPiercing,
                Settings.Repulsion,
                target,
                context);
            _battleService.Level.AddActivated(_projectileFactory.Create(parameters));
        }

        Bullets--;
        AimPoint = null;
        _bus.Fire(new WeaponFired(this));
    }

    public void AimAt(Vector3 point) => AimPoint = point;

    public void StartReload()
    {
        IsReloading = true;
        _bus.Fire(new WeaponReloadStarted(this));
    }

    public void Reload()
    {
        Bullets = Settings.ClipSize;
        IsReloading = false;
        _bus.Fire(new WeaponReloaded(this));
    }

    public void AddModifier(string key) => Settings.AddModifier(key);

    public void RemoveModifier(string key) => Settings.RemoveModifier(key);
}
