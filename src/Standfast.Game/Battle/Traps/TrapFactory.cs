namespace Standfast.Traps;

/// <summary>Makes the kind of trap that a configuration describes. The caller adds it to the level and activates it.</summary>
public sealed class TrapFactory(DamageTrapFactory damageTrapFactory) : IFactory<ITrapLevelObjectConfig, Vector3, TrapLevelObject>
{
    public TrapLevelObject Create(ITrapLevelObjectConfig config, Vector3 position) =>
        config is IDamageTrapLevelObjectConfig damageTrap
            ? damageTrapFactory.Create(damageTrap, position)
            : throw new ArgumentOutOfRangeException(nameof(config), $"Unknown trap config '{config.GetType()}'");
}
