/*
 * Adds an EnemySpawn to the inherited pursuit; the two run side by side, and the spawn is stopped
 * by the enemy's state change.
 */
using Standfast.Enemies;
using Standfast.Timing;
using Standfast.Views;

namespace Standfast.Levels.Ai;

/// <summary>A pursuer that releases enemies wherever it walks, for as long as it lives.</summary>
public sealed class SpawnerBossAi(
    TimerService timerService, BattleService battleService, INavFacade navFacade, EnemySpawnFactory spawnFactory)
    : PlayerPursuer(timerService, battleService, navFacade)
{
    private EnemySpawn _spawn = null!;

    public override void Activate(Enemy enemy, IAiParameters parameters)
    {
        base.Activate(enemy, parameters);
        _spawn = spawnFactory.Create(((ISpawnerBossAiParameters)parameters).SpawnSettings);
        _spawn.Activate(enemy);
        enemy.StateChanged += OnStateChanged;
    }

    private void OnStateChanged(LevelObject enemy)
    {
        if (enemy.IsNotActive())
        {
            // The handler serves once: it detaches first, so the spawn is disposed of a single
            // time even if the state changes again.
            enemy.StateChanged -= OnStateChanged;
            _spawn.Dispose();
        }
    }
}
