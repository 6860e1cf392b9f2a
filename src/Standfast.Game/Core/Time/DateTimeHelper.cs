/*
 * Counts seconds from the Unix epoch in both directions; dates are not converted from local time,
 * so pass UTC.
 */
namespace Standfast.Timing;

/// <summary>Converts between dates and Unix timestamps.</summary>
public static class DateTimeHelper
{
    public static readonly DateTime UnixTimeBase = DateTime.UnixEpoch;

    public static DateTime Now => WallClock.UtcNow;

    /// <summary>
    /// Integer division drops the fraction towards zero: 1.9 s after the epoch gives 1, and 1.9 s
    /// before it gives -1.
    /// </summary>
    public static long GetUnixTimestamp(DateTime date) => (date - UnixTimeBase).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime GetTime(long unixTimestamp) => UnixTimeBase.AddSeconds(unixTimestamp);
}
