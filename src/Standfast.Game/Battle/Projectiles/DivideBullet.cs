/*
 * Gives Bullet a second way to end: Explode adds the shards to the level and then disposes the
 * bullet. The life timer calls it, or Tick once the bullet is past the border. A hit that uses the
 * bullet up goes straight to Dispose, which cancels the timer, so no shards appear.
 */
using Standfast.Levels;
using Standfast.Timing;
using Standfast.Utils;

namespace Standfast.Projectiles;

/// <summary>A bullet that bursts into shards aimed at the hero when its time is up or it leaves the arena, unless it hits first.</summary>
public sealed class DivideBullet : Bullet
{
    private readonly ProjectileFactory _projectileFactory;
    private readonly IDivideBulletSettings _divideBulletSettings;
    private readonly TimerId _lifeTimer;

    public DivideBullet(
        ProjectileParams launch, TimerService timerService, BattleService battleService, SignalBus bus, ProjectileFactory projectileFactory)
        : base(launch, timerService, battleService, bus)
    {
        _projectileFactory = projectileFactory;
        _divideBulletSettings = (IDivideBulletSettings)launch.ProjectileConfig;
        _lifeTimer = timerService.SetTimer(_divideBulletSettings.LifeTime, Explode);
    }

    public bool IsDivided { get; private set; }

    public override void Tick()
    {
        base.Tick();
        if (State == LevelObjectState.Activated && !Level.IsPositionWithinBorders(Position))
        {
            Explode();
        }
    }

    public override void Dispose()
    {
        // Several paths lead here, among them Explode and the removal timer that Bullet starts at
        // the border, so a repeat call does nothing.
        if (IsDisposed)
        {
            return;
        }

        base.Dispose();
        Timers.Cancel(_lifeTimer);
    }

    private void Explode()
    {
        var parent = (SingleDamage)Launch.Damage;
        var aim = Aiming.Level(Position, HeroPosition);
        foreach (var shard in _divideBulletSettings.Shards)
        {
            var direction = RotationHelper.GetRandomDirection(aim, _divideBulletSettings.AccuracyAngle);
            // Each shard gets its own SingleDamage, since the copied parameters would otherwise
            // share the parent's object. The amount comes from the settings, the push and
            // projectile speed from the parent.
            Level.AddActivated(_projectileFactory.Create(Launch with
            {
                ProjectileConfig = shard,
                Velocity = direction * _divideBulletSettings.Speed,
                Damage = new SingleDamage(_divideBulletSettings.ShardDamage, direction, parent.Repulsion, parent.ProjectileSpeed),
                Position = Position,
                TargetPosition = HeroPosition,
            }));
        }

        // Set before Dispose, because DivideBulletView tests it in its own Dispose to decide on
        // the puff.
        IsDivided = true;
        Dispose();
    }
}
