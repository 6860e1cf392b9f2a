/*
 * Cycles through strafing, a first weapon, strafing, a second weapon, strafing and a summon.
 * ToggleState chooses the phase, and the inherited shooting code asks GetCurrentWeapon what to
 * fire and ShootTargetPosition where to fire it. Aim freezes that position. Subclasses can replace
 * the aiming and the target while keeping the cycle, as the grenade mech does.
 */
using Standfast.Enemies;
using Standfast.Levels.Ai.Components;
using Standfast.Levels.Ai.Components.Strafe;
using Standfast.Timing;
using Standfast.Views;
using Standfast.Weapons;

namespace Standfast.Levels.Ai;

/// <summary>Empties a shotgun, then a rifle, then calls a squad. Each shot goes to where the hero stood when it was aimed.</summary>
public class BossShooterMechAi(
    TimerService timerService,
    BattleService battleService,
    INavFacade navFacade,
    EnemyArmoury armoury,
    Strafer strafer,
    AllInMomentEnemySpawner spawner) : ArmedBossAi(timerService, battleService, navFacade, armoury, strafer, spawner)
{
    private IBossShooterMechParameters _parameters = null!;
    private Weapon _shotgun = null!;
    private Weapon _assaultRifle = null!;
    private State _currentState;
    /// <summary>
    /// Written by Aim and read when a shot is fired, so a hero who moves in between is no longer at
    /// the target.
    /// </summary>
    private Vector3 _shootTargetPosition;

    private enum State
    {
        Strafing1 = 0,
        Shooting1 = 1,
        Strafing2 = 2,
        Shooting2 = 3,
        Strafing3 = 4,
        Summon = 5,
    }

    protected override Vector3 ShootTargetPosition => _shootTargetPosition;

    protected override void Prepare(IAiParameters parameters)
    {
        _parameters = (IBossShooterMechParameters)parameters;
        _shotgun = Armoury.Create(_parameters.ShotgunSettingsKey);
        _assaultRifle = Armoury.Create(_parameters.AssaultRifleSettingsKey);
        // Both weapons are given to the slots up front, though only one is fired in each shooting
        // phase.
        WeaponSlots = EnemyArmoury.BySlot(_shotgun, _assaultRifle);
    }

    protected override void ToggleState()
    {
        _currentState = _currentState == State.Summon ? State.Strafing1 : _currentState + 1;
        switch (_currentState)
        {
            // Both phases start the same way; the state alone decides the weapon, so it must be
            // set before this call.
            case State.Shooting1 or State.Shooting2:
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

    protected override void Aim()
    {
        base.Aim();
        _shootTargetPosition = HeroPosition;
    }

    /// <summary>
    /// Valid only in states 1 and 3. Calling it while strafing or summoning throws, so overrides of
    /// Aim that use it depend on running inside a shooting phase.
    /// </summary>
    protected override Weapon GetCurrentWeapon() => _currentState switch
    {
        State.Shooting1 => _shotgun,
        State.Shooting2 => _assaultRifle,
        _ => throw new ArgumentException($"No weapon is fired in state {_currentState}"),
    };
}
