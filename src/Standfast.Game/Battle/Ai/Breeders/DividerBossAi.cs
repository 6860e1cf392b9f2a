using Standfast.Enemies;
using Standfast.Timing;
using Standfast.Views;

namespace Standfast.Levels.Ai;

/// <summary>A pursuer that leaves a squad of smaller enemies where it is killed.</summary>
public sealed class DividerBossAi(
    TimerService timerService, BattleService battleService, INavFacade navFacade, AllInMomentEnemySpawner spawner)
    : PlayerPursuer(timerService, battleService, navFacade)
{
    private IDividerBossAiParameters _parameters = null!;

    public override void Activate(Enemy enemy, IAiParameters parameters)
    {
        base.Activate(enemy, parameters);
        _parameters = (IDividerBossAiParameters)parameters;
        enemy.StateChanged += OnStateChanged;
    }

    // This runs before the enemy's own state changes, so a boss that goes with its level leaves nothing behind.
    public override void Dispose()
    {
        base.Dispose();
        Enemy.StateChanged -= OnStateChanged;
    }

    private void OnStateChanged(LevelObject enemy)
    {
        if (!enemy.IsNotActive())
        {
            return;
        }

        enemy.StateChanged -= OnStateChanged;
        if (!string.IsNullOrEmpty(_parameters.NextEnemyType))
        {
            spawner.Spawn(_parameters.NextEnemyType, _parameters.SquadBuild, enemy.Position);
        }
    }
}
