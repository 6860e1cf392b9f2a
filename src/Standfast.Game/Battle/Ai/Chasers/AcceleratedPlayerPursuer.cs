/*
 * Combines a Charger, which does the running, with a chain of timers that raises the enemy's speed
 * stage by stage. A hit on the hero restarts the chain.
 */
using Standfast.Enemies;
using Standfast.Heroes;
using Standfast.Levels.Ai.Components;
using Standfast.Timing;
using Standfast.Views;

namespace Standfast.Levels.Ai;

/// <summary>Runs straight at the hero and gets faster in stages, until a hit on him drops it back to the first.</summary>
public sealed class AcceleratedPlayerPursuer(TimerService timerService, BattleService battleService, INavFacade navFacade) : IAi
{
    private readonly Charger _charger = new(timerService, battleService, navFacade);
    private Enemy _enemy = null!;
    private IAcceleratedPlayerPursuerParameters _parameters = null!;
    private TimerId? _accelerateTimerId;
    /// <summary>
    /// Index of the stage to apply next, except at the last stage, where it stays put.
    /// </summary>
    private int _currentSpeedRange;

    public void Activate(Enemy enemy, IAiParameters parameters)
    {
        _enemy = enemy;
        _parameters = (IAcceleratedPlayerPursuerParameters)parameters;
        enemy.Attacked += OnAttacked;
        SetAccelerateTimer();
        _charger.Start(enemy);
    }

    public void Dispose()
    {
        _enemy.Attacked -= OnAttacked;
        timerService.Cancel(_accelerateTimerId);
        _charger.Cancel();
    }

    public void Tick()
    {
    }

    /// <summary>
    /// With speeds 2, 4 and 6, the first call sets 2, the timer's calls set 4 and then 6, and no
    /// timer follows. Without a quarry it sets neither speed nor timer. An empty list throws.
    /// </summary>
    private void SetAccelerateTimer()
    {
        if (battleService.QuarryOf(_enemy) is null)
        {
            return;
        }

        var stage = _parameters.SpeedRanges[_currentSpeedRange];
        _enemy.EnemySettings.Speed = stage.Speed;
        if (_currentSpeedRange + 1 < _parameters.SpeedRanges.Length)
        {
            _currentSpeedRange++;
            _accelerateTimerId = timerService.SetTimer(stage.Duration, SetAccelerateTimer);
        }
    }

    private void OnAttacked(Player player)
    {
        _currentSpeedRange = 0;
        // A timer left pending would run a second chain beside the new one.
        timerService.Cancel(_accelerateTimerId);
        SetAccelerateTimer();
    }
}
