using Standfast.Levels;
using Standfast.Timing;

namespace Standfast.Projectiles;

/// <summary>An effect on the field that clears itself away after a while.</summary>
public sealed class DelayedVfx(IDelayedVfxSettings config, Vector3 position, TimerService timerService, SignalBus bus)
    : LevelObject(config, position, timerService, bus)
{
    private readonly TimeSpan _delay = config.Delay;

    /// <summary>How far the effect's ring spreads, if it has one. Set before activation.</summary>
    public float NovaRange { get; set; }

    public override void Activate()
    {
        base.Activate();
        Timers.SetTimer(_delay, Dispose);
    }
}

/// <summary>Makes effects. The caller adds them to the level.</summary>
public sealed class DelayedVfxFactory(TimerService timerService, SignalBus bus)
{
    public DelayedVfx Create(IDelayedVfxSettings settings, Vector3 position, Quaternion rotation) =>
        new(settings, position, timerService, bus) { Rotation = rotation };
}
