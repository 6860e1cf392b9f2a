namespace Standfast.Timing;

/// <summary>When the first season began and how long each one lasts.</summary>
public sealed class SeasonSettings
{
    [Designer] private UDatetime _startDate;
    [Designer] private UTimespan _duration;

    public DateTime StartDate => _startDate;
    public TimeSpan Duration => _duration;
}
