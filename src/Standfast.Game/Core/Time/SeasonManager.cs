using Standfast.State.States;

namespace Standfast.Timing;

/// <summary>Divides the calendar into seasons of equal length.</summary>
public sealed class SeasonManager(TimeManager timeManager)
{
    public SeasonInfo GetCurrentSeason(SeasonSettings settings)
    {
        var length = settings.Duration.TotalSeconds;
        var elapsed = (timeManager.Now - settings.StartDate).TotalSeconds;
        var number = (int)MathF.Floor((float)(elapsed / length)) + 1;
        return new SeasonInfo { Number = number, FinishTime = Finish(settings.StartDate, Math.Round(length * number * TimeSpan.MillisecondsPerSecond)) };
    }

    public bool IsSeasonExpired(SeasonInfo season) => season.FinishTime < timeManager.Now;

    public TimeSpan GetSeasonTimeLeft(SeasonInfo season) => season.FinishTime - timeManager.Now;

    // A clock at the calendar's end, as a hand-edited save can set it, is in a season that the calendar cuts short: the
    // season ends with the calendar rather than fail the start.
    private static DateTime Finish(DateTime start, double milliseconds)
    {
        var (earliest, latest) = ((DateTime.MinValue - start).TotalMilliseconds, (DateTime.MaxValue - start).TotalMilliseconds);
        return milliseconds >= latest ? DateTime.SpecifyKind(DateTime.MaxValue, start.Kind)
            : milliseconds <= earliest ? DateTime.SpecifyKind(DateTime.MinValue, start.Kind)
            : start + TimeSpan.FromMilliseconds((long)milliseconds);
    }
}
