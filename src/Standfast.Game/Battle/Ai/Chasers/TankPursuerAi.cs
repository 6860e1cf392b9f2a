/*
 * Interrupts the inherited pursuit with a shielded charge. A hit that leaves some health raises
 * the shield, stops the refresh timer and starts the charger; when the shield's time is up, the
 * charger stops and RefreshDestination resumes the pursuit. Shield and cooldown are timed from the
 * same moment, so with 3 s and 8 s the enemy goes 5 s before a hit can raise the shield again.
 */
using Standfast.Enemies;
using Standfast.Levels.Ai.Components;
using Standfast.Timing;
using Standfast.Views;

namespace Standfast.Levels.Ai;

/// <summary>A pursuer that answers a hit by raising a shield and charging behind it.</summary>
public sealed class TankPursuerAi(TimerService timerService, BattleService battleService, INavFacade navFacade)
    : PlayerPursuer(timerService, battleService, navFacade)
{
    private readonly Charger _charger = new(timerService, battleService, navFacade);
    private ITankPursuerParameters _parameters = null!;
    private TimerId? _deactivateShieldTimerId;
    /// <summary>
    /// Null means ready: the timer's own callback clears it, and OnDamaged tests it.
    /// </summary>
    private TimerId? _cooldownTimerId;

    public override void Activate(Enemy enemy, IAiParameters parameters)
    {
        base.Activate(enemy, parameters);
        _parameters = (ITankPursuerParameters)parameters;
        enemy.Damaged += OnDamaged;
    }

    public override void Dispose()
    {
        base.Dispose();
        _charger.Cancel();
        TimerService.Cancel(_cooldownTimerId);
        TimerService.Cancel(_deactivateShieldTimerId);
        Enemy.Damaged -= OnDamaged;
    }

    private void OnDamaged(int previousHealth, int currentHealth)
    {
        // The feature test still counts when the cooldown is shorter than the shield's time.
        if (currentHealth != 0 && _cooldownTimerId is null && !Enemy.Features.Has<ShieldFeature>())
        {
            ActivateShield();
            CancelRefreshTimer();
            _charger.Start(Enemy);
        }
    }

    private void ActivateShield()
    {
        Enemy.Features.AddFeature(new ShieldFeature());
        _deactivateShieldTimerId = TimerService.SetTimer(_parameters.ShieldActiveDuration, DeactivateShield);
        _cooldownTimerId = TimerService.SetTimer(_parameters.ShieldCooldownDuration, () => _cooldownTimerId = null);
    }

    private void DeactivateShield()
    {
        Enemy.Features.RemoveFeature<ShieldFeature>();
        _charger.Cancel();
        RefreshDestination();
    }
}
