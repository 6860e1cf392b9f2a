using Standfast.Enemies;
using Standfast.Levels;
using Standfast.Timing;

namespace Standfast.Projectiles;

/// <summary>A projectile that flies straight and hurts what it touches.</summary>
public class Bullet(ProjectileParams launch, TimerService timerService, BattleService battleService, SignalBus bus)
    : Projectile(launch, timerService, battleService, bus)
{
    /// <summary>A miss flies on this long past the arena's edge, so that it does not vanish in plain sight.</summary>
    public static readonly TimeSpan DisposeDelay = TimeSpan.FromSeconds(2);

    private TimerId? _disposeTimer;

    public override void Tick()
    {
        Position += Velocity * GameTime.Delta;
        if (_disposeTimer is null && !Level.IsPositionWithinBorders(Position))
        {
            _disposeTimer = Timers.SetTimer(DisposeDelay, Dispose);
        }
    }

    public void CollideWith(LevelObject obj)
    {
        if (obj.State != LevelObjectState.Activated)
        {
            return;
        }

        (obj as Enemy)?.Repel(Launch.Repulsion, Velocity);
        var lost = obj.Damage(Launch.Damage);
        if (IsPiercing)
        {
            Launch.Damage.Subtract(lost);
        }

        if (lost > 0 && !(IsPiercing && Launch.Damage.IsAlive))
        {
            Dispose();
            Bus.Fire(new ProjectileHit(this));
        }
    }
}
