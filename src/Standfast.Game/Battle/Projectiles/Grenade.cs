using Standfast.Levels;
using Standfast.Timing;
using Standfast.Utils;

namespace Standfast.Projectiles;

/// <summary>A projectile that arcs over everything to a point on the ground, and blows up there.</summary>
public class Grenade : Projectile
{
    private readonly AoeDamageService _aoeDamageService;

    public Grenade(
        ProjectileParams launch, TimerService timerService, BattleService battleService, SignalBus bus, AoeDamageService aoeDamageService)
        : base(launch, timerService, battleService, bus)
    {
        _aoeDamageService = aoeDamageService;
        GrenadeConfig = (IGrenadeSettings)launch.ProjectileConfig;
        ShooterAim = launch.Context as AimFeature;
        Aim = ShooterAim?.Aims is [var first, ..] ? first : null;
    }

    public IGrenadeSettings GrenadeConfig { get; }

    /// <summary>The marker that shows where this grenade will land.</summary>
    public AimFeature.Aim? Aim { get; set; }

    public bool IsExploded { get; private set; }

    protected AimFeature? ShooterAim { get; }

    /// <summary>The share of the way flown, over the ground. A grenade aimed at its own start has already arrived.</summary>
    private float Progress
    {
        get
        {
            var start = Launch.Position.WithY(0);
            var target = Launch.TargetPosition.WithY(0);
            return start.IsNear(target) ? 1 : MathHelper.InverseLerp(start, target, Position.WithY(0));
        }
    }

    public override void Tick()
    {
        var progress = Progress;
        if (progress >= 1)
        {
            Explode();
            return;
        }

        var arc = GrenadeConfig.Trajectory.Evaluate(progress) * GrenadeConfig.MaxHeight;
        var slope = float.Lerp(Launch.Position.Y, Launch.TargetPosition.Y, progress);
        Position = (Position + (Velocity * GameTime.Delta)).WithY(arc + slope);
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        base.Dispose();
        RemoveMarker();
    }

    private void Explode()
    {
        _aoeDamageService.PerformDamage(Position, GrenadeConfig.AoeSettings);
        IsExploded = true;
        Bus.Fire(new ProjectileHit(this));
        Dispose();
    }

    private void RemoveMarker()
    {
        if (ShooterAim is null)
        {
            return;
        }

        if (Aim is not null)
        {
            ShooterAim.Remove(Aim);
        }

        // While this grenade flew, its shooter may have died or taken aim anew.
        var features = ShooterAim.Owner.Features;
        if (ShooterAim.Aims.Count == 0 && features.TryGet<AimFeature>(out var current) && current == ShooterAim)
        {
            features.RemoveFeature<AimFeature>();
        }
    }
}
