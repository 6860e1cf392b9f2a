using Standfast.Enemies;

namespace Standfast.Levels.Ai;

/// <summary>What a brooding boss releases. A list that does not loop takes the boss with it when it runs out.</summary>
public interface ISpawnerBossAiParameters : IPlayerPursuerParameters
{
    SpawnSettings SpawnSettings { get; }
}

/// <summary>The designer data of <see cref="SpawnerBossAi"/>.</summary>
public sealed class SpawnerBossAiParameters : PlayerPursuerAiParameters, ISpawnerBossAiParameters
{
    [Designer] private SpawnSettingsSerializable _spawnSettings = null!;

    public SpawnSettings SpawnSettings => _spawnSettings;
}
