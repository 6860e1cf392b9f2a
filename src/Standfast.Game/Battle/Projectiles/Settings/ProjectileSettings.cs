using Standfast.Audio;
using Standfast.Levels;

namespace Standfast.Projectiles;

/// <summary>What a projectile looks like, whom it hits, and what its hit leaves behind.</summary>
public interface IProjectileSettings : ILevelObjectConfig
{
    IDelayedVfxSettings? HitVfx { get; }

    ProjectileCollision CollidesWith { get; }

    Sound? HitSound { get; }
}

/// <summary>A projectile's file. The class that the file names decides how the projectile flies.</summary>
public class ProjectileSettings : Asset, IProjectileSettings
{
    [Designer] private string _resource = "";
    [Designer] private DelayedVfxSettings? _hitVfx;
    [Designer] private ProjectileCollision _collidesWith = ProjectileCollision.Enemy;
    [Designer] private Sound? _hitSound;

    public string ResourceTemplate => _resource;

    public IDelayedVfxSettings? HitVfx => _hitVfx;

    public ProjectileCollision CollidesWith => _collidesWith;

    public Sound? HitSound => _hitSound;
}

/// <summary>The file of a projectile that flies straight.</summary>
public class BulletSettings : ProjectileSettings;
