/*
 * Registers everything that spawning needs, including the table through which EnemySpawn turns a
 * SpawnAlgorithm into a spawner. The factories and spawners are singles, which is why all spawn
 * points share one LoopEnemySpawner cursor.
 */
namespace Standfast.Enemies;

/// <summary>Binds the way enemies enter a level: spawn points, the three spawners and the fade-in.</summary>
public sealed class SpawnInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<SpawnObjectFactory>();
        bindings.Single<EnemySpawnFactory>();
        bindings.Single<DelayedActivator>().Eager();
        bindings.Single(_ => DelayedActivationSettings.Instance);

        bindings.Single<LoopEnemySpawner>();
        bindings.Single<RandomEnemySpawner>();
        bindings.Single<AllInMomentEnemySpawner>();
        // Each algorithm needs an entry here: EnemySpawn looks it up at every release and throws
        // when it is absent.
        bindings.Single<IReadOnlyDictionary<SpawnAlgorithm, EnemySpawner>>(container => new Dictionary<SpawnAlgorithm, EnemySpawner>
        {
            [SpawnAlgorithm.Loop] = container.Resolve<LoopEnemySpawner>(),
            [SpawnAlgorithm.Random] = container.Resolve<RandomEnemySpawner>(),
            [SpawnAlgorithm.AllInMoment] = container.Resolve<AllInMomentEnemySpawner>(),
        });

        bindings.Signal<DelayedActivationStarted>();
        bindings.Signal<SpawnSpawned>();
    }
}
