/*
 * Runs a boss through a repeating cycle of walk, dash, walk, shielded charge, walk and summon.
 * ToggleState moves the cycle on and starts the next phase, and each phase leads back to it: a
 * walk by timer, a dash through the Dasher's Stopped event, a charge when the shield expires, a
 * summon at once. Walking is the inherited pursuit, so the two attacks stop its refresh timer
 * first and StartMoving takes it up again.
 */
using Standfast.Enemies;
using Standfast.Levels.Ai.Components;
using Standfast.Timing;
using Standfast.Views;

namespace Standfast.Levels.Ai;

/// <summary>A pursuer that in turn dashes through the hero, charges behind a shield, and calls a squad.</summary>
public sealed class BossBerserkerMechAi(
    TimerService timerService, BattleService battleService, INavFacade navFacade, AllInMomentEnemySpawner spawner)
    : PlayerPursuer(timerService, battleService, navFacade)
{
    private readonly Dasher _dasher = new(timerService, battleService, navFacade);
    private readonly Charger _charger = new(timerService, battleService, navFacade);
    private IBossBerserkerMechParameters _parameters = null!;
    private State _currentState;
    /// <summary>
    /// Squared once in Activate so that StartDash can compare squared distances without a root.
    /// </summary>
    private float _sqrDashRange;
    private TimerId? _currentTimer;
    private TimerId? _deactivateShieldTimerId;

    private enum State
    {
        Moving1 = 0,
        Dash = 1,
        Moving2 = 2,
        Shield = 3,
        Moving3 = 4,
        Summon = 5,
    }

    public override void Activate(Enemy enemy, IAiParameters parameters)
    {
        base.Activate(enemy, parameters);
        _parameters = (IBossBerserkerMechParameters)parameters;
        _sqrDashRange = _parameters.DashRange * _parameters.DashRange;
        _currentTimer = TimerService.SetTimer(_parameters.MovingDuration, ToggleState);
        _dasher.Stopped += ToggleState;
        enemy.StateChanged += OnStateChanged;
    }

    public override void Dispose()
    {
        base.Dispose();
        CancelTimers();
    }

    public override void Tick()
    {
    }

    /// <summary>
    /// Steps to the next number and wraps after Summon, so the order of the enum values is the
    /// order of the phases. Calling it twice for one phase would skip the next.
    /// </summary>
    private void ToggleState()
    {
        _currentState = _currentState == State.Summon ? State.Moving1 : _currentState + 1;
        switch (_currentState)
        {
            case State.Dash:
                StartDash();
                break;
            case State.Shield:
                StartShieldDash();
                break;
            case State.Summon:
                Summon();
                break;
            default:
                StartMoving();
                break;
        }
    }

    private void StartMoving()
    {
        RefreshDestination();
        _currentTimer = TimerService.SetTimer(_parameters.MovingDuration, ToggleState);
    }

    private void StartDash()
    {
        var heroPosition = BattleService.Player.Position;
        if (Vector3.DistanceSquared(Enemy.Position, heroPosition) > _sqrDashRange)
        {
            // A hero out of reach costs the boss the dash and the walk after it. With a range of
            // 10, a hero 12 away gives 144 > 100, and the state jumps from 1 to 3.
            _currentState = State.Shield;
            StartShieldDash();
            return;
        }

        CancelRefreshTimer();
        // The dash ends beyond the hero on the same line: a hero 6 away and an overrun of 2 give a
        // target 8 away.
        var target = heroPosition + (Enemy.DirectionTo(heroPosition) * _parameters.DashOverrunDistance);
        _dasher.StartDash(Enemy, target, _parameters.DashIndicateDuration, _parameters.DashSpeed);
    }

    private void StartShieldDash()
    {
        CancelRefreshTimer();
        ActivateShield();
        _charger.Start(Enemy);
    }

    private void ActivateShield()
    {
        Enemy.Features.AddFeature(new ShieldFeature());
        // The speed in force before the charge travels in the timer's closure, so DeactivateShield
        // can put it back without a field.
        var previousSpeed = Enemy.EnemySettings.Speed;
        Enemy.EnemySettings.Speed = _parameters.ShieldSpeed;
        _deactivateShieldTimerId = TimerService.SetTimer(_parameters.ShieldActiveDuration, () => DeactivateShield(previousSpeed));
    }

    private void DeactivateShield(float previousSpeed)
    {
        Enemy.Features.RemoveFeature<ShieldFeature>();
        Enemy.EnemySettings.Speed = previousSpeed;
        _charger.Cancel();
        ToggleState();
    }

    private void Summon()
    {
        spawner.Spawn(_parameters.SpawnEnemyType, _parameters.SpawnSquadBuild, Enemy.Position);
        // Spawning takes no time, so the cycle wraps to Moving1 within this same call.
        ToggleState();
    }

    private void OnStateChanged(LevelObject enemy)
    {
        if (enemy.IsNotActive())
        {
            CancelTimers();
        }
    }

    private void CancelTimers()
    {
        TimerService.Cancel(_currentTimer);
        TimerService.Cancel(_deactivateShieldTimerId);
        _dasher.Cancel();
        _charger.Cancel();
    }
}
