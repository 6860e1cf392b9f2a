/*
 * Runs a spawn list as a chain of timers, in which each release sets the timer for the next.
 * Activate starts the chain after the initial delay, and SpawnNext hands the current entry to the
 * spawner chosen by the settings' algorithm. When a list that does not loop runs out, the owner is
 * disposed a second later. Dispose breaks the chain by cancelling the pending release.
 */
using Standfast.Levels;
using Standfast.Timing;

namespace Standfast.Enemies;

public sealed record SpawnSpawned(EnemySpawn Spawn);

/// <summary>Releases a list of enemies, one entry after another, wherever its owner stands; then disposes the owner.</summary>
public sealed class EnemySpawn(
    SpawnSettings settings,
    TimerService timerService,
    IReadOnlyDictionary<SpawnAlgorithm, EnemySpawner> spawners,
    SignalBus bus)
{
    private static readonly TimeSpan DisposeDelay = TimeSpan.FromSeconds(1);

    private LevelObject _owner = null!;
    private TimerId? _currentTimer;
    /// <summary>
    /// Index of the next entry to release.
    /// </summary>
    private int _spawnCount;

    public event Action? Spawned;

    public SpawnSettings Settings => settings;

    public void Activate(LevelObject owner)
    {
        _owner = owner;
        _currentTimer = timerService.SetTimer(settings.InitialDelay, SpawnNext);
    }

    public void Dispose() => timerService.Cancel(_currentTimer);

    private void SpawnNext()
    {
        // An empty list ends here at once, even a looped one, so the remainder below never divides
        // by 0.
        if (_spawnCount >= settings.Enemies.Count)
        {
            timerService.SetTimer(DisposeDelay, _owner.Dispose);
            return;
        }

        var entry = settings.Enemies[_spawnCount];
        if (!spawners.TryGetValue(settings.Algorithm, out var spawner))
        {
            throw new ArgumentOutOfRangeException(null, $"Spawn algorithm {settings.Algorithm} does not have spawner");
        }

        spawner.Spawn(entry.EnemyType, settings.SquadBuild, _owner.Position);
        Spawned?.Invoke();

        _spawnCount++;
        // With three looped entries the index runs 0, 1, 2 and back to 0; without the loop it
        // reaches 3 and the next call ends the sequence.
        if (settings.IsLooped)
        {
            _spawnCount %= settings.Enemies.Count;
        }

        // An entry's delay is the wait after it, so the last one also holds back the end.
        _currentTimer = timerService.SetTimer(entry.Delay, SpawnNext);
        bus.Fire(new SpawnSpawned(this));
    }
}

/// <summary>Makes spawn sequences.</summary>
public sealed class EnemySpawnFactory(
    TimerService timerService,
    IReadOnlyDictionary<SpawnAlgorithm, EnemySpawner> spawners,
    SignalBus bus) : IFactory<SpawnSettings, EnemySpawn>
{
    public EnemySpawn Create(SpawnSettings settings) => new(settings, timerService, spawners, bus);
}
