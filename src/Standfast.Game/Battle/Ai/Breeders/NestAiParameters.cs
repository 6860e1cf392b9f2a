using Standfast.Enemies;

namespace Standfast.Levels.Ai;

/// <summary>What a nest releases.</summary>
public interface INestAiParameters : IAiParameters
{
    SpawnSettings SpawnSettings { get; }
}

/// <summary>The designer data of <see cref="NestAi"/>.</summary>
public sealed class NestAiParameters : AiParametersAsset, INestAiParameters
{
    [Designer] private SpawnSettingsSerializable _spawnSettings = null!;

    public SpawnSettings SpawnSettings => _spawnSettings;
}
