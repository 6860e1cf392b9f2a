using Standfast.Levels;
using Standfast.Timing;

namespace Standfast.Traps;

/// <summary>An area of the floor that, for a while, does something to whoever stands in it.</summary>
public abstract class TrapLevelObject : LevelObject
{
    private readonly TimerId? _disposeTimer;

    protected TrapLevelObject(ITrapLevelObjectConfig config, Vector3 position, TimerService timerService, SignalBus bus)
        : base(config, position, timerService, bus)
    {
        TrapConfig = config;
        if (config.LifeTime != TimeSpan.Zero)
        {
            _disposeTimer = timerService.SetTimer(config.LifeTime, Dispose);
        }
    }

    public ITrapLevelObjectConfig TrapConfig { get; }

    public override void Dispose()
    {
        base.Dispose();
        Timers.Cancel(_disposeTimer);
    }

    /// <summary>Called on every frame for each object that stands in the trap.</summary>
    public abstract void ColliderStay(LevelObject target);
}
