/*
 * Runs a boss's attack as a cycle of turning, waiting and firing. StartShooting halts movement and
 * sets a target rotation, Tick turns the boss until it is reached, and OnAimed points the weapon
 * and schedules Shoot after the cooldown. Shoot then aims again while bullets remain, or else
 * reloads and toggles the state once the reload time has passed.
 */
using Standfast.Enemies;
using Standfast.Levels.Ai.Components;
using Standfast.Levels.Ai.Components.Strafe;
using Standfast.Timing;
using Standfast.Views;
using Standfast.Weapons;

namespace Standfast.Levels.Ai;

/// <summary>A strafing boss that stands still to attack, and turns to face the hero before every shot.</summary>
public abstract class ArmedBossAi(
    TimerService timerService,
    BattleService battleService,
    INavFacade navFacade,
    EnemyArmoury armoury,
    Strafer strafer,
    AllInMomentEnemySpawner spawner) : StrafingBossAi(timerService, strafer, spawner), IShooterAi
{
    /// <summary>
    /// Null when there is no turn to make; otherwise the facing fixed when Aim ran, which does not
    /// follow the hero during the turn.
    /// </summary>
    private Quaternion? _targetRotation;

    public IReadOnlyDictionary<string, Weapon> WeaponSlots { get; protected set; } = EnemyArmoury.BySlot();

    protected BattleService BattleService { get; } = battleService;

    protected EnemyArmoury Armoury { get; } = armoury;

    protected Vector3 HeroPosition => BattleService.Player.Position;

    protected abstract Vector3 ShootTargetPosition { get; }

    protected virtual object? ShootContext => null;

    public override void Tick()
    {
        if (_targetRotation is { } rotation && Enemy.TurnTowards(rotation))
        {
            // Cleared before the call, so that an OnAimed override can start another turn without
            // losing it.
            _targetRotation = null;
            OnAimed();
        }
    }

    protected abstract Weapon GetCurrentWeapon();

    /// <summary>
    /// An override must still call this or reach OnAimed itself, or the attack stops here.
    /// </summary>
    protected virtual void Aim() => _targetRotation = Enemy.RotationTo(HeroPosition);

    protected virtual void OnAimed()
    {
        var weapon = GetCurrentWeapon();
        weapon.AimAt(ShootTargetPosition);
        After(weapon.Settings.Cooldown, Shoot);
    }

    protected void StartShooting()
    {
        StopStrafing();
        navFacade.Stop(Enemy);
        Aim();
    }

    private void Shoot()
    {
        var weapon = GetCurrentWeapon();
        // The target is read again here, so it may differ from the one the weapon was pointed at
        // before the cooldown.
        Armoury.Shoot(Enemy, weapon, ShootTargetPosition, ShootContext);
        if (weapon.Bullets > 0)
        {
            Aim();
            return;
        }

        After(weapon.Settings.ReloadDuration, ToggleState);
        weapon.Reload();
    }
}
