using Standfast.Levels;
using Standfast.Levels.Ai;
using Standfast.Settings;

namespace Standfast.Enemies;

/// <summary>The stats and the behaviour of one enemy type.</summary>
public interface IEnemySettings : ILevelObjectConfig, IRepelledObjectConfig
{
    float Speed { get; }

    /// <summary>When both ends are set, each enemy draws its own speed from here, so that a pack strings out.</summary>
    FloatRange? SpeedRange { get; }

    int Health { get; }

    IAiParameters AiParameters { get; }

    float AttackDistance { get; }

    TimeSpan AttackCooldown { get; }

    int Damage { get; }
}

/// <summary>Something that hits push back.</summary>
public interface IRepelledObjectConfig
{
    /// <summary>Divides the length of a push. At 0 nothing moves the object.</summary>
    float Mass { get; }
}
