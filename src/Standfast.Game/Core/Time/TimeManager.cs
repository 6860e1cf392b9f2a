namespace Standfast.Timing;

/// <summary>The UTC clock behind everything that goes on while the game is closed.</summary>
public sealed class TimeManager
{
    public DateTime Now => WallClock.UtcNow;
}
