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
        var untilFinish = TimeSpan.FromMilliseconds((long)Math.Round(length * number * TimeSpan.MillisecondsPerSecond));
        return new SeasonInfo { Number = number, FinishTime = settings.StartDate + untilFinish };
    }

    public bool IsSeasonExpired(SeasonInfo season) => season.FinishTime < timeManager.Now;

    public TimeSpan GetSeasonTimeLeft(SeasonInfo season) => season.FinishTime - timeManager.Now;
}
