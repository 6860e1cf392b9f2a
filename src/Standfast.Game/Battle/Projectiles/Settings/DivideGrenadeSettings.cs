namespace Standfast.Projectiles;

/// <summary>The grenades that a cluster grenade throws when it ends.</summary>
public interface IDivideGrenadeSettings
{
    IReadOnlyList<IProjectileSettings> ShardGrenades { get; }

    /// <summary>How far from the hero a shard may land.</summary>
    float AccuracyRadius { get; }

    float Speed { get; }
}

/// <summary>A cluster grenade's file. Its shards are cluster grenades too, and the last of them list no shards.</summary>
public sealed class DivideGrenadeSettings : GrenadeSettings, IDivideGrenadeSettings
{
    [Designer] private List<DivideGrenadeSettings> _shardGrenades = [];
    [Designer] private float _accuracyRadius;
    [Designer] private float _speed;

    public IReadOnlyList<IProjectileSettings> ShardGrenades => _shardGrenades;

    public float AccuracyRadius => _accuracyRadius;

    public float Speed => _speed;
}
