/*
 * Extends the pursuit with a dash that is considered at each destination refresh.
 * RefreshDestination either starts a dash or lets the pursuit go on; a dash suspends the refresh
 * timer until the Dasher's Stopped event brings StopDash, which resumes it. Move priority is
 * raised on Started and restored on Stopped.
 */
using Standfast.Enemies;
using Standfast.Levels.Ai.Components;
using Standfast.Timing;
using Standfast.Views;

namespace Standfast.Levels.Ai;

/// <summary>A pursuer that, with the hero in range, shows where it will dash and then ploughs through to get there.</summary>
public sealed class BerserkerMechAi(TimerService timerService, BattleService battleService, INavFacade navFacade)
    : PlayerPursuer(timerService, battleService, navFacade)
{
    private const float DashLengthPerHeroDistance = 1.5f;

    private readonly Dasher _dasher = new(timerService, battleService, navFacade);
    private IBerserkerMechParameters _parameters = null!;
    private float _sqrDashRange;
    /// <summary>
    /// Null means that a dash is allowed; the timer's own callback clears it.
    /// </summary>
    private TimerId? _cooldownTimer;

    public override void Activate(Enemy enemy, IAiParameters parameters)
    {
        // The dash range is still 0 during this first refresh, so a berserker never dashes the moment it appears.
        base.Activate(enemy, parameters);
        _parameters = (IBerserkerMechParameters)parameters;
        _sqrDashRange = _parameters.DashRange * _parameters.DashRange;
        NavFacade.RestoreMovePriority(enemy);
        _dasher.Started += () => NavFacade.IncreaseMovePriority(enemy);
        _dasher.Stopped += StopDash;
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

    protected override void RefreshDestination()
    {
        if (_cooldownTimer is null
            && BattleService.QuarryOf(Enemy) is { } hero
            && Vector3.DistanceSquared(Enemy.Position, hero.Position) < _sqrDashRange)
        {
            StartDash(hero.Position);
        }
        else
        {
            base.RefreshDestination();
        }
    }

    private void StartDash(Vector3 heroPosition)
    {
        CancelRefreshTimer();
        // The cooldown counts from here, so it covers the warning and the dash as well as the
        // pause after them.
        _cooldownTimer = TimerService.SetTimer(_parameters.DashCooldownDuration, () => _cooldownTimer = null);
        // Relies on a Lerp that accepts factors above 1: a hero 4 units away gives a target 6
        // units from the start, 2 beyond him.
        var target = Vector3.Lerp(Enemy.Position, heroPosition, DashLengthPerHeroDistance);
        _dasher.StartDash(Enemy, target, _parameters.DashIndicateDuration, _parameters.DashSpeed);
    }

    private void StopDash()
    {
        NavFacade.RestoreMovePriority(Enemy);
        // Calls the base version on purpose, so the boss takes up the pursuit without testing for
        // another dash in the same step.
        base.RefreshDestination();
    }

    private void OnStateChanged(LevelObject enemy)
    {
        if (enemy.IsNotActive())
        {
            CancelTimers();
            NavFacade.Stop(enemy);
        }
    }

    private void CancelTimers()
    {
        TimerService.Cancel(_cooldownTimer);
        _dasher.Cancel();
    }
}
