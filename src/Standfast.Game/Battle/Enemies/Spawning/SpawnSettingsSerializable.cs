/*
 * Stores a spawn list with its timing, formation and looks, and exposes them through
 * SpawnSettings. Append and Replace are authoring aids that rebuild the list from a count, an
 * enemy type and an interval.
 */
using Standfast.Audio;
using Standfast.Levels;
using Standfast.Timing;

namespace Standfast.Enemies;

/// <summary>Spawn settings as the designer wrote them, with two aids for filling a long list.</summary>
public sealed class SpawnSettingsSerializable : SpawnSettings
{
    [Designer] private UTimespan _initialDelay;
    [Designer] private List<EnemyWithDelaySerializable> _enemies = [];
    [Designer] private SpawnAlgorithm _algorithm;
    [Designer] private SquadBuild _squadBuild = null!;
    [Designer] private string _resourceTemplate = "";
    [Designer] private string? _deathSpriteCategory;
    [Designer] private bool _isLooped;
    [Designer] private Sound? _spawnSound;

    /// <summary>
    /// This and the next two fields feed only Append and Replace; the spawn sequence never reads
    /// them.
    /// </summary>
    [Designer] private int _enemiesCount;
    [Designer] private string _enemyType = "";
    [Designer] private UTimespan _interval;

    public override IReadOnlyList<IEnemyWithDelay> Enemies => _enemies;

    public override TimeSpan InitialDelay => _initialDelay;

    public override ISquadBuild SquadBuild => _squadBuild;

    public override string ResourceTemplate => _resourceTemplate;

    public override string? DeathSpriteCategory => _deathSpriteCategory;

    public override SpawnAlgorithm Algorithm => _algorithm;

    public override bool IsLooped => _isLooped;

    public override Sound? SpawnSound => _spawnSound;

    /// <summary>Brings the list to the authoring count, filling new entries with the authoring type and interval.</summary>
    public void Append()
    {
        // The new entries are all this one object, repeated.
        var filler = new EnemyWithDelaySerializable(_enemyType, _interval);
        // Adds a full count of fillers, then cuts to the count: 2 entries and a count of 5 make 7,
        // cut to 5, so 3 are new. With 6 entries and a count of 4, the last 2 are dropped.
        _enemies = [.. _enemies.Concat(Enumerable.Repeat(filler, _enemiesCount)).Take(_enemiesCount)];
    }

    /// <summary>
    /// Clearing first leaves Append nothing to keep, so every entry becomes a filler.
    /// </summary>
    public void Replace()
    {
        _enemies.Clear();
        Append();
    }
}
