/*
 * Alternates side-stepping with three actions: shooting, laying traps and summoning. ToggleState
 * picks the phase, and the inherited helpers carry it out and call back when it is over. Shooting
 * and trap laying both begin with StartShooting, and OnAimed then separates them by the current
 * state. SpawnTrap runs as a chain of delayed calls that ends the phase itself.
 */
using Standfast.Enemies;
using Standfast.Levels.Ai.Components;
using Standfast.Levels.Ai.Components.Strafe;
using Standfast.Timing;
using Standfast.Traps;
using Standfast.Utils;
using Standfast.Views;
using Standfast.Weapons;

namespace Standfast.Levels.Ai;

/// <summary>Fires a clip at the hero, lays traps ahead of him and behind him, then calls a squad.</summary>
public sealed class BossElectroMechAi(
    TimerService timerService,
    BattleService battleService,
    INavFacade navFacade,
    EnemyArmoury armoury,
    Strafer strafer,
    AllInMomentEnemySpawner spawner,
    TrapFactory trapFactory) : ArmedBossAi(timerService, battleService, navFacade, armoury, strafer, spawner)
{
    private const float TrapSpreadDegrees = 30;
    private const float MinTrapDistance = 3;
    private const float MaxTrapDistance = 5;

    private IBossElectroMechParameters _parameters = null!;
    private Weapon _weapon = null!;
    private State _currentState;

    private enum State
    {
        Strafing1 = 0,
        Shooting1 = 1,
        Strafing2 = 2,
        SpawnTraps = 3,
        Strafing3 = 4,
        Summon = 5,
    }

    protected override Vector3 ShootTargetPosition => HeroPosition;

    protected override void Prepare(IAiParameters parameters)
    {
        _parameters = (IBossElectroMechParameters)parameters;
        _weapon = Armoury.Create(_parameters.WeaponSettingsKey);
        WeaponSlots = EnemyArmoury.BySlot(_weapon);
    }

    protected override void ToggleState()
    {
        _currentState = _currentState == State.Summon ? State.Strafing1 : _currentState + 1;
        switch (_currentState)
        {
            // The trap phase borrows the aiming of a shooting phase; only what follows the aim
            // differs.
            case State.Shooting1 or State.SpawnTraps:
                StartShooting();
                break;
            case State.Summon:
                Summon(_parameters.SpawnEnemyType, _parameters.SpawnSquadBuild);
                break;
            default:
                StartStrafing();
                break;
        }
    }

    protected override Weapon GetCurrentWeapon() => _weapon;

    protected override void OnAimed()
    {
        if (_currentState == State.SpawnTraps)
        {
            SpawnTrap(0);
        }
        else
        {
            base.OnAimed();
        }
    }

    /// <summary>
    /// Lays one trap and schedules the next. With a count of 3 it lays numbers 0, 1 and 2, and the
    /// call with 3 moves the cycle on.
    /// </summary>
    private void SpawnTrap(int number)
    {
        if (number >= _parameters.TrapCount)
        {
            ToggleState();
            return;
        }

        var hero = BattleService.Player;
        // A standing hero has no direction of travel, so the way he faces is used.
        var heading = hero.Velocity != Vector3.Zero ? hero.Velocity : hero.Rotation * Vector3.Forward;
        var direction = RotationHelper.GetRandomDirection(heading, TrapSpreadDegrees).Normalized;
        // The sign chooses ahead or behind: 4 lands four units along the direction, -4 four units
        // the opposite way.
        var distance = (Rng.Value > 0.5f ? 1 : -1) * Rng.Range(MinTrapDistance, MaxTrapDistance);

        BattleService.Level.AddActivated(trapFactory.Create(_parameters.TrapConfig, hero.Position + (direction * distance)));
        // Going through After keeps the next trap in the single phase timer, so cancelling that
        // timer breaks the chain.
        After(_parameters.SpawnTrapDelay, () => SpawnTrap(number + 1));
    }
}
