/*
 * Ties an EnemySpawn to the life of its enemy and passes its Spawned event on, so that a view can
 * react without knowing the spawn.
 */
using Standfast.Enemies;

namespace Standfast.Levels.Ai;

/// <summary>Never moves; releases enemies on a schedule until it is destroyed.</summary>
public sealed class NestAi(EnemySpawnFactory spawnFactory) : IAi
{
    private EnemySpawn _spawn = null!;

    public event Action? Spawned;

    public void Activate(Enemy enemy, IAiParameters parameters)
    {
        _spawn = spawnFactory.Create(((INestAiParameters)parameters).SpawnSettings);
        _spawn.Activate(enemy);
        _spawn.Spawned += OnSpawned;
        enemy.StateChanged += OnStateChanged;
    }

    public void Dispose() => _spawn.Spawned -= OnSpawned;

    public void Tick()
    {
    }

    private void OnSpawned() => Spawned?.Invoke();

    /// <summary>
    /// Unsubscribes before disposing of the spawn, so a further state change cannot dispose of it
    /// again.
    /// </summary>
    private void OnStateChanged(LevelObject enemy)
    {
        if (enemy.IsNotActive())
        {
            enemy.StateChanged -= OnStateChanged;
            _spawn.Dispose();
        }
    }
}
