using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.Timing;

namespace Standfast.Traps;

/// <summary>Whom a trap affects, and for how long.</summary>
public interface ITrapLevelObjectConfig : ILevelObjectConfig
{
    ProjectileCollision CollidesWith { get; }

    /// <summary>Zero for a trap that stays until its level ends.</summary>
    TimeSpan LifeTime { get; }
}

/// <summary>The designer data that all traps share.</summary>
public abstract class TrapSettings : Asset, ITrapLevelObjectConfig
{
    [Designer] private string _resource = "";
    [Designer] private ProjectileCollision _collidesWith = ProjectileCollision.Enemy;
    [Designer] private UTimespan _lifeTime;

    public string ResourceTemplate => _resource;

    public ProjectileCollision CollidesWith => _collidesWith;

    public TimeSpan LifeTime => _lifeTime;
}
