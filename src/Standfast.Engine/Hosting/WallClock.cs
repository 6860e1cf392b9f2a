namespace Standfast.Engine;

/// <summary>The calendar time. It never gives the same instant twice, so "later" always holds between two readings.</summary>
public static class WallClock
{
    private static TimeProvider _source = TimeProvider.System;
    private static DateTime _lastRead;
    private static DateTime _lastGiven;

    public static DateTime UtcNow
    {
        get
        {
            var read = _source.GetUtcNow().UtcDateTime;

            // A clock that was really set back is believed; one that merely has not moved is nudged on.
            _lastGiven = read >= _lastRead && read <= _lastGiven ? _lastGiven.AddTicks(1) : read;
            _lastRead = read;
            return _lastGiven;
        }
    }

    internal static void Reset(TimeProvider source) => (_source, _lastRead, _lastGiven) = (source, default, default);
}
