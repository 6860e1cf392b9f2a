using Standfast.Enemies;
using Standfast.Levels;
using Standfast.Timing;
using Standfast.Weapons;

namespace Standfast.Heroes;

/// <summary>The hero. His view walks him; whenever he stands still he turns to the nearest enemy and fires on his own.</summary>
public sealed class Player(
    IPlayerSettings config,
    Vector3 position,
    PlayerSettings playerSettings,
    TimerService timerService,
    SignalBus bus,
    Targeter targeter,
    WeaponViewService weaponViewService)
    : LevelObject(config, position, timerService, bus)
{
    private TimerId? _weaponCooldown;

    public PlayerSettings PlayerSettings { get; } = playerSettings;

    /// <summary>Handed over before the hero enters his level, and replaced when he picks up another.</summary>
    public Weapon Weapon { get; set; } = null!;

    public Enemy? CurrentTarget { get; private set; }

    public Vector3 Velocity { get; set; }

    public bool IsMoving
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnMovingChanged();
            }
        }
    }

    public override bool IsUpdatedFromView => true;

    private bool IsWeaponBusy => _weaponCooldown is { IsCompleted: false };

    public override void Activate()
    {
        base.Activate();
        Bus.Subscribe<LevelObjectActivated>(OnObjectActivated);
    }

    public override void Tick()
    {
        Reload();

        // The general is picked in the instant that he wakes, just before he becomes invulnerable.
        if (CurrentTarget.IsNotActive() || CurrentTarget?.Features.Has<InvulnerableFeature>() == true)
        {
            CancelShooting();
        }

        UpdateTarget();
        if (CurrentTarget is { } target && IsRotatedToTarget(target.Position))
        {
            Shoot();
        }

        RotateToTarget(PlayerSettings.RotationSpeedDegrees);
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        base.Dispose();
        CancelShooting();
        Timers.Cancel(_weaponCooldown);
        Weapon.Settings.RemoveAllTransientModifiers();
        Bus.Unsubscribe<LevelObjectActivated>(OnObjectActivated);
    }

    /// <summary>A standing hero keeps the target he has, even when another enemy comes nearer.</summary>
    public void UpdateTarget() => CurrentTarget = IsMoving ? null : CurrentTarget ?? targeter.GetNearestEnemy();

    public void OnMovingChanged() => UpdateTarget();

    public void CancelShooting() => CurrentTarget = null;

    /// <summary>Finishes a reload whose time is up.</summary>
    public void Reload()
    {
        if (Weapon.IsReloading && !IsWeaponBusy)
        {
            Weapon.Reload();
        }
    }

    public void Shoot()
    {
        if (IsWeaponBusy)
        {
            return;
        }

        Reload();
        if (CurrentTarget is null)
        {
            return;
        }

        Weapon.Shoot(CurrentTarget.Position, weaponViewService.GetMuzzle(this, Weapon), PlayerSettings.AttackMultiplier);
        var delay = Weapon.Settings.Cooldown;
        if (Weapon.Bullets == 0)
        {
            Weapon.StartReload();
            delay = Weapon.Settings.ReloadDuration;
        }

        // The timer only holds the trigger. The next shot comes from a tick, which first checks the aim.
        _weaponCooldown = Timers.SetTimer(delay, static () => { }, "shoot");
    }

    protected override void OnDamaged(int prevHealth, int currentHealth) =>
        Bus.Fire(new PlayerDamaged(this, prevHealth, currentHealth));

    private void OnObjectActivated(LevelObjectActivated signal)
    {
        if (signal.Obj.IsEnemy() && !IsWeaponBusy)
        {
            UpdateTarget();
        }
    }
}
