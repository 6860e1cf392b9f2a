using Standfast.Timing;

namespace Standfast.Projectiles;

/// <summary>When a dividing bullet bursts, and into what.</summary>
public interface IDivideBulletSettings
{
    TimeSpan LifeTime { get; }

    IReadOnlyList<IProjectileSettings> Shards { get; }

    /// <summary>The full width of the shards' spread, in degrees.</summary>
    float AccuracyAngle { get; }

    float Speed { get; }

    float ShardDamage { get; }
}

/// <summary>A dividing bullet's file.</summary>
public sealed class DivideBulletSettings : BulletSettings, IDivideBulletSettings
{
    [Designer] private UTimespan _lifeTime = TimeSpan.Zero;
    [Designer] private List<ProjectileSettings> _shards = [];
    [Designer] private float _accuracyAngle;
    [Designer] private float _speed;
    [Designer] private float _shardDamage;

    public TimeSpan LifeTime => _lifeTime;

    public IReadOnlyList<IProjectileSettings> Shards => _shards;

    public float AccuracyAngle => _accuracyAngle;

    public float Speed => _speed;

    public float ShardDamage => _shardDamage;
}
