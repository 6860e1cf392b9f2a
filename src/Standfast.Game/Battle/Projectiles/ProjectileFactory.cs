/*
 * Chooses by the class of the settings which factory builds the projectile, and that factory adds
 * the services its kind needs. Dividing projectiles also receive ProjectileFactory itself, through
 * which they make their shards.
 */
using Standfast.Levels;
using Standfast.Timing;

namespace Standfast.Projectiles;

/// <summary>Makes the kind of projectile that its settings call for. The caller adds it to the level.</summary>
public sealed class ProjectileFactory(
    BulletFactory bullets, GrenadeFactory grenades, DivideBulletFactory divideBullets, DivideGrenadeFactory divideGrenades)
    : IFactory<ProjectileParams, Projectile>
{
    /// <summary>
    /// DivideGrenadeSettings derives from GrenadeSettings, so it has to be tested first. Plain
    /// BulletSettings has no case of its own and falls to the last arm, as does any class not
    /// listed.
    /// </summary>
    public Projectile Create(ProjectileParams launch) => launch.ProjectileConfig switch
    {
        DivideBulletSettings => divideBullets.Create(launch),
        DivideGrenadeSettings => divideGrenades.Create(launch),
        GrenadeSettings => grenades.Create(launch),
        _ => bullets.Create(launch),
    };
}

/// <summary>Makes bullets.</summary>
public sealed class BulletFactory(TimerService timers, BattleService battle, SignalBus bus)
{
    public Bullet Create(ProjectileParams launch) => new(launch, timers, battle, bus);
}

/// <summary>Makes grenades.</summary>
public sealed class GrenadeFactory(TimerService timers, BattleService battle, SignalBus bus, AoeDamageService blasts)
{
    public Grenade Create(ProjectileParams launch) => new(launch, timers, battle, bus, blasts);
}

/// <summary>Makes dividing bullets.</summary>
public sealed class DivideBulletFactory(TimerService timers, BattleService battle, SignalBus bus, Lazy<ProjectileFactory> shards)
{
    /// <summary>
    /// Lazy breaks a circle: ProjectileFactory is built from this factory, which needs
    /// ProjectileFactory in turn. Value is read only in Create, after both have been built.
    /// </summary>
    public DivideBullet Create(ProjectileParams launch) => new(launch, timers, battle, bus, shards.Value);
}

/// <summary>Makes cluster grenades.</summary>
public sealed class DivideGrenadeFactory(
    TimerService timers, BattleService battle, SignalBus bus, AoeDamageService blasts, Lazy<ProjectileFactory> shards)
{
    public DivideGrenade Create(ProjectileParams launch) => new(launch, timers, battle, bus, blasts, shards.Value);
}
