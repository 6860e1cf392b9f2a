using Standfast.Enemies;
using Standfast.Timing;
using Standfast.Views;

namespace Standfast.Levels.Ai.Components;

/// <summary>Runs one enemy straight through the hero, again and again, until it is cancelled.</summary>
public sealed class Charger(TimerService timerService, BattleService battleService, INavFacade navFacade)
{
    // Aiming past the hero keeps the enemy at full speed when it reaches him.
    private const float Overrun = 2;
    private static readonly TimeSpan RefreshInterval = TimeSpan.FromSeconds(0.1);

    private Enemy _enemy = null!;
    private Action? _refresh;
    private TimerId? _refreshTimerId;

    public void Start(Enemy enemy)
    {
        _enemy = enemy;
        SetDestinationTimer();
    }

    public void Cancel() => timerService.Cancel(_refreshTimerId);

    private void SetDestinationTimer()
    {
        if (battleService.QuarryOf(_enemy) is { } hero)
        {
            navFacade.MoveTo(_enemy, hero.Position + (_enemy.DirectionTo(hero.Position) * Overrun));
            _refreshTimerId = timerService.SetTimer(RefreshInterval, _refresh ??= SetDestinationTimer);
        }
    }
}
