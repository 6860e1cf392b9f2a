using Standfast.Timing;

namespace Standfast.Levels;

/// <summary>The way out of a won level. Its disposal at the hero's touch is what finishes the level.</summary>
public sealed class ExitPortal(ILevelObjectConfig config, Vector3 position, TimerService timerService, SignalBus bus)
    : LevelObject(config, position, timerService, bus)
{
    public void CollideWith(LevelObject obj)
    {
        if (obj.IsPlayer())
        {
            Dispose();
        }
    }
}
