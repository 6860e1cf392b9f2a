using Standfast.Levels;
using Standfast.Timing;

namespace Standfast.Projectiles;

/// <summary>A bullet was used up by a hit, or a grenade went off.</summary>
public readonly record struct ProjectileHit(Projectile Projectile);

/// <summary>Anything that a weapon fires. Once launched it flies on its own.</summary>
public abstract class Projectile : LevelObject
{
    private readonly BattleService _battleService;

    protected Projectile(ProjectileParams launch, TimerService timerService, BattleService battleService, SignalBus bus)
        : base(launch.ProjectileConfig, launch.Position, timerService, bus)
    {
        _battleService = battleService;
        Launch = launch;
        CollidesWith = launch.ProjectileConfig.CollidesWith;
        Velocity = launch.Velocity;
        Rotation = Quaternion.LookAlong(launch.Velocity);
    }

    public IProjectileSettings ProjectileConfig => Launch.ProjectileConfig;

    public bool IsPiercing => Launch.IsPiercing;

    /// <summary>A shield changes this, and the velocity, when it turns a bullet back.</summary>
    public ProjectileCollision CollidesWith { get; set; }

    public Vector3 Velocity { get; set; }

    protected ProjectileParams Launch { get; }

    protected Level Level => _battleService.Level;

    protected Vector3 HeroPosition => _battleService.Player.Position;
}
