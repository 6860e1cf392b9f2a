using Standfast.Audio;
using Standfast.Levels;

namespace Standfast.Enemies;

/// <summary>What a spawn point, a nest or a brooding boss releases, where and when.</summary>
public abstract class SpawnSettings : ILevelObjectConfig
{
    public abstract IReadOnlyList<IEnemyWithDelay> Enemies { get; }

    public abstract TimeSpan InitialDelay { get; }

    public abstract ISquadBuild SquadBuild { get; }

    public abstract string ResourceTemplate { get; }

    public abstract string? DeathSpriteCategory { get; }

    public abstract SpawnAlgorithm Algorithm { get; }

    public abstract bool IsLooped { get; }

    public abstract Sound? SpawnSound { get; }
}
