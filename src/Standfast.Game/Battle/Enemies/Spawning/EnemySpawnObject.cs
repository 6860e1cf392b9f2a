/*
 * Ties a spawn sequence to a level object, so that the sequence runs just as long as the object
 * does. Activation starts the sequence with this object as owner, which gives it a position to
 * release at and something to dispose when it ends.
 */
using Standfast.Levels;
using Standfast.Timing;

namespace Standfast.Enemies;

/// <summary>A level's spawn point. While it lives, the level is not won.</summary>
public sealed class EnemySpawnObject(Vector3 position, EnemySpawn spawn, TimerService timerService, SignalBus bus)
    : LevelObject(spawn.Settings, position, timerService, bus)
{
    private readonly EnemySpawn _spawn = spawn;

    public override void Activate()
    {
        base.Activate();
        _spawn.Activate(this);
    }

    public override void Dispose()
    {
        base.Dispose();
        // Stops a release still pending when the object goes before its list is finished.
        _spawn.Dispose();
    }
}

/// <summary>Makes spawn points.</summary>
public sealed class SpawnObjectFactory(TimerService timerService, SignalBus bus) : IFactory<Vector3, EnemySpawn, EnemySpawnObject>
{
    public EnemySpawnObject Create(Vector3 position, EnemySpawn spawn) => new(position, spawn, timerService, bus);
}
