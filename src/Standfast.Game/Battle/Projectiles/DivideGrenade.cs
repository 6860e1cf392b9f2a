/*
 * Extends Grenade so that Dispose first throws the shards, each to its own random point near the
 * hero. Every shard is made by ProjectileFactory from a copy of the launch parameters, and may
 * itself be a cluster grenade that throws again.
 */
using Standfast.Levels;
using Standfast.Timing;

namespace Standfast.Projectiles;

/// <summary>A cluster grenade: when it ends it throws more grenades, at random points around the hero.</summary>
public sealed class DivideGrenade(
    ProjectileParams launch,
    TimerService timerService,
    BattleService battleService,
    SignalBus bus,
    AoeDamageService aoeDamageService,
    ProjectileFactory projectileFactory)
    : Grenade(launch, timerService, battleService, bus, aoeDamageService)
{
    private readonly IDivideGrenadeSettings _config = (IDivideGrenadeSettings)launch.ProjectileConfig;

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        // Nobody would ever remove a shard from a level that is being taken down.
        if (Level.State != Level.LevelState.Disposed)
        {
            foreach (var shard in _config.ShardGrenades)
            {
                Throw(shard);
            }
        }

        // Comes after the throws: Grenade takes the AimFeature off the shooter once no markers are
        // left, and the shards have just added theirs.
        base.Dispose();
    }

    private void Throw(IProjectileSettings settings)
    {
        var scatter = Rng.InUnitCircle * _config.AccuracyRadius;
        var point = Level.ClampPositionToBorders(HeroPosition + new Vector3(scatter.X, 0, scatter.Y));
        var shard = projectileFactory.Create(Launch with
        {
            ProjectileConfig = settings,
            Velocity = Aiming.Level(Position, point) * _config.Speed,
            Position = Position,
            TargetPosition = point,
        });
        Level.AddActivated(shard);

        if (shard is Grenade grenade)
        {
            // The Grenade constructor took whatever marker stood first in the shooter's list. The
            // shard needs the one for its own point, which is also the one it removes when it
            // ends.
            grenade.Aim = new AimFeature.Aim(point, settings);
            ShooterAim?.Add(grenade.Aim);
        }
    }
}
